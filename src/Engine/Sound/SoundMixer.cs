namespace Engine;

/// <summary>The groups that sources play through. Each exposes its attenuation under a parameter name.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];

    public MixerGroup AddGroup(string parameter)
    {
        var group = new MixerGroup();
        _groups.Add(parameter, group);
        return group;
    }

    public float GetDecibels(string parameter) => _groups[parameter].Decibels;

    public void SetDecibels(string parameter, float decibels) => _groups[parameter].Decibels = decibels;
}

/// <summary>One fader of a <see cref="SoundMixer"/>.</summary>
public sealed class MixerGroup
{
    private const float SilentDecibels = -80f;

    public float Decibels
    {
        get;
        set
        {
            field = value;
            Gain = value <= SilentDecibels ? 0f : MathF.Pow(10f, value / 20f);
        }
    }

    internal float Gain { get; private set; } = 1f;
}
