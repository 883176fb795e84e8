namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The mode of a game scene: three lives with bombs, or ninety seconds of balls alone.</summary>
public enum BallSlicingGameModes
{
    RegularGameMode = 0,
    ChillGameMode = 1,
}
