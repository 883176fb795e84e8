namespace Lumora.Games.Runners.CraftRun;

/// <summary>Where the craft stands.</summary>
public enum CraftRunPlayerState
{
    Prepare = 0,
    Living = 1,
    Die = 2,
}
