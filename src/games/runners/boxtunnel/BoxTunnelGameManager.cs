/*
 * Runs a game from StartGame to GameOver and keeps its score, level and pause state. In the Free
 * mode a timer feeds ProgressiveScore; points arrive through the Point setter. Either path can
 * raise the level index and then calls LevelStep, which applies the new level's texts, style,
 * voice and slow motion. GameOver stores the scores before it clears the counters. OnCreate notes
 * the app's sound and picture settings, and OnDestroy puts them back.
 */
using System.Globalization;

namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// The run: waiting, playing, paused and over; the two modes and their scores; the level table and its speeds; the
/// game-over sequence with its stored scores; the render quality, which is put back when the scene is left.
/// </summary>
public sealed class BoxTunnelGameManager(BoxTunnelScreens screens, Node player) : Component
{
    public const string MenuScene = "BoxTunnelMenu";
    private const int FrameRate = 60;
    private const float VoiceDelay = 1;
    private const float StartTextsHide = 1.5f;
    private const float LevelTextsHide = 3;
    private const float SlowSeconds = 2;
    private const float SlowScale = 0.1f;
    private const int PointShake = 4;
    private const int BonusShake = 0;
    private const int FailShake = 1;

    public required IReadOnlyList<BoxTunnelLevelInfo> Levels { get; init; }
    public float RateTimeScore { get; init; } = 0.25f;
    public Vector2 PerSecondPoints { get; init; } = new(3, 7);
    public required AudioClip PointSound { get; init; }
    public required AudioClip ProgressivePointSound { get; init; }
    public required IReadOnlyList<Material> LevelMats { get; init; }
    public required BoxTunnelMusicMix Mix { get; init; }
    public required BoxTunnelChangerManager Changer { get; init; }
    public required BoxTunnelStyles Styles { get; init; }
    public required BoxTunnelScreenFlash Flash { get; init; }
    public required BoxTunnelShaker Shaker { get; init; }
    public required BoxTunnelSlowMotion SlowMotion { get; init; }

    private int _point;
    private int _pointByLevel;
    private int _nextScoreByLevel;
    private int _lastLevel;
    private int _cacheLastScore;
    private DelayedCall? _progressiveTimer;
    private DelayedCall? _hideTexts;
    private bool _leftQuality;
    private (Quality Quality, bool Paused, float Volume) _before;

    public BoxTunnelGameMode GameMode { get; private set; }
    public int ProgressiveScoreValue { get; private set; }
    public int CacheScore { get; private set; }
    public int PlayTimes { get; private set; }
    public int CurrentObstacleLevel { get; private set; }
    public int CurrentCompleteLevel { get; private set; }
    public bool IsPause { get; private set; }
    /// <summary>
    /// True before the first start as well, so the waiting state counts as over and points have no
    /// effect on screen.
    /// </summary>
    public bool IsGameOver { get; private set; } = true;
    public bool LowSettings { get; private set; }
    /// <summary>
    /// Counts from 1, while LastLevel is the index into Levels.
    /// </summary>
    public int CurrentLevel => _lastLevel + 1;
    public int LastLevel => _lastLevel;
    public float FillAmount => screens.FilledScoreImage.Fill;
    private Vector3 _cachedDefaultPlayerPosition;

    public int Point
    {
        get => _point;
        set
        {
            // Stored even when no game runs, but then without a message, a sound or a level check.
            _point = CacheScore = value;
            if (IsGameOver)
                return;
            _ = new BoxTunnelGlobalEvents.OnPoint(value);
            PointStep();
        }
    }

    /// <summary>The frame time that slow motion leaves alone.</summary>
    public float DeltaTime => Time.Scale > 0 ? Time.DeltaTime / Time.Scale : Time.UnscaledDeltaTime;

    /// <summary>
    /// Picks the last level in table order whose threshold is passed, so the table must rise and
    /// must not be empty. With thresholds of 10 and 25, 26 points give the second entry's speed; 5
    /// points pass none and fall back to the first.
    /// </summary>
    public float ScrollSpeed =>
        GameMode switch
        {
            BoxTunnelGameMode.PickUp => Levels
                .Where(level => level.PointsNeeded < _point)
                .Select(level => level.Speed)
                .DefaultIfEmpty(Levels[0].Speed)
                .Last(),
            BoxTunnelGameMode.Free => Levels[_lastLevel].Speed,
            _ => Levels[0].Speed,
        };

    protected override void OnCreate()
    {
        _before = (Display.Quality, Audio.Paused, Audio.Volume);
        IsGameOver = true;
        LoadSettings();
        Time.FrameRate = FrameRate;
        Mix.BlendTo(muffled: true, 1);
        Lighting.Current.Ambient = Color.White;
        screens.FilledScoreImage.Fill = 0;
        screens.HideLevelTexts(at: true);
        _cachedDefaultPlayerPosition = player.LocalPosition;
    }

