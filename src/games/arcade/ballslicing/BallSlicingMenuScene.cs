/*
 * Sets up the main menu as a small playfield, with the same camera, music, balls and blade as a
 * game. Each ball is told which mode it opens, so cutting it takes the place of pressing a button.
 * The canvas adds the captions, best scores and experience, read from the shared variables while
 * the scene is built; they do not change while the menu is open.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Builds the main menu: two balls that stand for the modes; cutting one opens it.</summary>
internal static class BallSlicingMenuScene
{
    private const float BallX = 34;
    private const float BallY = -6;
    private const float MenuBallScale = 1.6f;
    private const float TitleY = 30;

    public static void Build(Scene scene)
    {
        BallSlicingField.Camera();
        BallSlicingField.Music(scene);
        // Gravity is global to the physics engine, so the menu sets the value of the playing field
        // when it starts and puts the usual one back when it is destroyed. Otherwise the change
        // would leak into other scenes.
        scene
            .Add("Gravity")
            .Add(
                new Hooks
                {
                    WhenStarted = () => Physics3D.Gravity = BallSlicingBallLauncher.FieldGravity,
                    WhenDestroyed = () => Physics3D.Gravity = BallSlicingBallLauncher.UsualGravity,
                }
            );

        var title = scene.Add("Title").At(0, TitleY);
        title.Add(new SpriteRenderer(BallSlicingArt.TitleWord, BallSlicingTemplates.MarkOrder));
        title.Add(
            new BallSlicingAnimationCurveMover(Curve.EaseInOut)
            {
                DestroyAfterMove = true,
                MoveSpeed = 1.2f,
                SlideFromDistance = new(0, 40, 0),
            }
        );

        var menuBalls = scene.Add("MenuBalls");
        MenuBall(menuBalls, -BallX, colour: 4, BallSlicingDestroyBall.OpensRegular);
        MenuBall(menuBalls, BallX, colour: 3, BallSlicingDestroyBall.OpensChill);

        // There is no pause menu in this scene, so the blade is told that the game is never
        // paused.
        var slicer = BallSlicingField.Slicer(scene, isPaused: () => false);
        var cursor = scene.Add("Cursor").At(0, -30, -5);
        // Drawn two orders above the title, so the blade picture stays visible when it passes over
        // it.
        cursor.Add(new SpriteRenderer(BallSlicingArt.Blade, BallSlicingTemplates.MarkOrder + 2));
        cursor.Add(new BallSlicingObjectFollow(slicer, smoothing: 12));

        var variables = BallSlicingGameVariables.Current;
        // The captions take their x from BallX, so they move with the balls: 34 * 10.8 puts them
        // 367.2 canvas units to either side of the centre.
        Ui.Canvas(
            "Menu",
            50,
            Ui.Column(
                    Ui.Label("经典模式", 52, Theme.Blue),
                    Ui.Label("三条命，小心炸弹", 36, Theme.Ink),
                    Ui.Label($"最佳 {variables.RegularModeHighestScore}", 36, Theme.Ink)
                )
                .Anchored(Anchor.Center, -BallX * 10.8f, -250),
            Ui.Column(
                    Ui.Label("休闲模式", 52, Theme.Green),
                    Ui.Label("90秒，没有炸弹", 36, Theme.Ink),
                    Ui.Label($"最佳 {variables.ChillModeHighestScore}", 36, Theme.Ink)
                )
                .Anchored(Anchor.Center, BallX * 10.8f, -250),
            Ui.Pill($"经验 {variables.Experience}   等级 {variables.Level}", Icons.Star).Anchored(Anchor.Bottom, 0, 40),
            Ui.Label("按住鼠标，划过一个彩球", 40, Theme.Ink).Anchored(Anchor.Top, 0, -330)
        );
    }

    /// <summary>
    /// Makes a single ball outside any pool, marked as not in a game scene and enlarged to 1.6. The
    /// opens value decides which mode a cut leads to.
    /// </summary>
    private static void MenuBall(Node parent, float x, int colour, int opens)
    {
        var ball = BallSlicingTemplates
            .Ball(parent, colour, inGameScene: false, opens)
            .At(x, BallY)
            .Scaled(MenuBallScale);
        ball.Add(new SoundSource(BallSlicingArt.MenuPick));
    }
}
