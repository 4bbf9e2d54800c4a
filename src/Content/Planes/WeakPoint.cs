namespace Korvane.Content;

/// <summary>A piece of an enemy that is worth aiming at, and is marked as such. A pair shares one.</summary>
/// <param name="Piece">Without "Left" or "Right".</param>
/// <param name="Percent">Its share of the plane's health. A plane's weak points add up to 100 or more.</param>
/// <param name="Sheds">The pieces that break off one by one as it is damaged.</param>
internal sealed record WeakPoint(string Piece, int Percent, params string[] Sheds)
{
    public bool Is(AircraftPiece piece) => IsNamed(piece, Piece);

    public bool IsShedBy(AircraftPiece weakPiece, AircraftPiece piece) =>
        Sheds.Any(name => IsNamed(piece, name)) && piece.Joint.X * weakPiece.Joint.X >= 0f;

    private static bool IsNamed(AircraftPiece piece, string name) =>
        piece.Name == name || piece.Name == $"{name}Left" || piece.Name == $"{name}Right";
}
