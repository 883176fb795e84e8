/*
 * Builds the skater shop in one pass: light and camera, shared services, the road behind, one
 * figure per character, then the carousel and the view over them. The character container supplies
 * the order of the figures, whether each is unlocked and the one to start from, so a figure's
 * place in the list must stay equal to its character's index. From then on the carousel drives the
 * screen: its Centred event tells the view controller which skater to describe, and the buttons
 * call that same controller.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The skater shop: the skaters in a row along a road of the last world, swiped sideways and snapped to the middle.</summary>
internal static class SkateCharacterScene
{
    /// <summary>
    /// Twice the home's 30 frames a second.
    /// </summary>
    private const int FrameRate = 60;
    private const int RoadPieces = 7;

    public static void Build(Scene scene)
    {
        var environment = SkateChoice.Current.EnvironmentType;
        Grating.Around(
            Camera.Perspective(new(-11, 4.5f, -1), lookAt: new(0, 1.4f, 0), fieldOfView: 45),
            SkateArt.Border
        );
        // Skies is indexed by the enum's number, while Backdrop searches Grounds by type, so a new
        // world needs its sky at the position of its enum value.
        var (top, horizon) = SkateModels.Skies[(int)environment];
        Lighting.Current.Outdoors(top, horizon, fogStart: 30, fogEnd: 80);
        Lighting.Current.Shadows = false;

        var services = scene.Add(new SkateServicesManager(SkateSounds.HomeMusic));
        var views = scene.Add(new RunnerViewManager<ViewType>(services.SoundManager, Skate.LoadingScene));
        Backdrop(scene, environment);
        var container = services.CharacterContainer;
        // ToList matters: a lazy Select would add a fresh set of figures to the scene each time it
        // was enumerated.
        var figures = container
            .Characters.Select((character, i) => Figure(scene, character, container.IsUnlocked(i)))
            .ToList();
        var carousel = scene.Add(
            new SwipeCarousel(figures, container.SelectedIndex, services.SoundManager) { Order = 10 }
        );
        // The camera looks mostly along X, so 3 units either way on Z puts one burst on each side
        // of the picture.
        var confetti = new[] { -3f, 3 }.Select(z => SkateArt.Confetti(scene.Add("Party"), new(0, 0, z))).ToArray();

        var view = CharacterView(services, views, confetti);
        // Told from the start, before the view first shows.
        carousel.Centred += view.UpdateCharacterInfo;
        views.ShowAtStart(scene, ViewType.Character, view, FrameRate);
    }

    /// <summary>The shop's title, purse and buy or choose row, and the controller that answers them.</summary>
    private static CharacterViewController CharacterView(
        SkateServicesManager services,
        RunnerViewManager<ViewType> views,
        ParticleEmitter[] confetti
    )
    {
        // The buttons need the controller and the controller needs the buttons. The lambdas
        // capture the variable, not its value, so the null is replaced by the return statement
        // before a click can read it.
        CharacterViewController view = null!;
        var title = Ui.Title("选择滑手", 72, Color.White);
        title.Outline = new(Theme.Ink, 8);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        var topPanel = Ui.Row(24, title, coins).Anchored(Anchor.Top, 0, 150);
        var price = Ui.Label("0", Theme.LargeText);
        var select = Ui.Button("选择", () => view.OnClickSelectButton(), Icons.Check, Theme.Green)
            .Named("SelectSkater");
        var unlock = Ui.Button("购买", () => view.OnClickUnlockButton(), Pictures.Get("coin"), Theme.Orange)
            .Named("UnlockSkater");
        var unlockRow = Ui.Row(12, price, unlock);
        var bottomPanel = Ui.Column(
                16,
                Ui.Pill("左右滑动挑选滑手"),
                Ui.Row(
                    24,
                    Ui.Button("返回", () => view.OnClickCloseButton(), Icons.Back).Named("Back"),
                    select,
                    unlockRow
                )
            )
            .Anchored(Anchor.Bottom, 0, -500);
        var root = Ui.Group(topPanel, bottomPanel).Stretched().Named("CharacterView");
        var fade = root.Add(new FadeGroup());
        Ui.Canvas(root);
        return view = root.Add(
            new CharacterViewController(
                services,
                views,
                new(fade, topPanel.Node, bottomPanel.Node, select, unlock, unlockRow.Node, price, coins.Label),
                confetti
            )
        );
    }

    private static CharacterFigure Figure(Scene scene, RunnerCharacter character, bool unlocked)
    {
        var node = scene.Add(character.CharacterName);
        var rider = node.AddChild("Rider").At(0, 0.17f, 0).Add(new MeshRenderer(character.FirstMesh));
        var board = node.AddChild("Board").Add(new MeshRenderer(character.SecondMesh));
        GroundShadow.Beneath(node, 1.4f);
        var figure = node.Add(new CharacterFigure(character, [rider, board]));
        figure.Recolour(unlocked);
        return figure;
    }

    /// <summary>Road pieces along the row, with the world's ground beside each.</summary>
    private static void Backdrop(Scene scene, EnvironmentType environment)
    {
        var configuration = SkateModels.Grounds.First(entry => entry.EnvironmentType == environment);
        var half = SkateModels.Road.Bounds.Extents.X;
        // The quarter turn lays the children's local Z along the world's X.
        var roads = scene.Add("Roads").Turned(0, 90, 0).At(10, 0, 0);
        for (var i = 0; i < RoadPieces; i++)
        {
            // Whole-number division makes the middle index 3, so seven pieces sit at -75, -50 and
            // so on up to 75 around the parent. The lane dashes rise 0.02 above the asphalt, and
            // the drop brings their top to height 0.
            var road = roads.AddChild("Road").At(0, -0.02f, (i - RoadPieces / 2) * SkateModels.RoadLength);
            road.Add(new MeshRenderer(SkateModels.Road) { CastsShadow = false });
            road.AddChild("Left")
                .At(-half, 0, 0)
                .Add(new MeshRenderer(Rng.Pick(configuration.LeftGroundTemplates).Mesh));
            road.AddChild("Right")
                .At(half, 0, 0)
                .Add(new MeshRenderer(Rng.Pick(configuration.RightGroundTemplates).Mesh));
        }
    }
}
