/*
 * Holds the references through which the parts of a run reach each other, and switches those parts
 * on and off. Initialize freezes the player and opens the speed panel; StartButton sets the speeds
 * and sets everything moving; PlayerContacts later calls ShowResults and HighScoreCheck at the
 * end. The settable parts must be assigned before Initialize runs.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>
/// The run: the speed choice, the tunnel's colour drawn once a visit, the start of the moving parts, and the end, which
/// opens the shared over panel and keeps the game's own best.
/// </summary>
public sealed class ShapeTunnelGameManager : Component
{
    public const string HighScoreKey = "ZizuzIzuzorHighScore";
    public const string BestFormat = "最佳分数\n {0}";
    /// <summary>
    /// Paired by index with PushSpeeds: button 1 gives a key speed of 3 and a push of 1400.
    /// </summary>
    public static readonly float[] ComputerSpeeds = [2, 3, 5];
    public static readonly float[] PushSpeeds = [800, 1400, 2000];

    public required GameOverPanel Results { get; init; }
    public required Dialog StartPanel { get; init; }
    public required Label ScoreText { get; init; }
    public required Label HighScoreText { get; init; }
    public required IReadOnlyList<Color> Materials { get; init; }
    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }

    public float MovementSpeed { get; private set; }
    public Node ActPlayer { get; set; } = null!;
    public PlayerContacts Collision { get; set; } = null!;
    public PlayerMovement Movement { get; set; } = null!;
    public PlayerTrail Particles { get; set; } = null!;
    public RingSpawner Spawner { get; set; } = null!;
    public PipeMover Pipe { get; set; } = null!;
    public ShapeTunnelScore Score { get; set; } = null!;
    public RunnerSoundManager Sounds { get; set; } = null!;

    protected override void OnEnable()
    {
        HighScoreCheck();
        var colour = Materials[Rng.Range(0, Materials.Count)];
        foreach (var renderer in MeshRenderers)
            renderer.Color = colour;
    }

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        ActPlayer.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        Movement.Enabled = Particles.Enabled = Spawner.Enabled = Pipe.Enabled = false;
        ScoreText.Node.Active = false;
        StartPanel.Open();
    }

    public void StartButton(int speed)
    {
        ActPlayer.Get<Body3D>()!.Kind = BodyKind.Dynamic;
        // Must come before the spawner is enabled, since each RingPiece copies MovementSpeed when
        // it is created. An index outside 0 to 2 leaves both speeds as they were.
        if (speed is >= 0 and < 3)
            (Movement.ComputerSpeed, MovementSpeed) = (ComputerSpeeds[speed], PushSpeeds[speed]);
        Movement.Enabled = Spawner.Enabled = Particles.Enabled = Pipe.Enabled = true;
        ScoreText.Node.Active = true;
        StartPanel.Close();
    }

    public void RestartButton() => GameScenes.Restart();

    public void HighScoreCheck()
    {
        // OnEnable calls this too, when Score may not be assigned yet; the run then counts as 0
        // points.
        var score = Score?.Score ?? 0;
        var best = new BestScore(HighScoreKey, BestFormat);
        best.Raise(score);
        HighScoreText.Text = best.Text;
    }

    /// <summary>
    /// Reports the same outcome whatever the score, as a run has no level to complete.
    /// </summary>
    public void ShowResults() => Results.OpenOverPanel(Score.Score, true, GameOverPanel.Outcome.PassLevel);

    public void EndPanelActivation() => ShowResults();
}
