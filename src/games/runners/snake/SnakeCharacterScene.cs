/*
 * Builds the scene in which the player looks through the snakes, buys them and selects one. Build
 * sets up camera, light and scenery from the world chosen for the run, then makes one figure per
 * character and hands them to a carousel. The view controller is created last, since it needs the
 * services, the view manager and the carousel; from then on the carousel reports each centred
 * figure to it, and the buttons call it directly.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The snake shop: the snakes in a row along the track of the chosen world, seen from the side.</summary>
internal static class SnakeCharacterScene
{
    private const int GroundPieces = 7;

    public static void Build(Scene scene)
    {
        // The stored index is forced into the range of the array, so a value outside it picks the
        // first or last world instead of throwing.
        var index = Math.Clamp(SnakeChoice.Current.EnvironmentIndex, 0, SnakeModels.Environments.Length - 1);
        var environment = SnakeModels.Environments[index];
        Grating.Around(Camera.Perspective(new(-19, 7, -2), lookAt: new(0, 1, 0), fieldOfView: 50), SnakeModels.Border);
        Lighting.Current.Outdoors(environment.SkyTop, environment.SkyHorizon, fogStart: 25, fogEnd: 60);
        Lighting.Current.Shadows = false;
        Backdrop(scene, environment);

        var services = scene.Add(new CubeSnakeServicesManager());
        var container = services.CharacterContainer;
        // Figures keep the order of the characters, so the container's SelectedIndex also points
        // at the right figure in the carousel.
        var figures = container
            .Characters.Select((character, i) => Figure(scene, character, container.IsUnlocked(i)))
            .ToList();
        var carousel = scene.Add(new StepCarousel(figures, container.SelectedIndex));
        var views = scene.Add(new RunnerViewManager<string>(services.SoundManager, CubeSnake.LoadingScene));

        var view = CharacterView(services, views, carousel);
        // Connected before the start hook shows the view, so no centring after that goes unheard.
        carousel.Centred += view.UpdateUI;
        views.Register(CubeSnake.CharacterScene, view);
        // Shown only at the scene's start, when the view is built and registered.
        scene.Add(new Hooks { WhenStarted = () => views.ShowOnly(CubeSnake.CharacterScene) });
    }

    /// <summary>The shop's bars and arrows over the row, and the controller that answers them.</summary>
    private static CubeSnakeCharacterViewController CharacterView(
        CubeSnakeServicesManager services,
        RunnerViewManager<string> views,
        StepCarousel carousel
    )
    {
        // The button lambdas capture this variable, not its present value, so they may be written
        // before the controller exists. It is assigned in the return statement below, and no
        // button may be pressed before then.
        CubeSnakeCharacterViewController view = null!;
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        var price = Ui.Label("0", Theme.LargeText);
        var select = Ui.Button("选择", () => view.SelectButton(), Icons.Check, Theme.Green).Named("SelectSkin");
        var unlock = Ui.Button("购买", () => view.UnlockButton(), Pictures.Get("coin"), Theme.Orange)
            .Named("UnlockSkin");
        var unlockView = Ui.Row(16, price, unlock);
        var title = Ui.Title("选择小蛇", 72, Color.White);
        title.Outline = new(Theme.Ink, 8);
        var topBar = Ui.Row(24, title, coins).Anchored(Anchor.Top, 0, -40);
        var bottomBar = Ui.Row(
                24,
                Ui.Button("返回", () => view.BackButton(), Icons.Back).Named("Back"),
                select,
                unlockView
            )
            .Anchored(Anchor.Bottom, 0, 60);
        // The left arrow scrolls the row forward and the right one back; the two are named for
        // their place on screen, so swapping the calls to match the words would reverse the shop.
        var left = Ui.IconButton(Icons.ArrowLeft, () => view.ScrollForwardButton(), size: 140)
            .Named("Previous")
            .Anchored(Anchor.Left, 400, 0);
        var right = Ui.IconButton(Icons.ArrowRight, () => view.ScrollBackButton(), size: 140)
            .Named("Next")
            .Anchored(Anchor.Right, -140, 0);
        // Each bar and arrow gets its own stretched group, so its anchor works against the whole
        // area and not against its neighbours.
        var root = Ui.Group(
                Ui.Group(topBar).Stretched(),
                Ui.Group(bottomBar).Stretched(),
                Ui.Group(left).Stretched(),
                Ui.Group(right).Stretched()
            )
            .Stretched()
            .Named("CharacterView");
        Ui.Canvas(root);
        return view = root.Add(
            new CubeSnakeCharacterViewController(
                services,
                views,
                new(
                    topBar.Node,
                    bottomBar.Node,
                    left.Node,
                    right.Node,
                    coins.Label,
                    price,
                    select.Node,
                    unlockView.Node,
                    unlock
                ),
                carousel
            )
            {
                MotionHost = views,
            }
        );
    }

    private static CharacterFigure Figure(Scene scene, RunnerCharacter character, bool unlocked)
    {
        var node = scene.Add(character.CharacterName);
        // Holds the head first, then the body parts, so that the figure can recolour them
        // together.
        var renderers = new List<MeshRenderer> { node.AddChild("Head").Add(new MeshRenderer(character.FirstMesh)) };
        // Places two body cubes behind the head, at one and two part sizes along negative Z,
        // touching but not overlapping if the meshes are one part long.
        for (var part = 1; part <= 2; part++)
            renderers.Add(
                node.AddChild("Body").At(0, 0, -part * SnakeModels.PartSize).Add(new MeshRenderer(character.SecondMesh))
            );
        GroundShadow.Beneath(node, 1.4f);
        var figure = node.Add(new CharacterFigure(character, renderers));
        // Sets the look for the lock state at build time, so a locked snake is told apart before
        // the view is first updated.
        figure.Recolour(unlocked);
        return figure;
    }

    /// <summary>Ground pieces along the row, with the world's walls on both sides.</summary>
    private static void Backdrop(Scene scene, CubeSnakeEnvironmentPack environment)
    {
        var half = SnakeModels.GroundWidth / 2;
        for (var i = 0; i < GroundPieces; i++)
        {
            // Whole-number division makes 7 / 2 equal 3, so the pieces run from -3 to 3 lengths
            // and the middle one lies at zero. An even count would leave the row off centre.
            var z = (i - GroundPieces / 2) * SnakeModels.GroundLength;
            scene.Add(new MeshRenderer(environment.GroundMesh) { CastsShadow = false }).At(0, 0, z);
            // Walls are picked at random for each piece and side, so the scenery differs from one
            // visit to the next.
            scene.Add(new MeshRenderer(Rng.Pick(environment.LeftWallMeshes))).At(-half, 0, z);
            // Right walls get a half turn about the upright axis, while left walls stand as
            // modelled.
            scene.Add(new MeshRenderer(Rng.Pick(environment.RightWallMeshes))).At(half, 0, z).Turned(0, 180, 0);
        }
    }
}
