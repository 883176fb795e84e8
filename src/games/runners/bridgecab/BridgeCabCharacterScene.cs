/*
 * Builds the shop in one pass: camera and light, the services, one figure per taxi, the carousel
 * that moves them, and the view laid over them. When the carousel centres a taxi, its Centred
 * event tells the view controller, and the buttons call that same controller. The character
 * container supplies the taxis, which of them are unlocked and which one is selected at the start.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The taxi shop: the taxis in a row along z on their platforms, seen from the side, swiped and snapped.</summary>
internal static class BridgeCabCharacterScene
{
    private const int FrameRate = 60;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        // The camera stands off to the side at x = -9 and looks toward the origin, so a row along
        // z runs across the screen.
        Grating.Around(
            Camera.Perspective(new(-9, 4, -1.5f), lookAt: new(0, 0.6f, 0), fieldOfView: 45),
            BridgeCabArt.Border
        );
        BridgeCabArt.Light();
        var services = scene.Add(new BridgeCabServicesManager());
        var views = scene.Add(new RunnerViewManager<ViewType>(services.SoundManager, BridgeCab.LoadingScene));
        var container = services.CharacterContainer;
        // Figures keep the order of Characters, because SelectedIndex and IsUnlocked both count in
        // that order. ToList creates the nodes here, once, rather than again on each enumeration.
        var figures = container.Characters.Select((taxi, i) => Figure(scene, taxi, container.IsUnlocked(i))).ToList();
        var carousel = scene.Add(
            new SwipeCarousel(figures, container.SelectedIndex, services.SoundManager)
            {
                CharacterSpace = 10,
                CharacterScale = 1.25f,
                Order = 10,
            }
        );

        var view = CharacterView(services, views);
        // Told from the start, before the view first shows.
        carousel.Centred += view.UpdateCharacterInfo;
        views.ShowAtStart(scene, ViewType.Character, view, FrameRate);
    }

    /// <summary>The shop's title, purse and buy or choose row, and the controller that answers them.</summary>
    private static CharacterViewController CharacterView(
        BridgeCabServicesManager services,
        RunnerViewManager<ViewType> views
    )
    {
        // Empty until the last statement assigns it. The button handlers capture the variable and
        // read it only when clicked, so the controller can be created after the buttons it needs.
        CharacterViewController view = null!;
        var title = Ui.Title("选择出租车", 80, Color.White);
        title.Outline = new(Theme.Ink, 8);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        var price = Ui.Label("0", Theme.LargeText);
        var select = Ui.Button("选择", () => view.OnClickSelectButton(), Icons.Check, Theme.Green).Named("SelectTaxi");
        var unlock = Ui.Button("购买", () => view.OnClickUnlockButton(), Pictures.Get("coin"), Theme.Orange)
            .Named("UnlockTaxi");
        // Price and buy button share one row, whose node goes to the controller so that the two
        // can be handled together.
        var unlockView = Ui.Row(12, price, unlock);
        var root = Ui.Group(
                Ui.Column(16, title, coins).Anchored(Anchor.Top, 0, -120),
                Ui.Column(
                        20,
                        Ui.Pill("左右滑动挑选出租车"),
                        Ui.Row(
                            24,
                            Ui.Button("返回", () => view.OnClickCloseButton(), Icons.Back).Named("Back"),
                            select,
                            unlockView
                        )
                    )
                    .Anchored(Anchor.Bottom, 0, 160)
            )
            .Stretched()
            .Named("CharacterView");
        var fade = root.Add(new FadeGroup());
        Ui.Canvas(root);
        // This assignment also fills the variable that the click handlers captured; returning the
        // new controller without it would leave them with null.
        return view = root.Add(
            new CharacterViewController(services, views, fade, select, unlock, unlockView.Node, price, coins.Label)
        );
    }

    private static CharacterFigure Figure(Scene scene, RunnerCharacter taxi, bool unlocked)
    {
        var node = scene.Add(taxi.CharacterName);
        var renderer = node.Add(new MeshRenderer(taxi.FirstMesh));
        // A child of the taxi's node, so the platform follows wherever the carousel moves the
        // taxi.
        node.AddChild("Platform")
            .Add(new MeshRenderer(BridgeCabModels.Platform(PlatformSize.Big, PlatformType.Yellow, false)));
        // Only the taxi's own renderer is handed over, which leaves the platform out of the
        // figure's list when it is recoloured.
        var figure = node.Add(new CharacterFigure(taxi, [renderer]));
        figure.Recolour(unlocked);
        return figure;
    }
}
