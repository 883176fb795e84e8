namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>What the game's screens share: the handlers of their buttons, and the look of a menu page.</summary>
internal static class SlideScreens
{
    public const float PageWidth = 1250;
    public const float PageHeight = 1000;

    public static readonly Sprite Backdrop = Backdrops.Meadow(1250, 1000);

    public static void LoadStandardModePacks() => LoadPacks(SlideMode.Standard);

    public static void LoadRotationModePacks() => LoadPacks(SlideMode.Rotation);

    public static void LoadHomeScene() => Scenes.Load(TileSlide.HomeScene);

    public static void LoadSelectLevelPackScene() => Scenes.Load(TileSlide.SelectPackScene);

    public static void LoadSelectLevelScene() => Scenes.Load(TileSlide.SelectLevelScene);

    /// <summary>Every screen reads the hints and the sound switch when it starts.</summary>
    public static (TileSlideRunState State, Camera Camera) Start()
    {
        var state = TileSlideRunState.Current;
        TileSlideIdentifiers.ReadSettings(state);
        return (state, TrainingScene.Flat());
    }

    /// <summary>A page on the stage, with a title and a way back when there is one.</summary>
    public static void Page(string title, Action? back, params IEnumerable<IHasNode?> rows)
    {
        var page = Ui.Column(Theme.Gap, [Ui.Title(title, 72), .. rows]).Anchored(Anchor.Top, 0, -48);
        var stage = Stage.OnCanvas(PageWidth, PageHeight, Backdrop).With(page);
        if (back is not null)
            stage.With(Ui.BackButton(back).Anchored(Anchor.TopLeft, 40, -40));
        Ui.Canvas(stage);
        GamePanels.SoundButtons(TileSlideArt.Click);
    }

    private static void LoadPacks(SlideMode mode)
    {
        TileSlideRunState.Current.LevelMode = mode;
        Scenes.Load(TileSlide.SelectPackScene);
    }
}
