namespace Lumora.Games.Arcade.BallStream;

/// <summary>The inner faces of the side and top walls, and a line well below the bottom wall, in world units.</summary>
public sealed record BallStreamField(float Left, float Right, float Top, float Floor);
