/*
 * Takes a level from its start to its finish. OnStart restores the sound setting and the saved
 * level index, and after a restart it goes straight into StartGame, which swaps the panels and
 * builds the level. The clock runs only while the game is started, not paused and not over.
 * InkTrackRun.Current.isMain carries the wish to play at once from Restart across the scene load
 * to the next OnStart.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The game's flow: the level choice, the level in play with its clock, pausing, the finish and the sound.</summary>
public sealed class InkTrackUIEvents : Component
{
    public const string GameModeKey = "InkTrackGameMode";

    private readonly Func<int, Node> _createLevel;

    /// <param name="createLevel">Builds the level of an index into the scene.</param>
    public InkTrackUIEvents(InkTrackPanels panels, int levelCount, Func<int, Node> createLevel)
    {
        (this.panels, LevelCount, _createLevel) = (panels, levelCount, createLevel);
        // Comes last, so the panels receive a flow whose panels, level count and builder are
        // already set.
        panels.Bind(this);
    }

    public static InkTrackUIEvents? Instance => Scenes.Active.Get<Holder>().Instance;

    public InkTrackPanels panels { get; }
    public int LevelCount { get; }
    public int gameMode { get; private set; }
    public bool isPause { get; private set; }
    public bool isStart { get; private set; }
    public bool isOver { get; private set; }
    public float Time { get; private set; }

    /// <summary>Blue, red and green, in that order.</summary>
    public IReadOnlyList<Color> Colors { get; private set; } = [];

    /// <summary>The level built by the last start.</summary>
    public Node? Level { get; private set; }

    /// <summary>Set by a restart, just before the scene loads again.</summary>
    public bool IsRestarting { get; private set; }

    protected override void OnCreate()
    {
        var holder = Scenes.Active.Get<Holder>();
        // Keeps one live flow per scene: a later one destroys its own node and leaves Instance
        // alone.
        if (holder.Instance is { IsAlive: true } && holder.Instance != this)
        {
            Node.Destroy();
            return;
        }
        holder.Instance = this;
    }

    protected override void OnStart()
    {
        // Filled before StartGame can run below, because RandomColor indexes this list in two of
        // the scenes.
        Colors = [new(0, 0, 1, 1), new(1, 0, 0, 1), new(0, 1, 0, 1)];
        (isStart, Time) = (false, 0);
        if (InkTrackVariant.Of(Scenes.Active.Name) is { } variant)
        {
            // A missing key reads as 1, so the sound is on until the player turns it off.
            var on = Prefs.GetInt(variant.SoundKey, 1) == 1;
            Audio.Volume = on ? 1 : 0;
            panels.ToggleMusic.SetQuietly(on);
        }
        gameMode = Prefs.GetInt(GameModeKey, 0);
        // False after Restart, so the saved level starts without a choice. Setting it to true
        // afterwards keeps the next plain load from doing the same.
        if (!InkTrackRun.Current.isMain)
        {
            StartGame(gameMode);
            InkTrackRun.Current.isMain = true;
        }
    }

    protected override void OnUpdate()
    {
        if (!isStart || isPause || isOver)
            return;
        // Needs the full name, since plain Time means this class's own clock here.
        Time += Lumora.Engine.Time.DeltaTime;
        panels.TextTime.Text = $"{(int)Time}";
    }

    public void StartGame(int index)
    {
        isStart = true;
        panels.MainPanel.Active = false;
        panels.GamePanel.Active = true;
        // An index out of range goes to the nearest level: of 10 levels, 12 gives 9 and -1 gives
        // 0. The clamped index is what gets saved, so a restart returns to this level.
        gameMode = Math.Clamp(index, 0, LevelCount - 1);
        Prefs.SetInt(GameModeKey, gameMode);
        Level = _createLevel(gameMode);
        // Has to follow the build, as it searches the new level for a ball to tell the panels
        // whether there is one.
        panels.ShowLevel(gameMode, Level.GetInChildren<InkTrackBall>() is not null);
    }

    public void GameOver()
    {
        // Further touches of the target change nothing, so the finish sounds and shows once.
        if (isOver)
            return;
        isOver = true;
        panels.TextTimeOver.Text = $"{(int)Time}";
        panels.OverPanel.Open();
        Audio.Play(InkTrackArt.Finish);
        if (TrainingScene.Glasses == Glasses.None)
            Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }

    public void Restart()
    {
        InkTrackRun.Current.isMain = false;
        IsRestarting = true;
        UtilityTool.ScenesUtility.LoadLocalScene(false);
    }

    /// <summary>
    /// Leaves isMain as it is, unlike Restart, so once OnStart has set it the reload doesn't start
    /// a level by itself.
    /// </summary>
    public void LoadMainScene() => UtilityTool.ScenesUtility.LoadLocalScene(false);

    public void Pause() => isPause = true;

    public void UnPause() => isPause = false;

    public void AudioControl(bool on)
    {
        if (InkTrackVariant.Of(Scenes.Active.Name) is not { } variant)
            return;
        Audio.Volume = on ? 1 : 0;
        Prefs.SetInt(variant.SoundKey, on ? 1 : 0);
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

    private sealed class Holder
    {
        public InkTrackUIEvents? Instance { get; set; }
    }
}
