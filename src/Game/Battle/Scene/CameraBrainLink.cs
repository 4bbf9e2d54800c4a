namespace Korvane;

/// <summary>Marks the camera that the rig drives. It has no behaviour.</summary>
public sealed class CameraBrainLink : Component;
