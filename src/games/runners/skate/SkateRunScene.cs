/*
 * Builds the run scene in code: it reads the saved level, sets camera, sky, fog and light by that
 * level's environment, then adds the shared services, the level pieces, both views, the skater and
 * the game manager. These objects refer to each other in a circle, so the views and the camera get
 * functions that look up the manager or the player when called, and the last links are assigned at
 * the end of Build. The helpers InGameView, EndGameView and Parts each make a tree of nodes and
 * pass its nodes and components on to the controller or record that uses them.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>Builds a level: the camera behind and above the skater, the world's light, the pieces, the skater and the views.</summary>
internal static class SkateRunScene
{
    /// <summary>
    /// The camera is placed from this point too: with CameraOffset it stands at (0, 10, -11) and
    /// looks at (0, 1, 9), ahead of the skater along +Z, the way he rides.
    /// </summary>
    public static readonly Vector3 SkaterStart = new(0, 1, 0);
    private static readonly Vector3 CameraOffset = new(0, 9, -11);
    private const float FogStart = 40;
    private const float FogEnd = 95;

    public static void Build(Scene scene)
    {
        // Without a saved level the game starts at 1. When no band is found for the level, the
        // scene falls back to the forest.
        var level = Prefs.GetInt(SkateKeys.SavedLevel, 1);
        var environment =
            SkateInGameManager.BandOf(SkateLevels.Bands, level)?.EnvironmentType ?? EnvironmentType.Forest;
        var camera = Camera.Perspective(
            SkaterStart + CameraOffset,
            lookAt: SkaterStart + new Vector3(0, 0, 9),
            fieldOfView: 60
        );
        // Tied to the end of the fog, here 100 for a fog end of 95, so that things are cut off
        // only beyond the fog; changing FogEnd moves both.
        camera.Far = FogEnd + 5;
        Grating.Around(camera, SkateArt.Border);
        // Skies is read by the enum's number, so a new or renumbered EnvironmentType needs its
        // entry there: Desert reads Skies[1].
        var (top, horizon) = SkateModels.Skies[(int)environment];
        Lighting.Current.Outdoors(top, horizon, FogStart, FogEnd);
        // Spots under things in place of cast shadows, which a long lit road cannot afford.
        Lighting.Current.Shadows = false;

        // Must come before the pieces, views and skater, which take it in their constructors. The
        // views read SoundManager from it at once, which relies on Add having run OnAttached by
        // then.
        var services = scene.Add(new SkateServicesManager(SkateSounds.RunMusic));
        var effects = scene.Add(new EffectManager());
        var pieces = scene.Add(new LevelPieces(services, effects));
        var views = scene.Add(new RunnerViewManager<ViewType>(services.SoundManager, Skate.LoadingScene));
        var confettiRoot = scene.Add("Confetti");
        // Three sources side by side at x -8, 0 and 8. ToArray makes them now and only once; a
        // lazy Select would build new ones each time it was walked.
        var confetti = new[] { -8f, 0, 8 }.Select(x => SkateArt.Confetti(confettiRoot, new(x, 0, 0))).ToArray();

        // Declared before they can be built so that the lambdas below capture the variables. Those
        // lambdas return null until the assignments further down, so nothing may call them while
        // the views are being made.
        SkateInGameManager manager = null!;
        SkaterController player = null!;
        var inGame = InGameView(() => manager, () => player);
        var endGame = EndGameView(services, views, () => manager);
        Ui.Canvas(inGame.Node, endGame.Node);
        views.Register(ViewType.InGame, inGame);
        views.Register(ViewType.EndGame, endGame);

        var skater = scene.Add("Skater").At(SkaterStart.X, SkaterStart.Y, SkaterStart.Z);
        var follow = camera.Node.Add(new SkateCameraController(() => player));
        player = skater.Add(
            new SkaterController(services, Parts(skater, services.CharacterContainer.Selected))
            {
                View = inGame,
                Effects = effects,
                Camera = follow,
            }
        );
        // The manager takes the player here, while the player's and the pieces' own links to the
        // manager are set just after. SkaterController.OnEnable subscribes through Manager, so the
        // skater must not be enabled before Build has set that link.
        manager = scene.Add(
            new SkateInGameManager(services, pieces, confettiRoot)
            {
                Player = player,
                View = inGame,
                Views = views,
                ListLevelConfiguration = SkateLevels.Bands,
                ConfettiEffects = confetti,
            }
        );
        (player.Manager, pieces.Manager, pieces.Player) = (manager, manager, player);
    }

    /// <summary>
    /// Rider and board are separate bodies under the skater's node, so that a crash can throw them
    /// apart. Both begin kinematic and ride along with the node until SkaterController makes them
    /// dynamic.
    /// </summary>
    private static SkaterParts Parts(Node skater, RunnerCharacter character)
    {
        var rider = skater.AddChild("Rider").At(0, 0.17f, 0).Layered(SkateLayers.Player);
        var riderRenderer = rider.Add(new MeshRenderer(character.FirstMesh));
        // The offset is half the box's height, as it is for the board (0.11 of 0.22), so that the
        // box stands on the node's origin instead of being centred on it.
        var riderCollider = rider.Add(new BoxCollider3D(0.7f, 2, 0.5f) { Offset = new(0, 1, 0) });
        var riderBody = rider.Add(
            new Body3D(BodyKind.Kinematic)
            {
                Mass = 1,
                Drag = 0.3f,
                AngularDrag = 1,
            }
        );
        var board = skater.AddChild("Board").Layered(SkateLayers.Player);
        var boardRenderer = board.Add(new MeshRenderer(character.SecondMesh));
        var boardCollider = board.Add(new BoxCollider3D(0.5f, 0.22f, 1.3f) { Offset = new(0, 0.11f, 0) });
        var boardBody = board.Add(
            new Body3D(BodyKind.Kinematic)
            {
                Mass = 1,
                Drag = 0.3f,
                AngularDrag = 1,
            }
        );
        GroundShadow.Beneath(skater, 1.4f);
        // The trails hang on the skater and not on the board, so a thrown board does not drag them
        // along.
        TrailRenderer Trail(float x) =>
            skater
                .AddChild("Trail")
                .At(x, 0.05f, -0.55f)
                .Add(new TrailRenderer(0.14f, 0.3f) { Color = Color.White.WithAlpha(0.7f) });
        // SkaterController takes the reach of the shield from this renderer's bounds, so another
        // mesh or scale also changes how near a vehicle must come.
        var shield = skater.AddChild("Shield").Add(new MeshRenderer(SkateModels.Bubble) { CastsShadow = false });
        // The arguments go by position and several share a type, so rider and board parts swapped
        // here would still compile.
        return new(
            riderRenderer,
            riderCollider,
            riderBody,
            boardRenderer,
            boardCollider,
            boardBody,
            Trail(-0.2f),
            Trail(0.2f),
            shield
        );
    }

    private static InGameViewController InGameView(Func<SkateInGameManager> manager, Func<SkaterController> player)
    {
        // Progress starts empty at 0, while the two mode bars below start at 1, as a mode begins
        // with its whole time left.
        var slider = Ui.ProgressBar(0, 560, Theme.Green);
        var (current, next) = (Ui.Title("1", 56, Color.White), Ui.Title("2", 56, Color.White));
        current.Outline = next.Outline = new(Theme.Ink, 6);
        var levels = Ui.Row(16, current, slider, next).Anchored(Anchor.Center, 0, -500);
        // Left empty here; the skater fills it through CreateHeartItems with his number of lives
        // when play starts.
        var hearts = Ui.Row(8).Named("Hearts");
        var health = Ui.Panel(hearts).Anchored(Anchor.TopLeft, -100, -140);
        var magnetFill = Ui.ProgressBar(1, 300, Theme.Red);
        var shieldFill = Ui.ProgressBar(1, 300, Theme.Blue);
        var magnet = Ui.Row(12, Ui.Picture(Pictures.Get("magnet"), 64), magnetFill).Named("MagnetMode");
        var shield = Ui.Row(12, Ui.Picture(Pictures.Get("shield"), 64), shieldFill).Named("ShieldMode");
        var modes = Ui.Column(12, magnet, shield).Anchored(Anchor.BottomLeft, 40, 60);
        var root = Ui.Group(levels, health, modes).Stretched().Named("IngameView");
        return root.Add(
            new InGameViewController(
                new(
                    levels.Node,
                    health.Node,
                    hearts.Node,
                    magnet.Node,
                    shield.Node,
                    slider,
                    magnetFill,
                    shieldFill,
                    current,
                    next
                ),
                manager,
                player
            )
        );
    }

    /// <summary>
    /// Builds the parts for both outcomes at once, completed and failed, next and replay, and
    /// passes each node separately so that the controller can show those that fit the result.
    /// </summary>
    private static EndGameViewController EndGameView(
        SkateServicesManager services,
        RunnerViewManager<ViewType> views,
        Func<SkateInGameManager> manager
    )
    {
        // The buttons need the view for their clicks and the view needs the buttons' nodes. The
        // lambdas capture this variable, which is assigned once the tree is complete and before
        // any click can arrive.
        EndGameViewController view = null!;
        var level = Ui.Title("关卡: 1", 64, Color.White);
        level.Outline = new(Theme.Ink, 8);
        var total = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        var top = Ui.Row(32, level, total).Anchored(Anchor.Top, 0, 300);
        var sunburst = Ui.Picture(SkateArt.Sunburst, 560).Floating().Named("Sunburst");
        var completed = Ui.Column(8, Ui.Picture(Pictures.Get("trophy"), 220), Ui.Title("过关啦！", 80, Theme.Orange))
            .Named("Completed");
        var failed = Ui.Column(8, Ui.Picture(Pictures.Get("crying-face"), 220), Ui.Title("摔倒了", 80, Theme.Blue))
            .Named("Failed");
        var picture = Ui.Group(sunburst, completed, failed).Sized(560, 420).Anchored(Anchor.Center, 0, 60);
        var collected = Ui.Label("0", Theme.LargeText);
        var claim = Ui.Button("领取", () => view.OnClickClaimButton(), Icons.Coin, Theme.Green).Named("Claim");
        var collectedPanel = Ui.Panel(Ui.Row(16, Ui.Picture(Pictures.Get("coin"), 56), collected, claim))
            .Named("Collected");
        // A fade of its own lets the panel with the claim button fade while the rest stays; the
        // one added to the root covers the whole view.
        var collectedFade = collectedPanel.Node.Add(new FadeGroup());
        var next = Ui.Button("下一关", () => view.OnClickPlayButton(), Icons.Play, Theme.Orange).Named("NextLevel");
        // Calls the same handler as the next-level button; only caption, icon and name differ, so
        // the button itself does not choose the level.
        var replay = Ui.Button("再玩一次", () => view.OnClickPlayButton(), Icons.Restart, Theme.Orange).Named("Replay");
        var buttons = Ui.Row(
            24,
            Ui.Button("主页", () => view.OnClickHomeButton(), Icons.Home).Named("Home"),
            Ui.Button("角色", () => view.OnClickCharacterButton(), Icons.Star, Theme.Violet).Named("Character"),
            next,
            replay
        );
        var bottom = Ui.Column(20, collectedPanel, buttons).Anchored(Anchor.Bottom, 0, -500);
        var root = Ui.Group(picture, top, bottom).Stretched().Named("EndGameView");
        var fade = root.Add(new FadeGroup());
        view = root.Add(
            new EndGameViewController(
                services,
                views,
                new(
                    fade,
                    collectedFade,
                    collectedPanel.Node,
                    top.Node,
                    bottom.Node,
                    buttons.Node,
                    completed.Node,
                    failed.Node,
                    next.Node,
                    replay.Node,
                    sunburst.Node,
                    level,
                    total.Label,
                    collected
                ),
                manager
            )
        );
        return view;
    }
}
