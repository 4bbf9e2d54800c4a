/*
 * Creates delayed calls and hands them to one shared scenario, which counts them down. Each Call
 * overload schedules the call first, then gives it its action and arguments, and returns it so
 * that the caller can kill it. The scenario is made on first use and forgotten on a world reset.
 */
namespace Kelmoor.Core;

/// <summary>Schedules actions to run once from the frame loop, after a delay in game time.</summary>
public static class KelDelayed
{
    private static KelDelayedCallScenario? _scenario;

    /// <summary>
    /// Once this action has run, the next use of Scenario adds a new one to the engine instead of
    /// scheduling into the old.
    /// </summary>
    static KelDelayed() => World.OnReset(() => _scenario = null);

    public static KelDelayedCallScenario Scenario => _scenario ??= KelEngine.Add<KelDelayedCallScenario>(-1);

    public static DelayedCall Call(float aDelay, Action aFunc)
    {
        var call = Schedule<DelayedCall>(aDelay);
        call.SetProcess(aFunc);
        return call;
    }

    public static DelayedCall Call<T1>(float aDelay, Action<T1> aFunc, T1 aArg1)
    {
        var call = Schedule<DelayedCall<T1>>(aDelay);
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1);
        return call;
    }

    public static DelayedCall Call<T1, T2>(float aDelay, Action<T1, T2> aFunc, T1 aArg1, T2 aArg2)
    {
        var call = Schedule<DelayedCall<T1, T2>>(aDelay);
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2);
        return call;
    }

    public static DelayedCall Call<T1, T2, T3>(float aDelay, Action<T1, T2, T3> aFunc, T1 aArg1, T2 aArg2, T3 aArg3)
    {
        var call = Schedule<DelayedCall<T1, T2, T3>>(aDelay);
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2, aArg3);
        return call;
    }

    public static DelayedCall Call<T1, T2, T3, T4>(
        float aDelay, Action<T1, T2, T3, T4> aFunc, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        var call = Schedule<DelayedCall<T1, T2, T3, T4>>(aDelay);
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2, aArg3, aArg4);
        return call;
    }

    /// <summary>
    /// The call joins the scenario before it has an action. That works because adding only stores
    /// it: the countdown happens in the scenario's Execute, after Call has filled in the rest.
    /// </summary>
    private static T Schedule<T>(float aDelay) where T : DelayedCall, new()
    {
        var call = new T { delay = aDelay };
        Scenario.Add(call);
        return call;
    }
}
