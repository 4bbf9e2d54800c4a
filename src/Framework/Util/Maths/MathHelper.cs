using Kelmoor.Utils;

/// <summary>The name under which the template's widgets know <see cref="KelMath"/>.</summary>
public abstract class MathHelper : KelMath;
