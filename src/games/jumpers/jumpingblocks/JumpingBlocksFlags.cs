namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>The game scene's flags, made by its builder: whether the run is over or paused, and this frame's jump and flip commands.</summary>
public sealed class JumpingBlocksFlags
{
    public bool IsGameOver { get; set; }
    public bool IsPaused { get; set; }
    public bool Jump { get; set; }
    public bool Swap { get; set; }
}
