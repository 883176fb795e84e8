/*
 * Sets up the balloon play scene around BalloonLiftGameControl, which receives all levels, both
 * result panels and a function that builds one level. The button manager is made early because the
 * popups and the bar bind their clicks to its methods. The level itself is not built here: the
 * game control calls the function, which passes the level to BalloonLevelBuilder together with the
 * camera, the game and the sounds.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>Builds the play scene: the level on a sky stage, its caption and buttons, and the two result panels.</summary>
internal static class BalloonGameScene
{
    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(BalloonField.ViewHalfHeight);
        // The view is centred at the field's own centre, and z is -10 so that the camera stands
        // back from the things it shows. The backdrop uses the same centre.
        camera.Node.At(BalloonField.ViewCentre.X, BalloonField.ViewCentre.Y, -10);
        Stage.InWorld(12.4f, 10.4f, Backdrops.Sky(1240, 1040)).At(BalloonField.ViewCentre);
        var sound = scene.Add(new BalloonLiftSoundManager());

        var caption = Ui.Title("", 56);
        // Takes the caption label that is later placed in the bar, so both refer to one object.
        var buttons = scene.Add(new BalloonLiftButtonManager(caption));
        var win = GamePanels.Popup(
            "过关啦！",
            GamePanels.Piko(Mascot.Cheering),
            Ui.Row(
                Ui.Button("重玩", buttons.ButtonRestart, Icons.Restart, Theme.Blue),
                Ui.Button("下一关", buttons.Continue, Icons.Play, Theme.Orange).Named("Continue")
            ),
            Ui.Button("选关", buttons.ButtonExit, Icons.Menu, Theme.Violet).Named("Exit")
        );
        var lose = GamePanels.Popup(
            "箱子掉下去了",
            GamePanels.Piko(Mascot.Sad),
            Ui.Row(
                Ui.Button("再试一次", buttons.ButtonRestart, Icons.Restart, Theme.Orange).Named("Retry"),
                Ui.Button("选关", buttons.ButtonExit, Icons.Menu, Theme.Violet)
            )
        );
        // The level function captures this variable, not its value. It is null until Add returns,
        // and a level built before then would get no game to report to.
        BalloonLiftGameControl? game = null;
        game = scene.Add(
            new BalloonLiftGameControl(
                BalloonLevels.Read(),
                win,
                lose,
                sound,
                level => Node.Build(() => BalloonLevelBuilder.Build(level, camera, game, sound))
            )
        );

        var music = GamePanels.SoundToggle(false, buttons.ButtonMusic, "静音", Icons.SoundOn);
        GamePanels.Canvas(
            Ui.Row(
                    Ui.Box(Color.White.WithAlpha(0.9f)).Sized(320, 100).With(caption.Anchored(Anchor.Center)),
                    Ui.IconButton(Icons.Restart, buttons.ButtonRestart, Theme.Orange).Named("Restart"),
                    Ui.IconButton(Icons.Menu, buttons.ButtonExit, Theme.Violet).Named("Menu")
                )
                .Anchored(Anchor.TopLeft, 48, -40),
            music.Anchored(Anchor.BottomLeft, 48, 48)
        );
        GamePanels.SoundButtons(Sfx.Click.Varied("balloon"));
    }
}
