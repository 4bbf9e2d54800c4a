using System.Runtime.InteropServices;

namespace Korvane;

/// <summary>
/// Thins each piece of the gun and its mount that stands in front of an enemy or of a marker, so that what the player is
/// fighting shows through the metal. The gun fills the bottom of the view, and enemies fly low through it on their way in;
/// a marker over solid metal would frame nothing.
/// </summary>
public sealed class MountThinning : PlaneComponent
{
    /// <summary>How much of a piece still shows while something is behind it.</summary>
    public const float ThinAlpha = 0.3f;

    /// <summary>
    /// How far around a target or a marker a piece starts to thin, in pixels: far enough that it has thinned before a marker
    /// that comes in at a fighter's speed reaches it.
    /// </summary>
    public const float Margin = 90f;

    private const float ThinSeconds = 0.05f, ThickenSeconds = 0.3f;

    // Below this, an enemy or a marker can't be made out.
    private const float Unseen = 0.05f;

    private readonly List<Rect> _behind = [];
    private readonly Dictionary<MeshRenderer, float> _alphas = [];
    // Each piece, with the run of its triangles that last met what is behind it.
    private readonly List<(MeshRenderer Piece, int LastMet)> _pieces = [];
    private ScreenPointerManager? _pointers;
    private (WeaponMaster? Weapon, bool IsTurning, bool IsShown) _holding;

    /// <summary>The screen boxes that the pieces thin over this frame, for what is behind the gun: each margin included.</summary>
    public IReadOnlyList<Rect> Behind => _behind;

    /// <summary>Whether some piece has thinned out over what is behind it.</summary>
    public bool IsThinned => _alphas.Values.Any(alpha => alpha < 0.5f);

    /// <summary>How much of a piece shows now: 1 for one that is whole.</summary>
    public float AlphaOf(MeshRenderer piece) => _alphas.GetValueOrDefault(piece, 1f);

    protected override void OnEnable() => CameraRig.Updated += Thin;

    protected override void OnDisable()
    {
        CameraRig.Updated -= Thin;
        foreach (var piece in _alphas.Keys) Paint(piece, 1f);
        _alphas.Clear();
    }

    private void Thin()
    {
        if (!_planeMaster.isPlayerPlane || Camera.Main is not { } camera) return;
        var view = camera.ViewMatrix;
        Collect(camera, view);
        FindPieces(camera);

        float step = Clock.Delta;
        foreach (ref var held in CollectionsMarshal.AsSpan(_pieces))
        {
            var piece = held.Piece;
            bool isBehind = _behind.Count > 0 && piece.sceneObject.IsActive
                && new ScreenOutline(piece, camera, view).Overlaps(CollectionsMarshal.AsSpan(_behind), ref held.LastMet);
            float alpha = AlphaOf(piece);
            alpha = isBehind ? MathF.Max(ThinAlpha, alpha - step / ThinSeconds * (1f - ThinAlpha))
                : MathF.Min(1f, alpha + step / ThickenSeconds * (1f - ThinAlpha));
            if (alpha == AlphaOf(piece)) continue;
            _alphas[piece] = alpha;
            Paint(piece, alpha);
        }
    }

    // Again only once the mount has turned or taken up another weapon. Pieces that are out of sight are kept, for a weapon
    // shows some of its pieces only now and then.
    private void FindPieces(Camera camera)
    {
        var mount = _planeMaster.weaponSlots[(int)_battleMaster.levelData.levelType].weaponRotatorH;
        var holding = (_planeMaster.weapon, _planeMaster.isWeaponChanging, mount.sceneObject.IsActive);
        if (holding == _holding && _pieces.Count > 0) return;
        _holding = holding;
        _pieces.Clear();
        if (!mount.sceneObject.IsActive) return;
        foreach (var piece in mount.sceneObject.AllInChildren<MeshRenderer>(includeInactive: true))
            if (IsPartOfTheMount(piece) && camera.Sees(piece.sceneObject.Layer)) _pieces.Add((piece, -1));
    }

    /// <summary>Whether a model under the mount is part of it: a spent case is thrown from it, and is not.</summary>
    public static bool IsPartOfTheMount(MeshRenderer piece) => piece.mesh is not null && piece.FindInParents<PoolObject>() is null;

    // Every enemy, by the sphere that it fades by, and every marker with its bar: balloons carry none. What has faded out at
    // the lens, or a marker that has faded with it, shows nothing that the metal could hide.
    private void Collect(Camera camera, in Matrix4x4 view)
    {
        _behind.Clear();
        float halfSpan = LensFade.HalfSpan(camera);
        foreach (var spawned in _battleMaster.enemies)
        {
            var enemy = spawned.enemy;
            if (!enemy.IsAlive() || !enemy.sceneObject.IsActive) continue;
            var whole = enemy.model.Find<FadesAsOne>();
            var (centre, radius) = whole is not null ? whole.WorldSphere : (enemy.model.Position, 3f);
            var ahead = Vector3.Transform(centre, view);
            if (whole is not null && FadesAsOne.SeenAt(ahead.Z, radius, halfSpan) < Unseen) continue;
            var seen = camera.ViewToScreen(ahead);
            if (seen.Z <= radius) continue;
            var half = new Vector2(radius / camera.UnitsPerPixel(seen.Z));
            Add(Rect.Between(seen.XY - half, seen.XY + half));
        }

        _pointers ??= Scenes.Find<ScreenPointerManager>();
        if (_pointers is null) return;
        // By index: a list seen through its interface would hand out a new enumerator every frame.
        var pointers = _pointers.Pointers;
        for (int i = 0; i < pointers.Count; i++)
        {
            var pointer = pointers[i];
            if (!pointer.IsAlive() || !pointer.sceneObject.IsActive || pointer.ShownAlpha < Unseen) continue;
            Add(pointer.ImageRect);
            if (pointer.healthBar is { sceneObject.IsActive: true }) Add(pointer.HealthBarRect);
        }
    }

    private void Add(Rect box) => _behind.Add(new Rect(box.Min - new Vector2(Margin), box.Size + new Vector2(2f * Margin)));

    private static void Paint(MeshRenderer piece, float alpha) => piece.opacity = alpha;
}
