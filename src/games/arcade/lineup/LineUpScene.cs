/*
 * Builds the scene in one pass: camera and stage, then the UI, then the managers that need it. The
 * score manager shares the UI's round, so the UI has to come first. No block is made here; the
 * game manager receives Block as a factory, and each call hangs a new block under the Blocks node.
 */
namespace Lumora.Games.Arcade.LineUp;

/// <summary>Builds the scene: a camera that scrolls along the bridge, with its stage riding along in front of the grating.</summary>
internal static class LineUpScene
{
    private const float HalfHeight = 5;
    private const float StageWidth = 16.4f;
    private const float StageHeight = 8.6f;
    private const int BlockOrder = 5;
    private const float SuccessSize = 260;
    private const float SuccessLift = 60;

    public static void Build(Scene scene)
    {
        var glasses = SceneTable.ActiveEntry?.Glasses ?? Glasses.None;
        var camera = TrainingScene.Flat(HalfHeight);
        // The backdrop's 1640 by 860 is 100 for each unit of the 16.4 by 8.6 stage, so change them
        // together.
        var stage = Stage.InWorld(StageWidth, StageHeight, Backdrops.Sunset(1640, 860));
        camera.Node.Add(stage.Node);
        // Cancels the camera's depth, so the stage lies at z 0 and still follows the scrolling as
        // its child.
        stage.Node.LocalPosition = new(0, 0, -camera.Node.Position.Z);
        var skin = LineUpSkin.For(scene.Name);

        var score = Ui.Stat("得分");
        var game = scene.Add("Game");
        var ui = game.Add(new LineUpUIManager(skin, score));
        var scoreManager = game.Add(new LineUpScoreManager(score, ui.Round));
        var success = Ui.Column(
                Ui.Picture(
                    glasses == Glasses.None ? Pictures.Get("party-popper") : Pictures.Grey("party-popper"),
                    SuccessSize
                ),
                Ui.Label("搭好啦！", Theme.TitleText)
            )
            .Named("SuccessImage")
            .Anchored(Anchor.Bottom, 0, SuccessLift);
        // Below the bridge, clear of the blocks.
        GamePanels.Canvas(success);
        var blocks = scene.Add("Blocks");
        game.Add(new LineUpGameManager(skin, ui, scoreManager, camera, Block, LineUpArt.Sets(skin), success.Node));
        GamePanels.SoundButtons(null);

        // The block needs the UI because it halts while GameState is Paused; it also stands still
        // until StartMoving is called.
        Node Block()
        {
            var block = blocks.AddChild("Obstacle");
            block.Add(new SpriteRenderer(LineUpArt.ToyBlocks[0], BlockOrder));
            block.Add(new LineUpObstacle(ui));
            return block;
        }
    }
}
