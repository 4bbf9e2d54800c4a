namespace Korvane;

/// <summary>Carries an effect along with the fight. Left where it began, it would be far astern before it had bloomed.</summary>
public sealed class EffectDrift : Component
{
    /// <summary>The rate at which it falls behind; at 0 it keeps up with the player.</summary>
    public float drag;

    /// <summary>An effect further below the player than this belongs to the ground, and stays there.</summary>
    public float maxDepth;

    private float _share;

    protected override void OnEnable() => _share = 1f;

    protected override void OnFrame()
    {
        if (GameManager.Instance?.player is not { isShotDown: false } player) return;
        if (player.transform.Position.Y - transform.Position.Y > maxDepth) return;
        transform.Position += player.transform.Forward * (player.speed * _share * Clock.Delta);
        _share *= MathF.Exp(-drag * Clock.Delta);
    }
}
