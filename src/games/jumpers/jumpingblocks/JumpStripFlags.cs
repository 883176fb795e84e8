namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>The flags that outlast a scene: whether the run is over or paused, and this frame's jump and flip commands.</summary>
public sealed class JumpStripFlags
{
    public bool isGameOver { get; set; }
    public bool isPause { get; set; }
    public bool Jump { get; set; }
    public bool Swap { get; set; }

    public static JumpStripFlags Current => Runtime.Current.Get<JumpStripFlags>();
}
