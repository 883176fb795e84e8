namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Puts a level-pack game together: its stage, the framework's managers, its screens and its popups.</summary>
public sealed class LevelPackScene
{
    private readonly Scene _scene;

    /// <summary>Make this first: the framework's parts read the variant when they are constructed.</summary>
    public LevelPackScene(Scene scene, FrameworkVariant variant, StageLook look, params IReadOnlyList<SoundInfo> sounds)
    {
        _scene = scene;
        scene.IsPortrait = look.IsPortrait;
        TrainingScene.Flat();
        FrameworkVariant.Current = variant;
        Managers.Saves = scene.Add(new PackSaveManager());
        Managers.Sounds = scene.Add(new PackSoundManager(Managers, sounds));
        Stage = new Node("Stage").Stretched(StageLook.Frame).Add<Mask>().Node;
        var picture = new Node("Setting").Add(new Image(look.Picture)).Sized(look.Size.X, look.Size.Y).With(Stage);
        Ui.Canvas(picture).ReferenceSize = look.IsPortrait ? look.Size : Display.Landscape;
    }

    /// <summary>The scene's managers, for the parts that the game's builder makes. Popups and screens join at the end.</summary>
    public PackManagers Managers { get; } = new();

    /// <summary>The inside of the frame, which clips what slides across it.</summary>
    public Node Stage { get; }

    /// <summary>The game's coins, stars or both; before the screens and popups that show them.</summary>
    public PackCurrencyManager AddCurrency(params IReadOnlyList<CurrencyInfo> currencies) =>
        Managers.Currency = _scene.Add(new PackCurrencyManager(Managers, currencies));

    /// <summary>Stacks the screens, the top bar and the popups, and adds their managers. None may have a node yet.</summary>
    public void Assemble(IReadOnlyList<PackScreen> screens, TopBarBase topBar, Dictionary<string, PackPopup> popups)
    {
        foreach (var screen in screens)
            Stage.AddChild(screen.Id).Add(screen);
        Stage.AddChild("TopBar").Add(topBar);
        var layer = Ui.Group().Named("Popups").Under(Stage);
        foreach (var (id, popup) in popups)
            layer.AddChild(id).Add(popup);
        Managers.Popups = _scene.Add(new PackPopupManager(popups));
        Managers.Screens = _scene.Add(new PackScreenManager(Managers, screens));
    }
}
