/// <summary>Travels forward, laying an endless runway of tiles ahead; never the same tile twice if it has a choice.</summary>
public sealed class Move : Component
{
    private const float TileLength = 50;
    private const float LookAhead = 100;
    private const int CopiesPerTile = 2;

    public float speed;
    public Vector3 forward = Vector3.UnitZ;
    public List<Template> Tiles = [];
    public float zPos;
    public int starTiles = 2;

    private Template? prevRand;

    protected override void OnStart()
    {
        // The pools come first, because PlaceTile reuses copies and Reuse needs a queue for the
        // template.
        foreach (var tile in Tiles) PoolManager.Instance.CreatePool(tile, CopiesPerTile);
        for (var i = 0; i < starTiles; i++) PlaceTile();
    }

    protected override void OnFrame()
    {
        // At most one tile is laid per frame. With zPos at 100, passing Z 0 lays a tile at 100 and
        // moves zPos to 150.
        if (zPos < transform.Position.Z + LookAhead) PlaceTile();
        transform.Position += forward * speed * Clock.Delta;
    }

    private void PlaceTile()
    {
        if (Tiles.Count == 0) return;
        // The last template is left out of the draw. If that leaves nothing, as with a single
        // tile, Tiles[0] is repeated.
        var others = Tiles.FindAll(tile => tile != prevRand);
        var num = others.Count > 0 ? others[Rng.Range(0, others.Count)] : Tiles[0];
        PoolManager.Instance.Reuse(num, new Vector3(0, 0, zPos), Quaternion.Identity);
        prevRand = num;
        zPos += TileLength;
    }
}