    /// <summary>Leaving the game puts the app's sound and picture back as they were.</summary>
    protected override void OnDestroy()
    {
        if (_leftQuality)
            return;
        // Leaving while paused or slowed would otherwise carry that time scale into the next
        // scene.
        _leftQuality = true;
        (Display.Quality, Audio.Paused, Audio.Volume) = _before;
        Time.Scale = 1;
    }

    private void LoadSettings()
    {
        GameMode = BoxTunnelKeys.StoredMode;
        // One default for both readers: high quality until the player chooses low.
        LowSettings = BoxTunnelUtils.GetBool(BoxTunnelKeys.Quality, false);
        // Switched-off sound wins over the stored volume, which is only read here.
        Audio.Volume = BoxTunnelKeys.SoundOn ? Prefs.GetFloat(BoxTunnelKeys.Volume, 1) : 0;
        ChangeQualityGame(LowSettings);
        screens.ShowModeScore(GameMode);
    }

    protected override void OnStart() => Styles.WallHorizontalMaterialTexture();

    protected override void OnUpdate()
    {
        // Computed afresh from the elapsed time, with nothing summed up: 10 s at speed 2 give an
        // offset of -20.
        var offset = new Vector2(0, -(Time.Elapsed * ScrollSpeed));
        foreach (var material in LevelMats)
            material.TextureOffset = offset;
        if (Input.TakeBack())
            Pause();
    }

    public void StartGame()
    {
        Mix.BlendTo(muffled: false, 1.5f);
        player.Active = true;
        BoxTunnelBoxEvent.Global.DispatchEvent(new BoxTunnelGlobalEvents.OnStartPlay());
        // The counters are then cleared through their fields, not through Point, whose setter
        // would also overwrite CacheScore. The level index needs no reset here, since GameOver has
        // already set it to 0.
        Changer.Change(BoxTunnelLevelSides.Down, false, false);
        (_point, _pointByLevel, ProgressiveScoreValue) = (0, 0, 0);
        screens.PlayVoice(Levels[0].AudioClip, VoiceDelay);
        if (GameMode == BoxTunnelGameMode.Free)
            _progressiveTimer = Every(RateTimeScore, ProgressiveScore, firstAfter: 1);
        else
            _nextScoreByLevel = Levels[_lastLevel].PointsNeeded;
        _ = new BoxTunnelGlobalEvents.OnPoint(0);
        // Set only after the counters are cleared; from here on the Point setter reacts to
        // changes.
        IsGameOver = false;
        Styles.ChangeStyle(0);
        PlayTimes++;
        ShowLevelTexts(StartTextsHide);
    }

    private void PointStep()
    {
        if (BoxTunnelKeys.SoundOn)
            screens.SfxSource.PlayOnce(PointSound);
        // Counts calls, not the amount added. The fill is cut to whole percents by integer
        // division: 7 of 30 gives 23, so 0.23. In the Free mode the divisor stays 0, and the test
        // for it keeps the bar empty instead of dividing by zero.
        _pointByLevel++;
        screens.FilledScoreImage.Fill = _nextScoreByLevel == 0 ? 0 : _pointByLevel * 100 / _nextScoreByLevel / 100f;
        Flash.Play("middle", Color.Black);
        // The threshold must be exceeded, not just met, and one call climbs one level at most. The
        // last level has nothing above it.
        if (_lastLevel != Levels.Count - 1 && _point > Levels[_lastLevel].PointsNeeded)
        {
            _lastLevel++;
            LevelStep();
        }
        Shaker.Do(PointShake);
    }

    private void LevelStep()
    {
        // Expects the caller to have raised the index already.
        var level = Levels[_lastLevel];
        Styles.WallHorizontalMaterialTexture();
        // Never falls, even if a later entry in the table has a lower value, and GameOver leaves
        // it alone.
        CurrentObstacleLevel = Math.Max(CurrentObstacleLevel, level.ObstaclesLevel);
        ShowLevelTexts(LevelTextsHide);
        SlowMotion.DoSlow(SlowSeconds, SlowScale, true);
        if (GameMode == BoxTunnelGameMode.PickUp)
        {
            _pointByLevel = 0;
            // The bar measures the stretch between two thresholds. With 10 and 25, the second
            // level is entered at 11 points and left at 26, which is the 15 worked out here.
            _nextScoreByLevel = level.PointsNeeded - (_lastLevel > 0 ? Levels[_lastLevel - 1].PointsNeeded : 0);
        }
        // Only entries marked as new levels move the style on, so several steps of the table can
        // share one.
        if (level.IsNewLevel)
            Styles.ChangeStyle(++CurrentCompleteLevel);
        screens.PlayVoice(level.AudioClip, VoiceDelay);
    }

