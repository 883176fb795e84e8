/*
 * Holds one reference to each shared component, so that those given this object can reach the
 * others through it. The properties start as null and must be set before a component reads them;
 * the null! only quiets the compiler.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The scene's one-of-a-kind components, by which the game's parts find each other.</summary>
internal sealed class Managers
{
    public UIManager UI { get; set; } = null!;
    public GameManager Game { get; set; } = null!;
    public WallManager Walls { get; set; } = null!;
    public FlightRoster Roster { get; set; } = null!;
    public DisplayManager View { get; set; } = null!;
    public AudioManager Sound { get; set; } = null!;
    public ScoreManager Score { get; set; } = null!;
    public CoinTally Coins { get; set; } = null!;
    public RewardsManager Rewards { get; set; } = null!;
    public ThemeManager Themes { get; set; } = null!;
    public Rocket Player { get; set; } = null!;
    public CameraFollowTarget CameraFollow { get; set; } = null!;
    public Camera Camera { get; set; } = null!;

    /// <summary>
    /// The state is kept in UI alone, so setting it there changes both answers at once.
    /// </summary>
    public GameState State => UI.GameState;
    public bool IsPlaying => UI.GameState == GameState.Playing;
}
