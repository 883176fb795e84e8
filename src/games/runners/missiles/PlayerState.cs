namespace Lumora.Games.Runners.Missiles;

/// <summary>Where the plane stands.</summary>
public enum PlayerState
{
    Prepare = 0,
    Living = 1,
    Die = 2,
}
