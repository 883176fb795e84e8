/*
 * Builds the home scene: a turning stage with the chosen taxi, and two views, home and daily
 * reward, over it. Each view method lays out its controls first and then creates the controller
 * that answers them, returning both. Build puts the two roots on one canvas, registers the
 * controllers by ViewType, and shows the home view once the scene starts. Services and the view
 * manager are created first, since the stage and both views depend on them.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The taxi's home: the chosen taxi on a platform above the sky, turning slowly, with play, rewards and the shop.</summary>
internal static class BridgeCabHomeScene
{
    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        Grating.Around(
            Camera.Perspective(new(0, 5, -10), lookAt: new(0, 0.5f, 2), fieldOfView: 50),
            BridgeCabArt.Border
        );
        BridgeCabArt.Light();
        var services = scene.Add(new BridgeCabServicesManager());
        var views = scene.Add(new RunnerViewManager<ViewType>(services.SoundManager, BridgeCab.LoadingScene));

        // The selected taxi's mesh is read once, while the scene is being built.
        Stage(scene, services.CharacterContainer.Selected.FirstMesh);

        var (homeRoot, home) = HomeView(services, views);
        var (dailyRoot, daily) = DailyRewardView(services, views);
        Ui.Canvas(homeRoot, dailyRoot);
        views.Register(ViewType.Home, home);
        views.Register(ViewType.DailyReward, daily);
        // Showing is put off to the start hook, so both views are already registered by the time
        // the home view is asked for.
        scene.Add(new Hooks { WhenStarted = () => views.OnShowView(ViewType.Home) });
    }

    /// <summary>The chosen taxi on a huge platform that turns, and three islands below it.</summary>
    private static void Stage(Scene scene, Mesh taxi)
    {
        // Platform and taxi hang under this one node, so the rotator turns them together. The
        // islands are added to the scene itself and stay still.
        var stage = scene.Add("Stage").Add(new CameraRotator());
        stage
            .Node.AddChild("Platform")
            .Add(new MeshRenderer(BridgeCabModels.Platform(PlatformSize.Huge, PlatformType.Yellow, false)));
        stage.Node.AddChild("Taxi").Add(new MeshRenderer(taxi));
        // Each island is further right, lower and further back than the one before: (-7, -1.5, 9),
        // (0, -2.5, 13), (7, -3.5, 17). Sizes are cast from 1, 2, 3 and types from 0, 3, 6, so
        // reordering either enum changes how the islands look.
        for (var i = 0; i < 3; i++)
            scene
                .Add("Island")
                .At(-7 + i * 7, -1.5f - i, 9 + i * 4)
                .Add(new MeshRenderer(BridgeCabModels.Platform((PlatformSize)(i + 1), (PlatformType)(i * 3), false)));
    }

    private static (Node Root, HomeViewController Controller) HomeView(
        BridgeCabServicesManager services,
        RunnerViewManager<ViewType> views
    )
    {
        // Filled at the end of the method. The click handlers capture the variable, not its
        // present null, and so reach the controller once it exists.
        HomeViewController home = null!;
        var title = Ui.Title("搭桥出租车", 120, Color.White);
        title.Outline = new(Theme.Ink, 10);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        // Gives the services' coin counter this scene's label as its target; in the shop, the coin
        // label goes to the view controller instead.
        services.CoinCounter.Target = coins.Label;
        // The best result is read and formatted once, here, so a later change to the stored value
        // does not alter this pill.
        var best = Ui.Pill($"历史最佳：{Prefs.GetInt(BridgeCabKeys.History)}", Icons.Trophy, size: Theme.LargeText);
        var reward = Ui.Button("每日签到", () => home.OnClickRewardButton(), Icons.Gift, Theme.Violet)
            .Named("DailyReward");
        var homeRoot = Ui.Group(
                Ui.Column(16, title, Ui.Row(24, best, coins)).Anchored(Anchor.Top, 0, -120),
                Ui.Column(
                        24,
                        Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? ""),
                        Ui.Button("开始", () => home.OnClickPlayButton(), Icons.Play, Theme.Orange)
                            .Sized(520, 160)
                            .Named("Play"),
                        Ui.Row(
                            24,
                            reward,
                            Ui.Button("出租车", () => home.OnClickCharacterButton(), Icons.Star).Named("Character")
                        )
                    )
                    .Anchored(Anchor.Bottom, 0, 160)
            )
            .Stretched()
            .Named("HomeView");
        // The controller receives the reward button's label, which lets it change the caption
        // without knowing the button.
        home = homeRoot.Add(new HomeViewController(services, views, reward.Label));
        return (homeRoot, home);
    }

    private static (Node Root, DailyRewardViewController Controller) DailyRewardView(
        BridgeCabServicesManager services,
        RunnerViewManager<ViewType> views
    )
    {
        // Follows the same pattern as the home view: the handlers below use this variable only on
        // a click, after the controller has been assigned.
        DailyRewardViewController daily = null!;
        // Three columns with no cells yet; the controller is given the grid's node.
        var items = Ui.Grid(3, []).Spaced(16);
        var claim = Ui.Button("领取", () => daily.OnClickClaimButton(), Icons.Gift, Theme.Green).Named("Claim");
        var rewardCoin = Ui.Label("0", Theme.LargeText);
        // Starts blank beside the clock icon and is passed to the controller as the label for its
        // text.
        var wait = Ui.Label("", Theme.LargeText);
        var dailyPanel = Ui.Panel(
                Ui.Title("每日签到", 72),
                items,
                Ui.Row(16, Ui.Picture(Pictures.Get("coin"), 56), rewardCoin, Ui.Icon(Icons.Clock, 48, Theme.Ink), wait),
                claim,
                Ui.Row(
                    24,
                    Ui.Button("免费金币", () => daily.OnClickFreeCoinsButton(), Icons.Coin).Named("FreeCoins"),
                    Ui.Button("返回", () => daily.OnClickCloseButton(), Icons.Back).Named("CloseReward")
                )
            )
            .Wide(900)
            .Anchored(Anchor.Center, 0, 0);
        var dailyRoot = Ui.Group(dailyPanel).Stretched().Named("DailyRewardView");
        // Sits on the stretched root rather than on the panel, so it belongs to the whole view,
        // and the controller gets it as well.
        var fade = dailyRoot.Add(new FadeGroup());
        daily = dailyRoot.Add(
            new DailyRewardViewController(services, views, fade, items.Node, claim.Node, rewardCoin, wait)
        );
        return (dailyRoot, daily);
    }
}

/// <summary>Turns its object about the vertical axis at 10 degrees a second, the yaw falling.</summary>
internal sealed class CameraRotator : Component
{
    private const float DegreesPerSecond = 10;

    /// <summary>
    /// Scaling by the frame time keeps the speed the same at any frame rate: a frame of 0.05 s
    /// turns it by half a degree, and a full turn takes 36 seconds.
    /// </summary>
    protected override void OnUpdate() => Node.Angles += new Vector3(0, -DegreesPerSecond * Time.DeltaTime, 0);
}
