namespace Korvane.Playtest;

// A fall over every scenery, for the fail screen's view of each wreck.
public sealed partial class Tour
{
    private const float FlownBeforeTheFall = 8f;

    private readonly HashSet<string> _fallenIn = [];
    private int _framesFlown;

    /// <summary>
    /// The first time a level is played over a scenery, the plane crashes once, by the debug key; a revive follows.
    /// </summary>
    private void FallOnceOverEachScenery() => session.Stepped += () =>
    {
        if (session.Input.HeldKeys == Key.X)
        {
            (session.Input.HeldKeys, App.IsDebug) = (Key.None, false);
            _fallenIn.Add(Scenes.Active.Name);
        }

        bool flying = Sight.Place == Place.Battle && Sight.Flow.player is { isShotDown: false, weapon: not null };
        _framesFlown = flying && !_fallenIn.Contains(Scenes.Active.Name) ? _framesFlown + 1 : 0;
        if (_framesFlown * HeadlessHost.FrameSeconds < FlownBeforeTheFall) return;
        (session.Input.HeldKeys, App.IsDebug) = (Key.X, true);
    };
}
