namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The panels of the one scene: menu, chapters, levels, the game panel with its water meter and stars, and the win
/// and lose panels. The level to show after a reload is kept for the whole run.
/// </summary>
public sealed class WaterBathUiCanvas : Component
{
    public const float MeterStep = 0.004f;
    public const float ThirdStarFill = 0.383f;
    public const float SecondStarFill = 0.214f;
    private const int FirstRowChapters = 4;

    private Outcome _outcome;

    public required Node Content { get; init; }
    public required Func<Node> LevelItem { get; init; }
    public required Node LevelPanel { get; init; }
    public required Node GamePanel { get; init; }
    public required Node ChapterPanel { get; init; }
    public required Node MainPanel { get; init; }
    public required Node OverPanel { get; init; }
    public required Node OverPanel2 { get; init; }
    public required Label TextLevel { get; init; }
    public required Label TextScore { get; init; }
    public required Image WaterImage { get; init; }
    public required Node Star2 { get; init; }
    public required Node Star3 { get; init; }
    public required Node OverStar2 { get; init; }
    public required Node OverStar3 { get; init; }

    /// <summary>Holds "Content1" with chapters 1 to 4 and "Content2" with chapters 5 to 7.</summary>
    public required Node Contents { get; init; }
    public required WaterBathLevelTemplate[] LevelTemplates { get; init; }

    /// <summary>The scene's sound player, handed to each level's parts.</summary>
    public required WaterBathSound2D Sound { get; init; }

    /// <summary>The area that a finger holds to pour, handed to each level's shower.</summary>
    public required WaterBathTouchArea TouchArea { get; init; }

    /// <summary>Drops made as the scene opened, switched off, for the levels' showers to take.</summary>
    public Pool<Node>? Drops { get; init; }

    /// <summary>Stars still earned in this play.</summary>
    public int StarNumber { get; private set; } = 3;

    /// <summary>The template of the level being played; none shows the menu.</summary>
    public static WaterBathLevelTemplate? Level
    {
        get => State.Level;
        set => State.Level = value;
    }

    public static int LevelNumber
    {
        get => State.LevelNumber;
        set => State.LevelNumber = value;
    }

    /// <summary>The stars won over all levels, read from the store as the scene starts.</summary>
    public int CurrentTotalScore { get; set; }

    /// <summary>Whether the level has been won or lost; the first of the two stands.</summary>
    public bool IsDecided => _outcome != Outcome.None;
    public bool IsWon => _outcome == Outcome.Won;

    private static RunState State => Runtime.Current.Get<RunState>();

    protected override void OnStart()
    {
        if (Level is not null)
            Rester();
        WaterBathSceneInitializer.InitializeAllLevelScores();
        WaterBathSceneInitializer.InitializeChapterScores();
        if (!Prefs.Has(WaterBathSceneInitializer.UnlockKey))
            Prefs.SetInt(WaterBathSceneInitializer.UnlockKey, 1);
        if (Prefs.GetInt(WaterBathSceneInitializer.UnlockKey) < LevelNumber)
            Prefs.SetInt(WaterBathSceneInitializer.UnlockKey, LevelNumber);
        if (Prefs.GetInt(WaterBathSceneInitializer.UnlockKey) == LevelNumber)
            Prefs.SetInt(WaterBathSceneInitializer.UnlockKey, LevelNumber + 1);
        UpdateChapter();
        for (var chapter = 1; chapter <= BathLevels.Chapters; chapter++)
            ChapterButton(chapter).Children[0].Require<Label>().Text =
                $"{Prefs.GetInt(WaterBathSceneInitializer.ChapterKey(chapter))}/30";
        CurrentTotalScore = WaterBathSceneInitializer.InitializeTotalScore();
        TextScore.Text = $"{CurrentTotalScore}/210";
    }

    /// <summary>A chapter button: shows the ten level buttons of the chapter named by the object.</summary>
    public void LevelLoad(Node game)
    {
        var chapter = int.Parse(game.Name);
        LevelPanel.Active = true;
        Content.DestroyChildren();
        for (var i = 0; i < BathLevels.PerChapter; i++)
        {
            var number = $"{10 * chapter - 9 + i}";
            var item = Node.Build(LevelItem);
            item.Name = number;
            item.Children[0].Require<Label>().Text = number;
            item.SetParent(Content, keepWorldPose: false);
            item.Active = true;
        }
    }

