namespace Engine;

/// <summary>The character of a shake at gains of 1: metres and degrees of sway per axis, and swings a second.</summary>
public sealed record NoiseProfile(Vector3 Position, Vector3 Rotation, float Frequency = 1);