    public void ProgressiveScore()
    {
        if (GameMode != BoxTunnelGameMode.Free)
        {
            _progressiveTimer?.Cancel();
            return;
        }
        // The cast drops the fraction, so the default range gives 3 to 6: a draw of 5.8 adds 5. At
        // four calls a second that makes about 18 points.
        ProgressiveScoreValue += (int)Rng.Range(PerSecondPoints.X, PerSecondPoints.Y);
        screens.ShowProgressive(ProgressiveScoreValue);
        if (_lastLevel != Levels.Count - 1 && ProgressiveScoreValue > Levels[_lastLevel].ProgressiveNeeded)
        {
            _lastLevel++;
            LevelStep();
        }
    }

    public void SetProgressivePoint(int points)
    {
        if (IsGameOver)
            return;
        if (BoxTunnelKeys.SoundOn)
            screens.SfxSource.PlayOnce(ProgressivePointSound);
        // No level check here; in the Free mode the next call of ProgressiveScore sees the new
        // total.
        ProgressiveScoreValue += points;
        screens.ShowProgressive(ProgressiveScoreValue);
        Shaker.Do(BonusShake);
        screens.PopProgressive(ProgressiveScoreValue);
        Flash.Play("little", Color.Black);
    }

    private void ShowLevelTexts(float hideAfter)
    {
        var level = Levels[_lastLevel];
        screens.ShowLevelTexts(level.Name, level.SubName);
        // Without this, the timer of the previous texts would hide the new ones too early.
        _hideTexts?.Cancel();
        _hideTexts = After(hideAfter, HideLevelText);
    }

    public void HideLevelText() => screens.HideLevelTexts(at: false);

    /// <summary>
    /// One toggle for both directions, so pressing back a second time resumes the game.
    /// </summary>
    public void Pause()
    {
        IsPause = !IsPause;
        _ = new BoxTunnelGlobalEvents.OnPause(IsPause);
        if (IsPause)
        {
            Mix.BlendTo(muffled: true, 0.01f);
            screens.OpenPause();
        }
        else
        {
            screens.ClosePause();
            Mix.BlendTo(muffled: false, 1.5f);
        }
        Time.Scale = IsPause ? 0 : 1;
    }

    public void GameOver()
    {
        // Makes a second hit in the same game harmless: scores are stored and effects played once.
        if (IsGameOver)
            return;
        StopRoutines();
        _hideTexts?.Cancel();
        // Toggling the pause off closes its panel and sets the time scale back to 1 before the
        // ending plays.
        if (IsPause)
            Pause();
        screens.HidePause();
        IsGameOver = true;
        // Has to come before the counters are cleared below, since it reads them. They are cleared
        // through the fields, so CacheScore keeps the final score for ShowLeaderboard.
        StoreScores();
        Flash.Play("full", Color.White, BoxTunnelScreenFlash.Type.Full);
        _progressiveTimer?.Cancel();
        Mix.BlendTo(muffled: true, 1);
        _ = new BoxTunnelGlobalEvents.OnFailGame();
        Shaker.Do(FailShake);
        screens.FilledScoreImage.Fill = 0;
        (_lastLevel, _point, _pointByLevel, CurrentCompleteLevel) = (0, 0, 0, 0);
        player.LocalPosition = _cachedDefaultPlayerPosition;
    }

    /// <summary>
    /// Keeps the game's score as the last one, every game, and as the best when it beats it. The last score is
    /// written for the first game after a load too, so that no finished game is left out.
    /// </summary>
    private void StoreScores()
    {
        var free = GameMode == BoxTunnelGameMode.Free;
        var score = free ? ProgressiveScoreValue : _point;
        var (lastKey, bestKey) = free
            ? (BoxTunnelKeys.LastScoreProgressive, BoxTunnelKeys.BestScoreProgressive)
            : (BoxTunnelKeys.LastScore, BoxTunnelKeys.BestScore);
        CacheScore = score;
        _cacheLastScore = score;
        Prefs.SetInt(lastKey, _cacheLastScore);
        // The message goes out only when the stored best was beaten.
        if (new BestScore(bestKey).Raise(score))
        {
            _ = new BoxTunnelGlobalEvents.OnNewHighScore(true);
        }
        // One save after both keys have had their chance to change.
        Prefs.Save();
    }

    public void ShowLeaderboard() => screens.Results.OpenOverPanel(CacheScore, true, GameOverPanel.Outcome.PassLevel);

    public void Quit() => GameScenes.Load(MenuScene);

    /// <summary>
    /// Applies the choice at once but does not store it. Low quality also removes the fog.
    /// </summary>
    public void ChangeQualityGame(bool low)
    {
        LowSettings = low;
        Display.Quality = low ? Quality.Low : Quality.High;
        Lighting.Current.Fog = low ? null : screens.Fog;
    }

    public int GetCacheScore() => CacheScore;

    public int GetCurrentObstacleLevel() => CurrentObstacleLevel;
}
