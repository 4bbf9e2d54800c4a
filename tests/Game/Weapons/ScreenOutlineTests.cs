namespace Korvane.Tests;

/// <summary>
/// A model that reaches past the lens, as the gun does round the gunner's eye: two runs of small triangles behind the lens,
/// to the right of the view's middle, and a third in front of it, each farther off than the last.
/// </summary>
public sealed class ScreenOutlineTests : EngineTest
{
    private const int Behind = 32, InFront = 16;

    private static readonly Quaternion Eye = Quaternion.Euler(20, 130, 10);

    public static TheoryData<string, int, bool> Cases => new()
    {
        { "over a triangle in front of the lens", 1, true },
        { "over a triangle in front of the lens, among a few others", 5, true },
        { "over a triangle in front of the lens, among many others", 80, true },
        { "where a triangle behind the lens would be mirrored to", 1, false },
        { "beside the model, among a few others", 5, false },
        { "beside the model, among many others", 80, false },
    };

    // Square to the camera, the bounds of each run are as tight as they come; turned, they are not.
    [Theory, MemberData(nameof(Cases))]
    public void A_box_meets_the_model_just_where_a_triangle_in_front_of_the_lens_shows(string where, int count, bool meets)
    {
        var camera = Spawn(new Camera());
        camera.transform.SetPose(new Vector3(5, 60, -9), Eye);
        foreach (var turn in (Quaternion[])[Eye, Quaternion.Euler(-35, 60, 15)])
        {
            var piece = Spawn(new MeshRenderer());
            piece.transform.SetPose(new Vector3(3, 58, -7), turn);
            var corners = Lay(camera, piece);
            piece.mesh = new Mesh(corners, new Vector3[corners.Length], new uint[corners.Length]);

            Vector2 Middle(int triangle) => camera.WorldToScreen(piece.transform.ToWorldPoint(
                (corners[3 * triangle] + corners[3 * triangle + 1] + corners[3 * triangle + 2]) / 3f)).XY;
            var spot = where.StartsWith("over") ? Middle(Behind + InFront - 3)
                : where.StartsWith("where") ? Middle(5) : new Vector2(100f, 1700f);
            var boxes = Enumerable.Range(0, count - 1).Select(i => new Rect(40f + 4f * i, 200f, 2f, 2f))
                .Append(new Rect(spot - new Vector2(2f), new Vector2(4f))).ToArray();

            var outline = new ScreenOutline(piece, camera);
            Assert.True(meets == outline.Overlaps(boxes), $"Turned by {turn.EulerAngles}");

            // Whichever run met last time, if any, and even one the mesh no longer has, the answer is the same; the run in
            // front of the lens is the one kept as meeting.
            foreach (int lastMet in (int[])[-1, 0, 1, 2, 7])
            {
                int kept = lastMet;
                Assert.True(meets == outline.Overlaps(boxes, ref kept), $"Turned by {turn.EulerAngles}, {lastMet} met last");
                Assert.Equal(meets ? 2 : lastMet, kept);
            }
        }
    }

    // Laid out in the camera's own space, then carried into the model's.
    private static Vector3[] Lay(Camera camera, MeshRenderer piece)
    {
        var corners = new List<Vector3>();
        for (int i = 0; i < Behind + InFront; i++)
        {
            var at = i < Behind
                ? new Vector3(0.05f + 0.01f * i, 0.1f, -0.5f - 0.08f * i)
                : new Vector3(0.8f - 0.05f * (i - Behind), 0.3f, 1f + 0.25f * (i - Behind));
            foreach (var corner in (ReadOnlySpan<Vector3>)[at, at + new Vector3(0.05f, 0f, 0f), at + new Vector3(0f, 0.05f, 0f)])
                corners.Add(piece.transform.ToLocalPoint(camera.transform.ToWorldPoint(corner)));
        }

        return [.. corners];
    }
}