    /// <summary>A level button: starts that level at once, without a reload.</summary>
    public void LoadLevelTemplate(Node node)
    {
        LevelNumber = int.Parse(node.Name);
        foreach (var levelTemplate in LevelTemplates.Where(levelTemplate => levelTemplate.Name == "Level" + node.Name))
        {
            Level = levelTemplate;
            levelTemplate.Instantiate(this, Drops);
            LevelPanel.Active = ChapterPanel.Active = false;
            GamePanel.Active = true;
            TextLevel.Text = "第" + node.Name + "关";
        }
    }

    public void ButtonHome(bool isMain)
    {
        if (isMain)
            Level = null;
        Scenes.Reload();
    }

    public void ButtonNext()
    {
        // After the last level no template follows, so the reload shows the menu.
        if (LevelNumber == BathLevels.Count)
            ButtonHome(true);
        Scenes.Reload();
        var next = LevelNumber + 1;
        var template = LevelTemplates.FirstOrDefault(levelTemplate => levelTemplate.Name == $"Level{next}");
        if (template is not null)
        {
            // What would be placed in this scene now goes with it; the reload places the level.
            Level = template;
            LevelPanel.Active = ChapterPanel.Active = false;
            GamePanel.Active = true;
            TextLevel.Text = "第" + next + "关";
        }
        LevelNumber = next;
    }

    public void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    /// <summary>One step of the water meter, for a press and for every pouring tick.</summary>
    public void SliderController()
    {
        if (WaterImage.Fill < ThirdStarFill && Star3.Active)
        {
            Star3.Active = OverStar3.Active = false;
            StarNumber--;
        }
        if (WaterImage.Fill < SecondStarFill && Star2.Active)
        {
            Star2.Active = OverStar2.Active = false;
            StarNumber--;
        }
        if (WaterImage.Fill == 0)
            GameOver2();
        WaterImage.Fill -= MeterStep;
    }

    /// <summary>The duck has reached the tub.</summary>
    public void GameOver()
    {
        if (IsDecided)
            return;
        _outcome = Outcome.Won;
        OverPanel.Active = true;
        ScoreManager();
    }

    /// <summary>The duck is lost, or the water has run out.</summary>
    public void GameOver2()
    {
        if (IsDecided)
            return;
        _outcome = Outcome.Lost;
        OverPanel2.Active = true;
        StarNumber = 0;
        ScoreManager();
    }

    private void Rester()
    {
        Level!.Instantiate(this, Drops);
        TextLevel.Text = "第" + LevelNumber + "关";
        MainPanel.Active = false;
        GamePanel.Active = true;
    }

    private void UpdateChapter()
    {
        var unlocked = Prefs.GetInt(WaterBathSceneInitializer.UnlockKey);
        for (var chapter = 2; chapter <= BathLevels.Chapters; chapter++)
        {
            if (unlocked <= BathLevels.PerChapter * (chapter - 1))
                continue;
            var button = ChapterButton(chapter);
            button.Require<Button>().Interactable = true;
            button.Children[1].Active = false;
        }
    }

    private Node ChapterButton(int chapter) =>
        chapter <= FirstRowChapters
            ? Contents.Find("Content1")!.Children[chapter - 1]
            : Contents.Find("Content2")!.Children[chapter - FirstRowChapters - 1];

    private void ScoreManager()
    {
        var (level, stars) = (LevelNumber, StarNumber);
        var old = Prefs.GetInt(WaterBathSceneInitializer.LevelKey(level));
        if (old >= stars)
            return;
        var chapter = (level - 1) / BathLevels.PerChapter + 1;
        CurrentTotalScore += stars - old;
        Prefs.SetInt(WaterBathSceneInitializer.TotalKey, CurrentTotalScore);
        var chapterKey = WaterBathSceneInitializer.ChapterKey(chapter);
        Prefs.SetInt(chapterKey, Prefs.GetInt(chapterKey) + stars - old);
        Prefs.SetInt(WaterBathSceneInitializer.LevelKey(level), stars);
    }

    private enum Outcome
    {
        None,
        Won,
        Lost,
    }

    private sealed class RunState
    {
        public WaterBathLevelTemplate? Level { get; set; }
        public int LevelNumber { get; set; }
    }
}
