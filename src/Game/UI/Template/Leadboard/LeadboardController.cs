/*
 * Builds 1000 invented rows once, when added, and moves the player up from a saved place at each
 * Show. AdvanceSavedPlace picks both places and saves the new one before the climb is drawn, so a
 * climb cut short still counts. The list gets its rows through OnRequestData, and the next button
 * is shown when the climb's animation completes.
 */
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>A made-up leaderboard on which the player climbs with every showing. Row 0 is the bottom of the board.</summary>
public sealed class LeadboardController : StepController<LeadboardController, LeadboardView>
{
    private const int RowCount = 1000;
    private const string PlayerName = "YOU";

    private readonly LeadboardList.Row[] _leadboardList = new LeadboardList.Row[RowCount];
    private NameGenerator _gena = null!;
    /// <summary>
    /// Stays 0 until SetRange is called, which means no climb, and one draw serves later showings
    /// until SetRange is called again.
    /// </summary>
    private int _placeRange;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventNext += Heard(NextHandler);
        _gena = NameGeneratorLoader.GetLite();
        for (int i = 0; i < RowCount; i++) _leadboardList[i] = new(_gena.GetName(), _view.GetRandomFlag(), i);
    }

    /// <summary>Draws how many rows each showing climbs.</summary>
    public LeadboardController SetRange(int aFrom, int aTo) => this.Chain(() => _placeRange = KelRandom.Range(aFrom, aTo));

    public override void Show()
    {
        _isHasHandlers = true;
        var (currentPlace, newPlace) = AdvanceSavedPlace();
        var player = new LeadboardList.Row(PlayerName, _view.GetLocationFlag(), newPlace);
        var list = _view.list;
        list.OnQuantity = () => RowCount;
        // The player stands in for the made-up row at the new place; the array itself is not
        // changed.
        list.OnRequestData = index => index == newPlace ? player : _leadboardList[index];
        After(0.25f, () =>
        {
            // Ranks count down from the top, so place 0 shows as 1000 and place 999 as 1.
            list.currentRow.Fill(player.name, player.flag, RowCount - currentPlace);
            list.UpdateContent().ToPlace(currentPlace, newPlace).OnCompleteAnimation(() => _view.ShowNextButton(true));
        });
        _view.Show();
    }

    public override void Hide()
    {
        _isHasHandlers = false;
        _view.Hide();
    }

    private (int From, int To) AdvanceSavedPlace()
    {
        var record = SaveBoxLoader.Load();
        int from = Math.Clamp(record.leadboardPlace, 0, RowCount - 1);

        // Near the top the player is set back, so that there is always room to climb.
        if (from >= RowCount - 10) from -= KelRandom.Range(100, 200);
        // From a saved 995 and a setback of 150 the climb starts at 845, and a range of 40 then
        // saves 885. The clamp stops a long climb at 999.
        record.leadboardPlace = Math.Clamp(from + _placeRange, 0, RowCount - 1);
        SaveBoxLoader.Write(record);
        return (from, record.leadboardPlace);
    }

    private void NextHandler()
    {
        _view.ShowNextButton(false);
        CloseAndGoOn();
    }
}
