namespace Korvane.Content;

/// <summary>The sort order of every view, back to front: a later one covers an earlier one and gets taps first.</summary>
public enum ViewOrder
{
    HealthBars = 1,
    DamageFlash,
    Pointers,
    TouchStick,
    InGame,
    InGameWithParticles,
    FlyingLabel,

    Lobby,
    MainMenu,
    Hangar,
    Perks,
    Win,
    Fail,
    Debriefing,
    GameOver,
    Leadboard,

    FlyingCoins,
    FlyingLabels,
    Tutorial,

    Pause,
    Settings,
    RateUs,
    Dialog,
    PopupNotify,

    Transition,
    LockScreen,
}
