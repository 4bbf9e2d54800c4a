namespace Publisher;

/// <summary>The A/B group that a set of remote values belongs to. Every analytics line is marked with it.</summary>
public sealed class Cohort
{
    public string name = "control";
}
