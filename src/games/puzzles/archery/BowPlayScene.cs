/*
 * Wires the play scene in dependency order: sounds, game manager, result panels with their
 * manager, level list, then the bar and the pause panel. ArcheryGameManager and
 * ArcherySoundManager are created once and passed to almost everything else, so they are the
 * shared state of the scene. Button clicks go to ArcheryUIManager or ArcheryUIGamePause, and
 * levels are built on demand through BowLevelBuilder.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>Builds the play scene: the chosen level on a meadow, its bar, the pause panel and the three result panels.</summary>
internal static class BowPlayScene
{
    public static void Build(Scene scene)
    {
        // World sets up the camera and backdrop as well as returning the sound manager, which the
        // game manager's constructor needs.
        var sound = World(scene);
        var game = scene.Add(new ArcheryGameManager(sound));
        var ui = ResultPanels(scene, game, sound);
        Levels(scene, game, sound);

        // The labels start empty. ArcheryUI receives the same label objects that are laid out in
        // the canvas below, so text it sets on them shows in the bar.
        var levelName = Ui.Title("", 52);
        var arrows = Ui.Title("", 52);
        var points = Ui.Title("", 52);
        scene.Add(new ArcheryUI(levelName, arrows, points, game));

        // This must come after ResultPanels, since the pause panel binds its level-choice and
        // replay buttons directly to the finished manager.
        var (dark, pauseButton, pausePanel) = PausePanel(scene, ui, game, sound);
        GamePanels.Canvas(
            dark,
            Ui.Row(
                    pauseButton,
                    Ui.Box(Color.White.WithAlpha(0.9f)).Sized(260, 100).With(levelName.Anchored(Anchor.Center)),
                    Ui.Box(Color.White.WithAlpha(0.9f))
                        .Sized(200, 100)
                        .With(Ui.Row(Ui.Picture(BowArt.Arrow, 80), arrows).Anchored(Anchor.Center)),
                    Ui.Box(Color.White.WithAlpha(0.9f))
                        .Sized(240, 100)
                        .With(Ui.Row(Ui.Picture(Pictures.Trimmed("trophy"), 64), points).Anchored(Anchor.Center))
                )
                .Anchored(Anchor.TopLeft, 40, -40),
            pausePanel
        );
        GamePanels.SoundButtons(null);
    }

    /// <summary>The camera fitted to the field, the meadow behind it and the sounds.</summary>
    private static ArcherySoundManager World(Scene scene)
    {
        var camera = TrainingScene.Flat(5.4f);
        camera.Node.Add(
            new ArcheryCameraFit { UnitsSize = BowField.ViewWidth, Fit = ArcheryCameraFit.Constraint.Landscape }
        );
        Stage.InWorld(BowField.ViewWidth, 10.8f, Backdrops.Meadow(1920, 1080));
        return scene.Add(new ArcherySoundManager());
    }

    /// <summary>The success, fail and out-of-arrows panels, and the manager that shows them.</summary>
    private static ArcheryUIManager ResultPanels(Scene scene, ArcheryGameManager game, ArcherySoundManager sound)
    {
        // The buttons are made before the manager that handles them, because the manager takes the
        // finished panels. Their lambdas look up this variable on each click, so it has to be
        // assigned before the method returns.
        ArcheryUIManager? ui = null;
        var score = Ui.Label("");
        var best = Ui.Label("");
        var star = Ui.Picture(BowArt.Star, 120).Named("PerfectStar");
        var next = Ui.Button("下一关", () => ui?.NextLevel(), Icons.Play, Theme.Orange).Named("NextLevel");
        var success = GamePanels.Popup(
            "救出来啦！",
            Ui.Row(GamePanels.Piko(Mascot.Cheering), star),
            Ui.Row(Ui.Label("得分"), score, Ui.Space(30), Ui.Label("最佳"), best),
            Ui.Row(
                Ui.Button("选关", () => ui?.Home(), Icons.Menu, Theme.Violet),
                Ui.Button("重玩", () => ui?.RestartGame(), Icons.Restart, Theme.Blue),
                next
            )
        );
        // The component sits on the popup's own node and gets the labels, the star and the next
        // button, so it can fill them in without searching the panel.
        success.Node.Add(new ArcheryUIGameSuccess(score, best, star.Node, next.Node, game));
        var fail = GamePanels.Popup(
            "没能救下来",
            GamePanels.Piko(Mascot.Sad),
            Ui.Row(
                Ui.Button("选关", () => ui?.Home(), Icons.Menu, Theme.Violet),
                Ui.Button("再试一次", () => ui?.RestartGame(), Icons.Restart, Theme.Orange).Named("Retry")
            )
        );
        var outOfArrow = GamePanels.Popup("箭用完了", Ui.Picture(BowArt.Arrow, 200));
        // This component is given the panel it is attached to.
        outOfArrow.Node.Add(new ArcheryUIOutOfArrow(outOfArrow));
        ui = scene.Add(new ArcheryUIManager(success, fail, outOfArrow, game, sound));
        return ui;
    }

    /// <summary>
    /// Pairs each level's number, as culture-independent text, with a function that builds it.
    /// Whoever looks up a level must use the same plain form, such as "7".
    /// </summary>
    private static void Levels(Scene scene, ArcheryGameManager game, ArcherySoundManager sound)
    {
        // The file is read once, when the scene is built; later builds of a level reuse the record
        // already in memory.
        var levels = BowLevels.Read();
        // Nothing is built here. Each call of a function makes a fresh node tree from the level's
        // record, so a replay need not undo changes made to an earlier tree.
        scene.Add(
            new ArcheryLoadScene([
                .. levels.Select(level =>
                    (
                        level.Number.ToString(System.Globalization.CultureInfo.InvariantCulture),
                        (Func<Node>)(() => BowLevelBuilder.Build(level, game, sound))
                    )
                ),
            ])
        );
    }

    /// <summary>The pause panel, slid in from above over a darkened field, and its button.</summary>
    private static (RoundedBox Dark, PushButton Button, RoundedBox Panel) PausePanel(
        Scene scene,
        ArcheryUIManager ui,
        ArcheryGameManager game,
        ArcherySoundManager sound
    )
    {
        // Covers the whole canvas but starts hidden; its node is handed to ArcheryUIGamePause
        // below.
        var dark = Ui.Box(Color.Black.WithAlpha(0.45f)).Named("Dark").Stretched().Hidden();
        // The pause component needs the button and the animator, so it is created last and the
        // lambdas reach it through this variable. The pause and resume buttons both call the same
        // Pause method.
        ArcheryUIGamePause? pause = null;
        var pauseButton = Ui.IconButton(Icons.Pause, () => pause?.Pause(), Theme.Blue).Named("Pause");
        // The panel is laid out 1200 above the centre, the same offset the clips use for its
        // resting place, so it starts out of the way.
        var pausePanel = Ui.Panel(
                Ui.Title("暂停", 72),
                Ui.Row(
                    Ui.Button("选关", ui.Home, Icons.Menu, Theme.Violet),
                    Ui.Button("重玩", ui.RestartGame, Icons.Restart, Theme.Blue),
                    Ui.Button("继续", () => pause?.Pause(), Icons.Play, Theme.Orange).Named("Resume")
                )
            )
            .Anchored(Anchor.Center, 0, 1200);
        // Three clips move the same node. "Away" holds it at 1200 with two equal keys, MoveIn
        // brings it from 1200 to the centre in 0.3 seconds, and MoveOut runs the same path back.
        // Each of the last two has a trigger of the same name, taken from constants in
        // ArcheryUIGamePause, so both sides stay in step when a name changes. The offset 1200 has
        // to match in every clip, or the panel would jump between them.
        var slide = pausePanel.Node.Add(
            new Animator(
                new AnimationClip("Away", 0.1f).Position(
                    pausePanel.Node,
                    (0, new(0, 1200, 0)),
                    (0.1f, new(0, 1200, 0))
                ),
                new AnimationClip(ArcheryUIGamePause.MoveIn, 0.3f).Position(
                    pausePanel.Node,
                    (0, new(0, 1200, 0)),
                    (0.3f, Vector3.Zero)
                ),
                new AnimationClip(ArcheryUIGamePause.MoveOut, 0.3f).Position(
                    pausePanel.Node,
                    (0, Vector3.Zero),
                    (0.3f, new(0, 1200, 0))
                )
            )
                .OnTrigger(ArcheryUIGamePause.MoveIn, ArcheryUIGamePause.MoveIn)
                .OnTrigger(ArcheryUIGamePause.MoveOut, ArcheryUIGamePause.MoveOut)
        );
        // Starts in the resting clip, so the panel does not slide in when the scene opens.
        slide.Play("Away");
        // The assignment completes the loop: from here on the two buttons made earlier reach a
        // live component.
        pause = scene.Add(new ArcheryUIGamePause(dark.Node, Icons.Play, Icons.Pause, pauseButton, slide, game, sound));
        return (dark, pauseButton, pausePanel);
    }
}
