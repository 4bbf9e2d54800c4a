/*
 * Builds a full-screen card with a ring and a number that run down in real time, and reports
 * through one callback whether it was watched. Open puts the card together, OnFrame counts down
 * and ends it as KitScript.Ending says, and Close takes it away. A rewarded card can also be
 * closed by hand, which counts as not watched.
 */
using static Publisher.CardParts;

namespace Publisher;

/// <summary>Stands in for a video or an interstitial: counts down, then closes by itself.</summary>
public sealed class AdCard : Card
{
    public const float Seconds = 3f;

    private const float DialY = 120;

    private Action<bool> _closed = null!;
    private UiImage _dial = null!;
    private UiLabel _count = null!;
    private float _left = Seconds;

    public bool IsRewarded { get; private init; }
    public string Placement { get; private init; } = "";

    /// <param name="closed">Hears whether the card was watched to its end.</param>
    internal static void Open(bool isRewarded, string placement, Action<bool> closed)
    {
        var card = new AdCard { IsRewarded = isRewarded, Placement = placement, _closed = closed };
        var root = Backdrop(card);
        root.Line("ADVERTISEMENT", 820, 36, Faint);
        root.Picture(Dial, DialY, Veil);
        // Lies over a faint ring of the same size, which stays whole and shows through as this one
        // empties.
        card._dial = root.Picture(Dial, DialY, Accent);
        card._dial.Fill = FillMode.Anticlockwise;
        card._count = root.Line($"{Seconds}", DialY, 220, Color.White);
        root.Line(isRewarded ? "Your reward is on its way" : "A short break", -240, 64, Color.White);
        root.Line(isRewarded ? "Watch to the end to collect it." : "The game will be right back.", -330, 42, Faint);
        if (isRewarded)
        {
            card.CloseButton = root.Button(new(430, 820), new(120), Veil, () => card.Close(watched: false));
            card.CloseButton.sceneObject.Picture(Cross, 0, Color.White);
        }
        root.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        var shown = MathF.Ceiling(_left);
        _left = MathF.Max(0, _left - Clock.RealDelta);
        _dial.FillAmount = _left / Seconds;
        // The text changes only when the rounded-up second does: going from 2.01 to 1.99 turns 3
        // into 2.
        if (MathF.Ceiling(_left) != shown) _count.Text = $"{MathF.Ceiling(_left)}";

        // ClosedEarly ends the card once less than half the time is left, below 1.5 seconds. Never
        // matches neither branch, so the card stays at 0 until its close button, if it has one, is
        // tapped.
        if (KitScript.Ending == AdEnding.ClosedEarly && _left < Seconds / 2) Close(watched: false);
        else if (KitScript.Ending == AdEnding.Watched && _left == 0) Close(watched: true);
    }

    private void Close(bool watched)
    {
        // Dismissed before the callback, so that the callback finds no current card and the game
        // no longer suspended, and may open another card.
        Dismiss();
        _closed(watched);
    }
}
