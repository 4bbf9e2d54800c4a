using System.Globalization;

namespace Engine;

/// <summary>The running engine: starts it on a host, runs its frames and stops it.</summary>
public static class World
{
    private static readonly List<Action> Resets = [];
    private static IHost? _host;

    public static IHost Host => _host ?? throw new InvalidOperationException("The world has not been started.");

    /// <summary>Registers how to put some static state back, so that every start is like the first.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Starts an empty world, stopping the one before. With the same seed and touches, a run repeats exactly.</summary>
    public static void Start(IHost host, int seed)
    {
        Stop();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _host = host;
        Rng.Seed(seed);
        Preferences.Open(host.Storage);
    }

    /// <summary>
    /// Saves, and forgets everything. No step runs: as at a process's end, objects are simply left behind. False when the
    /// progress could not be saved, which has been said.
    /// </summary>
    public static bool Stop()
    {
        bool saved = _host is null || Preferences.Close();
        for (int i = 0; i < Resets.Count; i++) Resets[i]();
        _host = null;
        return saved;
    }

    public static void Frame(float elapsedSeconds)
    {
        Clock.Advance(elapsedSeconds);
        var input = Host.ReadInput();
        Touches.Update(input);
        Keys.Update(input);
        App.Update(input);
        Scenes.Update();
        UiTaps.Route();
        DebugConsole.Update();
        DebugScreen.Update();

        while (Clock.NextPhysicsStep())
        {
            Physics.Simulation.BeginStep();
            Steps.Run(Step.Physics);
            Physics.Simulation.Step();
        }
        Physics.Simulation.Show(Clock.PhysicsBlend);

        Steps.Run(Step.Frame);
        Awaits.Update();
        Routines.Update();
        Tweens.Update();
        Steps.Run(Step.LateFrame);
        CameraRig.Tick();

        Ui.UpdateLayout();
        Renderer.AdvanceAll();
        Host.Draw();

        Routines.UpdateEndOfFrame();
        Destruction.Run();
        Job.ReportUnheardErrors();
        Preferences.WriteIfFlushed();
    }
}
