/*
 * Assembles the home screen and leaves its motion to SkateHomeManager, which gets the road strip
 * and the two skater renderers. The order of the last steps counts: the view controller is created
 * from the finished panels, then registered, and only then is the manager added, because its start
 * asks the view manager to show the home view. World, sky and fog follow SkateChoice, so the home
 * looks like the level played last.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The skateboard home: the chosen skater riding an endless road, the coins, the level and the way in.</summary>
internal static class SkateHomeScene
{
    /// <summary>
    /// Four pieces make a strip 100 long. The manager moves the first piece past the last once it
    /// reaches -30, which puts it at 70.
    /// </summary>
    private const int RoadPieces = 4;

    public static void Build(Scene scene)
    {
        var environment = SkateChoice.Current.EnvironmentType;
        Grating.Around(Camera.Perspective(new(-6, 5, -8), lookAt: new(0, 1.4f, 4), fieldOfView: 50), SkateArt.Border);
        var (top, horizon) = SkateModels.Skies[(int)environment];
        Lighting.Current.Outdoors(top, horizon, fogStart: 30, fogEnd: 80);
        Lighting.Current.Shadows = false;

        var services = scene.Add(new SkateServicesManager(SkateSounds.HomeMusic));
        var views = scene.Add(new RunnerViewManager<ViewType>(services.SoundManager, Skate.LoadingScene));
        var roads = scene.Add("Roads");
        for (var i = 0; i < RoadPieces; i++)
            roads
                .AddChild("Road")
                .At(0, 0, i * SkateModels.RoadLength)
                .Add(new MeshRenderer(SkateModels.Road) { CastsShadow = false });
        var figure = scene.Add("Skater");
        // The first character's meshes only fill the renderers until the manager's start swaps in
        // those of the selected skater.
        var rider = figure.AddChild("Rider").At(0, 0.17f, 0).Add(new MeshRenderer(SkateModels.Characters[0].FirstMesh));
        var board = figure.AddChild("Board").Add(new MeshRenderer(SkateModels.Characters[0].SecondMesh));
        GroundShadow.Beneath(figure, 1.4f);

        // Filled in further down; the button lambdas read the variable when clicked, not when they
        // are made.
        HomeViewController view = null!;
        var title = Ui.Title("滑板闯关", 120, Color.White);
        title.Outline = new(Theme.Ink, 10);
        var level = Ui.Pill("关卡: 1", Icons.Flag, size: Theme.LargeText);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        var topPanel = Ui.Column(12, title, Ui.Row(24, level, coins)).Anchored(Anchor.Top, 0, 200);
        var play = Ui.Button("开始", () => view.OnClickPlayButton(), Icons.Play, Theme.Orange)
            .Sized(440, 140)
            .Named("Play");
        var bottomPanel = Ui.Column(
                20,
                Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? ""),
                Ui.Row(
                    24,
                    Ui.Button("角色", () => view.OnClickCharacterButton(), Icons.Star, Theme.Violet).Named("Character"),
                    play,
                    Ui.Button("奖励", () => view.OnClickRewardButton(), Icons.Gift, Theme.Green).Named("Reward"),
                    Ui.Button("设置", () => view.OnClickSettingButton(), Icons.Settings).Named("Settings")
                )
            )
            .Anchored(Anchor.Bottom, 0, -500);
        var root = Ui.Group(topPanel, bottomPanel).Stretched().Named("HomeView");
        Ui.Canvas(root);
        view = root.Add(
            new HomeViewController(
                services,
                views,
                new(topPanel.Node, bottomPanel.Node, title.Node, play.Node, level.Label, coins.Label)
            )
        );
        views.Register(ViewType.Home, view);
        scene.Add(new SkateHomeManager(services, views, roads, rider, board));
    }
}
