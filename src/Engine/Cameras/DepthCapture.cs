namespace Engine;

/// <summary>What a camera asks its host to keep of the picture's depth, for effects that read it.</summary>
public enum DepthCapture { None, Depth, DepthAndNormals }
