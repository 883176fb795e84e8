namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>One level's run: its state, counters and hearts, and how it ends.</summary>
public sealed class SideScrollGameManager : Component
{
    public const int StartHearts = 5;
    public const int MaxHearts = 7;
    public const float ReloadDelay = 2;

    private readonly LevelPlan _plan;
    private int _heart = StartHearts;

    /// <param name="session">The world and level playing and the checkpoint, which outlast the scene's reloads.</param>
    public SideScrollGameManager(LevelPlan plan, SideScrollSession session)
    {
        (_plan, Session, Sounds) = (plan, session, new(session.IsSound));
        Bullets = LevelPlan.Bullets;
        (Star1, Star2, Star3) = plan.Thresholds;
        IsFinishWorld = plan.IsLastOfWorld;
    }

    public SideScrollSession Session { get; }

    /// <summary>The level's effects, at the volume that the session gives them.</summary>
    public SideScrollSoundManager Sounds { get; }

    public bool IsFinishWorld { get; }
    public int Star1 { get; }
    public int Star2 { get; }
    public int Star3 { get; }

    /// <summary>The player, which the builder makes after the level's objects that it hands this manager to.</summary>
    public SideScrollPlayerController Player { get; set; } = null!;

    public GameState CurrentState { get; set; } = GameState.Menu;
    public int Score { get; set; }
    public int Stars { get; set; }
    public int Bullets { get; set; }

    public int Hearts
    {
        get => _heart;
        set => _heart = Math.Clamp(value, 0, MaxHearts);
    }

    /// <summary>Whether the run has begun; only the first press starts it, so an ended run stays ended.</summary>
    public bool HasStarted { get; private set; }

    public bool IsWon { get; private set; }

    public event Action? Started;
    public event Action? Won;

    private SideScrollSession Global => Session;

    public int HighestLevel
    {
        get => SideScrollProgress.HighestLevel(Global.WorldPlaying);
        set => SideScrollProgress.SetHighestLevel(Global.WorldPlaying, value);
    }

    public int Best => Kept.Value;

    /// <summary>The best of the level playing, which only a win may raise.</summary>
    private BestScore Kept => new(SideScrollProgress.BestKey(Global.WorldPlaying, Global.LevelPlaying));

    public int BestStars
    {
        get => SideScrollProgress.BestStars(Global.WorldPlaying, Global.LevelPlaying);
        set => Prefs.SetInt(SideScrollProgress.StarsKey(Global.WorldPlaying, Global.LevelPlaying), value);
    }

    protected override void OnUpdate()
    {
        if (Input.AnyDown && !HasStarted)
            Play();
    }

    public void Play()
    {
        HasStarted = true;
        CurrentState = GameState.Playing;
        Player.Play();
        Started?.Invoke();
    }

    public void GameOver()
    {
        if (CurrentState != GameState.Playing)
            return;
        CurrentState = GameState.Menu;
        Run(RestartAtCheckpoint(ReloadDelay));
        Sounds.PlaySfx(SideScrollArt.FailClip, 0.5f);
        Player.Dead();
    }

    private IEnumerable<Wait> RestartAtCheckpoint(float time)
    {
        yield return Wait.Seconds(time);
        Scenes.Reload();
    }

    public void GameSuccess()
    {
        CurrentState = GameState.Menu;
        IsWon = true;
        if (Global.LevelPlaying >= HighestLevel)
            HighestLevel = Global.LevelPlaying + 1;
        if (Kept.Raise(Score))
        {
            var rating = SideScrollProgress.Rating(Score, Star1, Star2, Star3);
            if (rating > BestStars)
                BestStars = rating;
        }
        Sounds.PlaySfx(SideScrollArt.SuccessClip);
        if (IsFinishWorld && SideScrollProgress.WorldReached == Global.WorldPlaying)
            SideScrollProgress.WorldReached = Global.WorldPlaying + 1;
        Won?.Invoke();
    }

    /// <summary>Holds the run; a second call lets it go on.</summary>
    public void SetPaused(bool paused)
    {
        if (paused && CurrentState == GameState.Playing)
            CurrentState = GameState.Pause;
        else if (!paused && CurrentState == GameState.Pause)
            CurrentState = GameState.Playing;
        Time.Scale = CurrentState == GameState.Pause ? 0 : 1;
    }

    public string LevelName => _plan.SceneName;
}
