namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>One level's run: its state, counters and hearts, and how it ends.</summary>
public sealed class SideScrollGameManager : Component
{
    public const int StartHearts = 5;
    public const int MaxHearts = 7;
    public const float ReloadDelay = 2;

    private readonly LevelPlan _plan;
    private int _heart = StartHearts;

    public SideScrollGameManager(LevelPlan plan, SideScrollPlayerController player)
    {
        (_plan, this.player) = (plan, player);
        Bullets = LevelPlan.Bullets;
        (star1, star2, star3) = plan.Thresholds;
        isFinishWorld = plan.IsLastOfWorld;
    }

    public bool isFinishWorld { get; }
    public int star1 { get; }
    public int star2 { get; }
    public int star3 { get; }
    public SideScrollPlayerController player { get; }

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

    private static SideScrollGlobalValue Global => SideScrollGlobalValue.Current;

    public int HighestLevel
    {
        get => SideScrollProgress.HighestLevel(Global.worldPlaying);
        set => SideScrollProgress.SetHighestLevel(Global.worldPlaying, value);
    }

    public int Best
    {
        get => SideScrollProgress.Best(Global.worldPlaying, Global.levelPlaying);
        set => Prefs.SetInt(SideScrollProgress.BestKey(Global.worldPlaying, Global.levelPlaying), value);
    }

    public int BestStars
    {
        get => SideScrollProgress.BestStars(Global.worldPlaying, Global.levelPlaying);
        set => Prefs.SetInt(SideScrollProgress.StarsKey(Global.worldPlaying, Global.levelPlaying), value);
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
        player.Play();
        Started?.Invoke();
    }

    public void GameOver()
    {
        if (CurrentState != GameState.Playing)
            return;
        CurrentState = GameState.Menu;
        Run(Restartcheckpoint(ReloadDelay));
        SideScrollSoundManager.PlaySfx(SideScrollArt.FailClip, 0.5f);
        player.Dead();
    }

    private IEnumerable<Wait> Restartcheckpoint(float time)
    {
        yield return Wait.Seconds(time);
        Scenes.Reload();
    }

    public void GameSuccess()
    {
        CurrentState = GameState.Menu;
        IsWon = true;
        if (Global.levelPlaying >= HighestLevel)
            HighestLevel = Global.levelPlaying + 1;
        if (Best < Score)
        {
            Best = Score;
            var rating = SideScrollProgress.Rating(Score, star1, star2, star3);
            if (rating > BestStars)
                BestStars = rating;
        }
        SideScrollSoundManager.PlaySfx(SideScrollArt.SuccessClip);
        if (isFinishWorld && SideScrollProgress.WorldReached == Global.worldPlaying)
            SideScrollProgress.WorldReached = Global.worldPlaying + 1;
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
