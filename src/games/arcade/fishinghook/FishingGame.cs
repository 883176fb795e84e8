namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// The game's keeper: the score and the best, the sound switch, the music, the black fish that join at 10, 20 and 40,
/// a new fish for each one caught, the bubbles, and the end.
/// </summary>
public sealed class FishingGame(FishingTemplates templates, GameOverPanel results, IReadOnlyList<Node> blacks)
    : Component
{
    public const string BestScoreKey = FishingHook.SceneName + "BestScore";
    public const string SoundKey = FishingHook.SceneName + "Sound";
    public const int MostScore = 9999;
    public const float SupplyReach = 5.5f;
    public const float SupplyTop = -0.5f;
    public const float SupplyBottom = -5.2f;

    private static readonly int[] BlackScores = [10, 20, 40];

    private const float FirstBubbles = 3;
    private const float BubbleEvery = 5;
    private const int BubblesEach = 6;
    private const float BubbleReach = 4;
    private const float BubbleY = -5;
    private const float EndWait = 1;

    private bool _playMusic;
    private int _bestAtStart;

    public int Started { get; set; }
    public int Score { get; set; }
    public int BestScore { get; private set; }
    public int Sound { get; private set; }
    public int R { get; private set; }
    public bool Supply { get; set; }
    public float TimeScale { get; private set; }

    /// <summary>Set when the time is up; it is taken at once to start the end.</summary>
    public bool End { get; set; }

    /// <summary>Stays set from the end on, so that nothing more is cast or scored behind the panel.</summary>
    public bool IsOver { get; private set; }

    public IReadOnlyList<Node> Blacks => blacks;

    public FishingRope Rope { get; set; } = null!;
    public FishingTarget Hook { get; set; } = null!;
    public Node MainCam { get; set; } = null!;
    public SoundSource GameSound { get; set; } = null!;
    public SoundSource Bird { get; set; } = null!;
    public SoundSource Eat { get; set; } = null!;
    public SoundSource Coin { get; set; } = null!;
    public SoundSource Error { get; set; } = null!;
    public SoundSource Globe { get; set; } = null!;

    public void PlaySound(SoundSource source)
    {
        if (Sound == 0)
            source.PlayOnce(source.Clip!);
    }

    /// <summary>A caught fish reached the catch zone.</summary>
    public void Landed(Vector3 at)
    {
        Score++;
        Bursts.Sparkle(at);
    }

    public void Bubbles()
    {
        for (var bubble = 0; bubble < BubblesEach; bubble++)
        {
            var h = Rng.Range(0.3f, 1f);
            var node = Node.Build(templates.Bubble);
            node.Position = new(Rng.Range(-BubbleReach, BubbleReach), BubbleY, 0);
            node.LocalScale = new(h);
        }
    }

    protected override void OnStart()
    {
        Every(BubbleEvery, Bubbles, firstAfter: FirstBubbles);
        Score = 0;
        TimeScale = 1;
        BestScore = _bestAtStart = Prefs.GetInt(BestScoreKey);
        Sound = Prefs.GetInt(SoundKey);
        foreach (var black in blacks)
            black.Active = false;
    }

    protected override void OnUpdate()
    {
        Music();
        for (var index = 0; index < blacks.Count; index++)
        {
            if (Score >= BlackScores[index])
                blacks[index].Active = true;
        }
        Score = Math.Clamp(Score, 0, MostScore);
        Time.Scale = TimeScale;
        if (End)
        {
            End = false;
            IsOver = true;
            Run(Endgame());
        }
        if (Sound > 1)
            Sound = 0;
        if (Supply)
            SupplyFish();
        if (Score >= BestScore)
            BestScore = Score;
        new BestScore(BestScoreKey).Store(BestScore);
        Prefs.SetInt(SoundKey, Sound);
    }

    private void Music()
    {
        if (Started == 1)
        {
            if (Sound == 0 && _playMusic)
            {
                GameSound.Play();
                Bird.Play();
                _playMusic = false;
            }
            else if (Sound == 1)
            {
                GameSound.Stop();
                Bird.Stop();
                _playMusic = true;
            }
        }
        else
            _playMusic = Sound == 0;
    }

    private void SupplyFish()
    {
        R = Rng.Range(0, 2);
        var c = MainCam.Position.X;
        var fish = Node.Build(templates.Fish);
        fish.Position = new(R == 1 ? c - SupplyReach : c + SupplyReach, Rng.Range(SupplyBottom, SupplyTop), 0);
        Supply = false;
    }

    private IEnumerable<Wait> Endgame()
    {
        yield return Wait.Seconds(EndWait);
        // The game has raised the panel's best already, so a new best is told by the best read at the start.
        var prompt = Score > _bestAtStart ? GameOverPanel.Outcome.NewRecord : GameOverPanel.Outcome.PassLevel;
        results.OpenOverPanel(Score, true, prompt);
    }
}
