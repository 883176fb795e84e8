/*
 * Fills and switches the two selection pages from the player's progress. It opens on the packages;
 * a press on an open one goes through EnableStageScreen and LevelSetup to the levels, and a press
 * on a level through LoadLevel to the game scene. The choice travels in
 * SingleStrokeLevelData.Current, where the package is stored before the level, and the game
 * scene's controller reads both there. Package and level numbers count from 1, while the lists and
 * names are indexed from 0.
 */
namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The selection scene: the packages with their progress, and a package's levels with their marks.</summary>
public sealed class SingleStrokeUIController : Component
{
    /// <summary>
    /// Counts the levels of all packages together, the figure the package page's title is measured
    /// against.
    /// </summary>
    public static readonly int TotalLevel = SingleStrokeLevelData.TotalLevelsPerWorld * SingleStrokeLevelData.Worlds;
    public const int TotalLevelInWorld = SingleStrokeLevelData.TotalLevelsPerWorld;

    private readonly List<PackageItem> _packages;
    private readonly List<LevelButton> _levels;

    public SingleStrokePlayerData Player { get; }

    public SingleStrokeUIController(
        SingleStrokePlayerData player,
        Node worldScene,
        Node levelScreen,
        Label worldTitle,
        Label levelTitle,
        Label score,
        List<PackageItem> packages,
        List<LevelButton> levels
    )
    {
        Player = player;
        (WorldScene, LevelScreen, _worldTitle, _levelTitle, _score, _packages, _levels) = (
            worldScene,
            levelScreen,
            worldTitle,
            levelTitle,
            score,
            packages,
            levels
        );
    }

    private readonly Label _worldTitle;
    private readonly Label _levelTitle;
    private readonly Label _score;

    public Node WorldScene { get; }
    public Node LevelScreen { get; }

    public void EnableWorldScreen()
    {
        // Filled on each return as well as at the start, before the page is shown.
        PrepareWorldScreen();
        LevelScreen.Active = false;
        WorldScene.Active = true;
    }

    /// <summary>A package pressed: it opens as the package screen shows it, open or closed.</summary>
    public void EnableStageScreen(int indexWorld)
    {
        if (!Player.IsWorldOpen(indexWorld))
            return;
        LevelSetup(indexWorld);
        WorldScene.Active = false;
        LevelScreen.Active = true;
    }

    public void LevelSetup(int indexWorld)
    {
        // LoadLevel stores only the level, so the package must already be set here when a level is
        // pressed.
        SingleStrokeLevelData.Current.WorldSelected = indexWorld;
        LevelScreenReader(indexWorld);
    }

    public void LevelScreenReader(int indexWorld)
    {
        var player = Player;
        _levelTitle.Text = SingleStrokeLevelData.WorldNames[indexWorld - 1];
        // The count is the number of stored items less the leading "0": a record of "0,1,7" shows
        // 2 crossed levels.
        _score.Text = $"{player.LevelCrossedForOneWorld(indexWorld)}/{TotalLevelInWorld}";
        for (var n = 1; n <= _levels.Count; n++)
            _levels[n - 1]
                .Show(
                    player.IsLevelOpen(indexWorld, n),
                    player.IsLevelCrossed(indexWorld, n),
                    SingleStrokeLevelData.IsLevelIsHintLevel(indexWorld, n)
                );
    }

    public void PrepareWorldScreen()
    {
        var player = Player;
        _worldTitle.Text = $"{player.GetTotalLevelCrossed()} / {TotalLevel}";
        for (var p = 1; p <= _packages.Count; p++)
            _packages[p - 1].Show(p, player.IsWorldOpen(p), player.LevelCrossedForOneWorld(p));
    }

    public void LoadLevel(int levelSelected)
    {
        SingleStrokeLevelData.Current.LevelSelected = levelSelected;
        Scenes.Load(SingleStroke.GameScene);
    }

    protected override void OnStart() => EnableWorldScreen();

    /// <summary>A package's card: its name, and its progress or its lock.</summary>
    public sealed record PackageItem(Button Button, Label PackageName, Node Star, Label ProgressText, Node Locked)
    {
        public void Show(int world, bool isOpen, int crossed)
        {
            PackageName.Text = SingleStrokeLevelData.WorldNames[world - 1];
            // A closed package cannot be pressed; EnableStageScreen checks the same rule again for
            // other callers.
            Button.Interactable = isOpen;
            (Star.Active, ProgressText.Node.Active, Locked.Active) = (isOpen, isOpen, !isOpen);
            ProgressText.Text = $"{crossed} / {TotalLevelInWorld}";
        }
    }

    /// <summary>A level's button: locked, open, or crossed with its star, and the hint mark of a hint level.</summary>
    public sealed record LevelButton(
        Button Button,
        Node Locked,
        Node Unlocked,
        Node Star1,
        Node Star2,
        Node Hint,
        RoundedBox Box,
        Label Number
    )
    {
        public void Show(bool isOpen, bool isCrossed, bool isHintLevel)
        {
            Button.Interactable = isOpen;
            (Box.Color, Number.Color) = isOpen ? (Theme.Blue, Color.White) : (Color.Hex(0xE3E8F2), Color.Hex(0x7A86A0));
            (Locked.Active, Unlocked.Active) = (!isOpen, isOpen);
            (Star1.Active, Star2.Active) = (isCrossed, !isCrossed);
            // The mark shows on locked hint levels too and goes once the level is crossed, because
            // the hints are granted for the first crossing only.
            Hint.Active = isHintLevel && !(isOpen && isCrossed);
        }
    }
}
