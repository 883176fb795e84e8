/*
 * Rolls a level once in OnStart, then plays it as a chain of platforms laid one ahead of the taxi.
 * PlayingGame starts each life and its countdown, and UpdateNextPlatform moves the chain on by
 * one, laying the finish once the rolled list runs out. Failures come through HandlePlayerDied,
 * which offers a revive on the first life and ends the run on the second. GameState ties these
 * together: the countdown stops itself once the state is no longer Playing, so a method that
 * leaves play has no timer to cancel.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Directs one numbered level: rolls its platforms from the level's range, keeps one platform ready ahead of the taxi,
/// runs the one timer of the whole level, and moves between play, the offer to go on, the end and the finish.
/// </summary>
internal sealed class BridgeCabInGameManager(BridgeCabServicesManager services, LevelPieces pieces, Node confettiRoot)
    : RunnerGameManager(BridgeCab.InGameScene, GameState.GameOver)
{
    public const float StartDelay = 0.15f;
    public const float ViewDelay = 1;
    public const float FirstDistance = 5;

    private readonly List<PlatformParams> _listPlatformParams = [];
    /// <summary>
    /// Where the next platform goes. PlaceNext moves it on each time, so after the last regular
    /// platform it already holds the finish's place.
    /// </summary>
    private Vector3 _nextPlatformPos;
    /// <summary>
    /// Index of the entry to place next, one past the entry the latest regular platform was built
    /// from; it equals the list's count when only the finish is left.
    /// </summary>
    private int _platformParamsIndex;
    private bool _failed;

    public required PlayerController Player { get; init; }
    public required CameraRootController Camera { get; init; }
    public required RunnerViewManager<ViewType> Views { get; init; }
    public required IReadOnlyList<LevelConfiguration> ListLevelConfiguration { get; init; }
    public required IReadOnlyList<ParticleEmitter> ConfettiEffects { get; init; }
    public Action<int> UpdateTimeText { get; set; } = _ => { };

    /// <summary>Any level but 0 is played every run, and completing it stores nothing.</summary>
    public int TestingLevel { get; init; }

    /// <summary>
    /// Null until PlayingGame first runs, StartDelay after OnStart, so a reader in that gap has to
    /// allow for it.
    /// </summary>
    public PlatformController NextPlatform { get; private set; } = null!;
    public PlatformController CurrentPlatform { get; private set; } = null!;
    public int BridgeBuildingSpeed { get; private set; }
    public int CurrentLevel { get; private set; }
    public bool IsRevived { get; private set; }
    public int TimeToCompleteLevel { get; private set; }
    public LevelConfiguration CurrentLevelConfigs { get; private set; } = new();
    public IReadOnlyList<PlatformParams> PlatformParams => _listPlatformParams;
    public int PlatformParamsIndex => _platformParamsIndex;

    public static LevelConfiguration? ConfigurationOf(IReadOnlyList<LevelConfiguration> table, int level) =>
        table.FirstOrDefault(configuration => configuration.Covers(level));

    /// <summary>A size by weight; a draw of the whole total falls through to the first.</summary>
    public static PlatformSize GetPlatformSize(IReadOnlyList<PlatformSizeConfiguration> sizes, float draw)
    {
        // Each miss takes its weight off the draw. With weights 1, 1 and 0.5, a draw of 2.2
        // becomes 1.2, then 0.2, which is under 0.5 and picks the third. A draw of 2.5 ends at
        // 0.5, which is not under 0.5, and leaves the loop. The list must not be empty.
        foreach (var size in sizes)
        {
            if (draw < size.Frequency)
                return size.PlatformSize;
            draw -= size.Frequency;
        }
        return sizes[0].PlatformSize;
    }

    protected override void OnStart()
    {
        services.CoinManager.SetCollectedCoins(0);
        // Even a zero delay waits one frame, so the view opens after the level has been chosen
        // below.
        Run(ShowViewWithDelay(ViewType.InGame, 0));
        IsRevived = false;
        confettiRoot.Active = false;
        CurrentLevel = TestingLevel != 0 ? TestingLevel : Prefs.GetInt(BridgeCabKeys.SavedLevel, 1);
        // A level that no range covers, such as 0 or a negative one, takes the last range.
        CurrentLevelConfigs = ConfigurationOf(ListLevelConfiguration, CurrentLevel) ?? ListLevelConfiguration[^1];
        var level = CurrentLevelConfigs;
        BridgeBuildingSpeed = Rng.Range(level.MinBridgeBuildingSpeed, level.MaxBridgeBuildingSpeed);
        Player.SetupParams(Rng.Range(level.MinPlayerMovementSpeed, level.MaxPlayerMovementSpeed));
        // The upper integer is left out, so a range of 3 to 5 rolls 3 or 4 platforms. The count
        // must be at least 1, since entry 0 is read below.
        var count = Rng.Range(level.MinPlatformAmount, level.MaxPlatformAmount);
        for (var i = 0; i < count; i++)
        {
            var total = level.ListPlatformSize.Sum(size => size.Frequency);
            _listPlatformParams.Add(
                new()
                {
                    IsFirstPlatform = i == 0,
                    PlatformSize = GetPlatformSize(level.ListPlatformSize, Rng.Range(0f, 1f) * total),
                    PlatformDistance = Rng.Range(level.MinPlatformDistance, level.MaxPlatformDistance),
                    CoinItemAmount = Rng.Range(level.MinCoinItemAmount, level.MaxCoinItemAmount),
                }
            );
        }
        CurrentPlatform = pieces.GetPlatformController(level.PlatformType, PlatformSize.Medium);
        CurrentPlatform.Node.Position = Player.Node.Position;
        CurrentPlatform.Node.Angles = Vector3.Zero;
        CurrentPlatform.Node.Active = true;
        _nextPlatformPos = CurrentPlatform.Node.Position + FirstDistance * CurrentPlatform.Node.Forward;
        // The starting platform takes entry 0's coin count without advancing the index, so
        // PlaceNext uses that entry again for the first platform ahead.
        CurrentPlatform.OnSetup(_listPlatformParams[0].CoinItemAmount, finishPlatform: false);
        After(StartDelay, PlayingGame);
    }

    public void PlayingGame()
    {
        _failed = false;
        GameState = GameState.Playing;
        // A second life keeps the platforms already laid and the limit already rolled, and the
        // countdown starts again from that full limit. Calling PlaceNext here would replace the
        // platform ahead and use up an entry.
        if (IsRevived)
        {
            Run(ShowViewWithDelay(ViewType.InGame, 0));
            CurrentPlatform.OnReset();
        }
        else
        {
            PlaceNext();
            TimeToCompleteLevel = Rng.Range(
                CurrentLevelConfigs.MinTimeToCompleteLevel,
                CurrentLevelConfigs.MaxTimeToCompleteLevel
            );
        }
        Run(CountDownTime());
    }

    /// <summary>
    /// With 3 entries, PlayingGame lays entry 0, the first two calls here lay entries 1 and 2, the
    /// third lays the finish, and a fourth only makes the finish the current platform.
    /// </summary>
    public void UpdateNextPlatform()
    {
        CurrentPlatform = NextPlatform;
        if (_platformParamsIndex < _listPlatformParams.Count)
        {
            PlaceNext();
            return;
        }
        // The confetti root doubles as the mark that the finish is laid, so stepping onto the
        // finish builds no second one.
        if (confettiRoot.Active)
            return;
        confettiRoot.Position = _nextPlatformPos;
        confettiRoot.Active = true;
        NextPlatform = pieces.GetFinishPlatform(CurrentLevelConfigs.PlatformType);
        NextPlatform.Node.Position = _nextPlatformPos;
        NextPlatform.Node.Rotation = CurrentPlatform.Node.Rotation;
        NextPlatform.Node.Active = true;
        NextPlatform.OnSetup(0, finishPlatform: true);
    }

    private void PlaceNext()
    {
        var entry = _listPlatformParams[_platformParamsIndex];
        NextPlatform = pieces.GetPlatformController(CurrentLevelConfigs.PlatformType, entry.PlatformSize);
        NextPlatform.Node.Position = _nextPlatformPos;
        // The first platform lies straight ahead; later ones face either of two headings a quarter
        // turn apart, so the path never doubles back.
        var forward = _platformParamsIndex == 0 || Rng.Range(0f, 1f) <= 0.5f;
        NextPlatform.Node.Angles = new(0, forward ? 0 : 270, 0);
        NextPlatform.Node.Active = true;
        // Position and angles must be set before this, because the following platform lies along
        // this one's forward. The entry's distance is measured from here to the one after it.
        _nextPlatformPos = NextPlatform.Node.Position + entry.PlatformDistance * NextPlatform.Node.Forward;
        NextPlatform.OnSetup(entry.CoinItemAmount, finishPlatform: false);
        _platformParamsIndex++;
    }

    public void CompletedLevel()
    {
        // Leaving Playing first makes the countdown stop after its next frame and HandlePlayerDied
        // ignore a late fall.
        GameState = GameState.CompleteLevel;
        Run(ShowViewWithDelay(ViewType.EndGame, ViewDelay));
        services.PlaySound("levelCompleted");
        foreach (var confetti in ConfettiEffects)
        {
            confetti.Clear();
            confetti.Play();
        }
        if (TestingLevel == 0)
            Prefs.SetInt(BridgeCabKeys.SavedLevel, Prefs.GetInt(BridgeCabKeys.SavedLevel, 1) + 1);
    }

    /// <summary>One failure a life: a time-out during a fall, or a fall after a time-out, is the same failure.</summary>
    public void HandlePlayerDied()
    {
        if (_failed || GameState != GameState.Playing)
            return;
        _failed = true;
        if (!IsRevived)
        {
            Revive();
            return;
        }
        GameState = GameState.GameOver;
        Run(ShowViewWithDelay(ViewType.EndGame, ViewDelay));
        services.PlaySound("levelFailed");
    }

    public void Revive()
    {
        GameState = GameState.Revive;
        Run(ShowViewWithDelay(ViewType.Revive, ViewDelay));
    }

    public void GameOver()
    {
        GameState = GameState.GameOver;
        Run(ShowViewWithDelay(ViewType.EndGame, 0.25f));
        services.PlaySound("levelFailed");
    }

    public void SetContinueGame()
    {
        // Set before PlayingGame reads it and cleared only in OnStart, so the next failure ends
        // the run instead of offering another revive.
        IsRevived = true;
        After(0.05f, PlayingGame);
    }

    /// <summary>
    /// Counts one life down frame by frame. The shown time is held at 0 or above and rounds halves
    /// to even, so 2.5 shows as 2 and 3.5 as 4. The state is checked after each frame, which ends
    /// this timer before a revived life starts its own.
    /// </summary>
    private IEnumerable<Wait> CountDownTime()
    {
        float time = TimeToCompleteLevel;
        UpdateTimeText((int)MathF.Round(time, MidpointRounding.ToEven));
        while (true)
        {
            if (time <= 0)
            {
                // A taxi that has already fallen has failed once; its fall reports it.
                if (Player.PlayerState == PlayerState.Living)
                {
                    Player.HandleTimeOut();
                    HandlePlayerDied();
                }
                yield break;
            }
            time -= Time.DeltaTime;
            yield return Wait.Frame;
            UpdateTimeText((int)MathF.Round(Math.Max(time, 0), MidpointRounding.ToEven));
            if (GameState != GameState.Playing)
                yield break;
        }
    }

    private IEnumerable<Wait> ShowViewWithDelay(ViewType view, float delay)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        Views.OnShowView(view);
    }
}
