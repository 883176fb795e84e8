/*
 * Builds the playable scene in code and returns its game manager. Build reads the level file and
 * passes the list to BuildGame, which sets up the camera and cloth, makes one hidden board per
 * grid size through Board, and then adds the managers one after another. They find one another
 * through a single FruitTowerManagers object that is handed out while still being filled, so a
 * constructor may store it but should leave reading its members for later. Boards lie flat in the
 * XZ plane, columns along X and rows along Z.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>Builds the scene: the camera over the boards, the block template, the effects, the managers and the panels.</summary>
public static class FruitTowerScene
{
    public const float CameraHeight = 20;
    /// <summary>
    /// Cells stand one unit apart, so a side of 0.92 leaves a gap of 0.08; blocks at 0.94 reach
    /// just over the edge of their cell.
    /// </summary>
    private const float CellSide = 0.92f;
    private const float BlockSide = 0.94f;
    private const float LineWidth = 0.22f;
    private const float ClothSide = 12.5f;

    internal static void Build(Scene scene) =>
        BuildGame(scene, Package.ReadJson(FruitTower.LevelsFile, TowerJson.Default.FruitTowerLevelPropertiesArray));

    /// <summary>The whole game over a list of levels, without a package: for the scene and the tests.</summary>
    public static FruitTowerGameManager BuildGame(Scene scene, IReadOnlyList<FruitTowerLevelProperties> levels)
    {
        var camera = TrainingScene.Perspective(new(0, CameraHeight, 0), Vector3.Zero);
        (camera.Orthographic, camera.HalfHeight) = (true, 7);
        camera.Node.LocalRotation = Quaternion.Euler(90, 0, 0);
        Lighting.Current.Outdoors(top: Color.Hex(0x8FD3FF), horizon: Color.Hex(0xDDF2FF), fogStart: 100, fogEnd: 200);

        scene
            .Add("Cloth")
            .At(0, -0.4f, 0)
            .Add(new SpriteRenderer(FruitTowerArt.Cloth) { Size = new(ClothSide), SortingOrder = -3 })
            .Node.LocalRotation = Quaternion.Euler(90, 0, 0);
        var managers = new FruitTowerManagers();
        // ToList makes the boards now and once; a lazy Select would add new boards to the scene
        // each time it was enumerated.
        var templates = Enum.GetValues<FruitTowerGridSize>().Select(size => Board(scene, size, managers)).ToList();
        var panels = new FruitTowerPanels(managers);
        managers.Blocks = scene.Add("BlockManager").Add(new FruitTowerBlockManager(() => Block(managers), managers));
        managers.Effects = scene.Add("EffectPlayer").Add(new FruitTowerEffectPlayer(FruitTowerEffects.Kinds()));
        var line = scene.Add("Line").Add(new LineRenderer(LineWidth) { Facing = Vector3.Up, SortingOrder = 20 });
        managers.Input = scene.Add("InputController").Add(new FruitTowerInputController(line, camera, managers));
        managers.Visuals = scene
            .Add("VisualManager")
            .Add(new FruitTowerVisualManager(FruitTowerArt.LineColors, FruitTowerArt.Blocks, camera, managers));
        managers.Boards = scene.Add("Game").Add(new FruitTowerGameController(templates, camera, managers));
        managers.Audio = scene.Add("AudioManager").Add(new FruitTowerAudioManager());
        managers.Data = scene.Add("DataManager").Add(new FruitTowerDataManager(managers));
        managers.Boosters = scene.Add("BoosterManager").Add(new FruitTowerBoosterManager(panels.Boosters));
        managers.Levels = scene
            .Add("LevelManager")
            .Add(new FruitTowerLevelManager(levels, panels.LevelText, panels.ToggleMusic));
        managers.Objectives = scene.Add("ObjectiveManager").Add(panels.Objectives());
        managers.Screens = scene.Add("UIManager").Add(panels.UiManager());
        var tutorial = scene.Add("TutorialManager").Add(panels.Tutorial());
        var game = managers.Game = scene.Add("GameManager").Add(new FruitTowerGameManager(tutorial, managers));
        // Must follow the assignment of managers.Game, whose win event Wire subscribes to.
        panels.Wire(managers.Blocks);
        GamePanels.SoundButtons(FruitTowerArt.Click);
        return game;
    }

    /// <summary>The cells of one board size, its columns left to right, each from its top down.</summary>
    private static FruitTowerBoard Board(Scene scene, FruitTowerGridSize size, FruitTowerManagers managers)
    {
        var (columns, rows) = (
            (int)FruitTowerGameController.GetGridSize(size).X,
            (int)FruitTowerGameController.GetGridSize(size).Y
        );
        var root = scene.Add($"Board {size}");
        root.AddChild("Tray")
            .At(0, -0.2f, 0)
            .Add(new SpriteRenderer(FruitTowerArt.Tray) { Size = new(columns + 0.6f, rows + 0.6f), SortingOrder = -2 })
            .Node.LocalRotation = Quaternion.Euler(90, 0, 0);
        List<GridColumn> grid = [];
        List<Vector3> spawns = [];
        for (var c = 0; c < columns; c++)
        {
            // Centres the columns on 0: three give -1, 0, 1 and four give -1.5, -0.5, 0.5, 1.5.
            var x = c - (columns - 1) / 2f;
            List<FruitTowerCell> cells = [];
            for (var j = 0; j < rows; j++)
            {
                // Row 0 has the largest Z, the top of the screen: eight rows run from 3.5 down to
                // -3.5.
                var cell = root.AddChild($"{FruitTowerCell.NamePart} {c} {j}").At(x, 0, (rows - 1) / 2f - j);
                var collider = cell.Add(new BoxCollider3D(new Vector3(CellSide, 0.2f, CellSide)));
                cell.AddChild("Tile")
                    .Add(new SpriteRenderer(FruitTowerArt.Cell) { Size = new(CellSide), SortingOrder = -1 })
                    .Node.LocalRotation = Quaternion.Euler(90, 0, 0);
                cells.Add(cell.Add(new FruitTowerCell(collider, managers)));
            }
            grid.Add(new(cells));
            // One unit above the top cell, so 4.5 for eight rows. Spawns and grid grow in the same
            // loop, so one index means the same column in both.
            spawns.Add(new(x, 0, (rows - 1) / 2f + 1));
        }
        root.Active = false;
        return root.Add(new FruitTowerBoard(spawns, grid));
    }

    /// <summary>A block: its collider, which the pointer's ray passes through, and a picture for each kind on a child that shakes.</summary>
    private static Node Block(FruitTowerManagers managers)
    {
        var block = new Node(FruitTowerBlock.ColliderName);
        var collider = block.Add(new BoxCollider3D(new Vector3(0.8f)) { IsTrigger = true });
        var visual = block.AddChild("Visual");
        // The list position is the kind: skins follow the order of FruitTowerArt.Blocks, which the
        // visual manager indexes by FruitTowerBlockColor. They all start hidden.
        var skins = FruitTowerArt
            .Blocks.Select(
                (sprite, kind) =>
                {
                    var skin = visual.AddChild($"Skin {kind}").At(0, 0.1f, 0);
                    skin.LocalRotation = Quaternion.Euler(90, 0, 0);
                    skin.Add(new SpriteRenderer(sprite) { Size = new(BlockSide), SortingOrder = 5 });
                    skin.Active = false;
                    return skin;
                }
            )
            .ToList();
        block.Add(new FruitTowerBlock(skins, visual, collider, managers));
        return block;
    }
}
