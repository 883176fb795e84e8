namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The components of the running scene that others reach directly: the last of each kind that woke.</summary>
public sealed class BallSlicingInstances
{
    public BallSlicingGameController? GameController { get; set; }
    public BallSlicingLauncherController? LaunchController { get; set; }
    public BallSlicingSwipeSlicer? Slicer { get; set; }
    public BallSlicingSettingsAndPauseMenu? Menu { get; set; }
    public BallSlicingObjectPoolScript? Pool { get; set; }

    public static BallSlicingInstances Current => Scenes.Active.Get<BallSlicingInstances>();
}
