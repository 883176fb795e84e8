namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>The game's sounds, each its place in <see cref="TileClimbArt.Sounds"/>.</summary>
public enum TileClimbSound
{
    Shot = 1,
    Bounce = 2,

    /// <summary>A coin caught, and the end of a climb.</summary>
    Coin = 3,
}
