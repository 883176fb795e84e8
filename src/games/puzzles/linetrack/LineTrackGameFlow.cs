namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The game's flow: the level choice, the level in play with its clock, pausing, the finish and the sound.</summary>
public sealed class LineTrackGameFlow : Component
{
    public const string GameModeKey = "InkTrackGameMode";

    private readonly Func<int, Node> _createLevel;

    /// <param name="createLevel">Builds the level of an index into the scene.</param>
    public LineTrackGameFlow(LineTrackPanels panels, int levelCount, Func<int, Node> createLevel)
    {
        (this.Panels, LevelCount, _createLevel) = (panels, levelCount, createLevel);
        panels.Bind(this);
    }

    public LineTrackPanels Panels { get; }
    public int LevelCount { get; }
    public int GameMode { get; private set; }
    public bool IsPause { get; private set; }
    public bool IsStart { get; private set; }
    public bool IsOver { get; private set; }
    public float Time { get; private set; }

    /// <summary>Blue, red and green, in that order.</summary>
    public static IReadOnlyList<Color> Colors { get; } = [new(0, 0, 1, 1), new(1, 0, 0, 1), new(0, 1, 0, 1)];

    /// <summary>The level built by the last start.</summary>
    public Node? Level { get; private set; }

    /// <summary>The ball of the level built by the last start, set by the level's builder; none in a vehicle level.</summary>
    public LineTrackBall? Ball { get; set; }

    /// <summary>Set by a restart, just before the scene loads again.</summary>
    public bool IsRestarting { get; private set; }

    protected override void OnStart()
    {
        (IsStart, Time) = (false, 0);
        if (LineTrackVariant.Of(Scenes.Active.Name) is { } variant)
        {
            var on = Prefs.GetInt(variant.SoundKey, 1) == 1;
            Audio.Volume = on ? 1 : 0;
            Panels.ToggleMusic.SetQuietly(on);
        }
        GameMode = Prefs.GetInt(GameModeKey, 0);
        if (!LineTrackRun.Current.IsMain)
        {
            StartGame(GameMode);
            LineTrackRun.Current.IsMain = true;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsStart || IsPause || IsOver)
            return;
        Time += Lumora.Engine.Time.DeltaTime;
        Panels.TextTime.Text = $"{(int)Time}";
    }

    public void StartGame(int index)
    {
        IsStart = true;
        Panels.MainPanel.Active = false;
        Panels.GamePanel.Active = true;
        GameMode = Math.Clamp(index, 0, LevelCount - 1);
        Prefs.SetInt(GameModeKey, GameMode);
        Ball = null;
        Level = _createLevel(GameMode);
        Panels.ShowLevel(GameMode, Ball is not null);
    }

    public void GameOver()
    {
        if (IsOver)
            return;
        IsOver = true;
        Panels.TextTimeOver.Text = $"{(int)Time}";
        Panels.OverPanel.Open();
        Audio.Play(LineTrackArt.Finish);
        if (TrainingScene.Glasses == Glasses.None)
            Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }

    public void Restart()
    {
        LineTrackRun.Current.IsMain = false;
        IsRestarting = true;
        GameScenes.Restart();
    }

    public void LoadMainScene() => GameScenes.Restart();

    public void Pause() => IsPause = true;

    public void UnPause() => IsPause = false;

    public void AudioControl(bool on)
    {
        if (LineTrackVariant.Of(Scenes.Active.Name) is not { } variant)
            return;
        Audio.Volume = on ? 1 : 0;
        Prefs.SetInt(variant.SoundKey, on ? 1 : 0);
    }

    /// <summary>What the ball or the vehicle ran into: the target ends the level, a dead zone starts it again.</summary>
    public void Touched(Node other)
    {
        switch (other.Name)
        {
            case "Target":
                GameOver();
                break;
            case "Dead":
                Restart();
                break;
        }
    }

    /// <summary>Makes the ball of a level fall.</summary>
    public void SimulateBall(Body2D? ball) => ball?.Kind = BodyKind.Dynamic;

    /// <summary>Blue or red in the red/blue copy, red or green in the red/green copy, else white.</summary>
    public Color RandomColor() =>
        Scenes.Active.Name switch
        {
            "FoodRescue" => Colors[Rng.Range(0, 2)],
            "CyclingDiary" => Colors[Rng.Range(1, 3)],
            _ => Color.White,
        };
}
