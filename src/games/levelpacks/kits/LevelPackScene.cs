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
        scene.Add(new BlockPuzzleSaveManager());
        scene.Add(new BlockPuzzleSoundManager(sounds));
        Stage = new Node("Stage").Stretched(StageLook.Frame).Add<Mask>().Node;
        var picture = new Node("Setting").Add(new Image(look.Picture)).Sized(look.Size.X, look.Size.Y).With(Stage);
        Ui.Canvas(picture).ReferenceSize = look.IsPortrait ? look.Size : Display.Landscape;
    }

    /// <summary>The inside of the frame, which clips what slides across it.</summary>
    public Node Stage { get; }

    /// <summary>Stacks the screens, the top bar and the popups, and adds their managers. None may have a node yet.</summary>
    public void Assemble(
        IReadOnlyList<BlockPuzzleScreen> screens,
        TopBarBase topBar,
        Dictionary<string, BlockPuzzlePopup> popups
    )
    {
        foreach (var screen in screens)
            Stage.AddChild(screen.Id).Add(screen);
        Stage.AddChild("TopBar").Add(topBar);
        var layer = Ui.Group().Named("Popups").Under(Stage);
        foreach (var (id, popup) in popups)
            layer.AddChild(id).Add(popup);
        _scene.Add(new BlockPuzzlePopupManager(popups));
        _scene.Add(new BlockPuzzleScreenManager(screens));
    }
}
