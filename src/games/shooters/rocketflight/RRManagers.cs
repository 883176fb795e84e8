/*
 * Holds references to the scene's shared components, so that they reach each other through this
 * object; the references begin as null and must be set before they are read.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The scene's one-of-a-kind components, by which the game's parts find each other.</summary>
internal sealed class RRManagers
{
    public RRUIManager UI { get; set; } = null!;
    public RRGameManager Game { get; set; } = null!;
    public RRWallManager Walls { get; set; } = null!;
    public RRObjectPooler Pooler { get; set; } = null!;
    public RRDisplayManager View { get; set; } = null!;
    public RRAudioManager Sound { get; set; } = null!;
    public RRScoreManager Score { get; set; } = null!;
    public RRCoinManager Coins { get; set; } = null!;
    public RRRewardsManager Rewards { get; set; } = null!;
    public RRThemeManager Themes { get; set; } = null!;
    public RRPlayer Player { get; set; } = null!;
    public RRCameraFollowTarget CameraFollow { get; set; } = null!;
    public Camera Camera { get; set; } = null!;

    /// <summary>
    /// Read afresh from UI at each call, so there is no second copy to keep in step; while UI is
    /// unset it throws.
    /// </summary>
    public RRGameState State => UI.gameState;
    public bool IsPlaying => UI.gameState == RRGameState.PLAYING;
}
