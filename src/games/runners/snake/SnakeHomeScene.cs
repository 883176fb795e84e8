/*
 * Builds the snake game's home screen in one pass: first the 3D world and the services, then the
 * widgets, and last the controller that those widgets call. The widgets and their controllers need
 * each other, so button handlers reach a controller through a captured variable or a Func that is
 * read only on a click, after Build has filled it in. A world's card stores its index in
 * SnakeChoice and leaves for the run through the loading scene. World reads the same index to
 * dress this screen, so the home shows the world last chosen.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The home of the snake game: the snake curled on its ground, the best score, the coins and the choice of world.</summary>
internal static class SnakeHomeScene
{
    private const int FrameRate = 60;
    private const float CardWidth = 360;
    private const float CardSpacing = 24;

    public static void Build(Scene scene)
    {
        World(scene);
        var services = scene.Add(new CubeSnakeServicesManager());
        // Needs the services from the step above, because the snake wears the selected character's
        // meshes.
        CurledSnake(scene, services.CharacterContainer.Selected);
        services.SoundManager.SceneMusic = SnakeSounds.HomeMusic;

        var views = scene.Add(new RunnerViewManager<string>(services.SoundManager, CubeSnake.LoadingScene));
        var reward = scene.Add(
            new DailyRewardPanel(services.DailyRewardItems, services.RewardCoinManager, views.PlayClickButtonSound)
        );
        var resultPanel = GameOverPanel.Create();
        var title = Ui.Title("方块蛇跑酷", 120, Color.White);
        title.Outline = new(Theme.Ink, 10);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        services.RewardCoinManager.Target = coins.Label;
        var best = Ui.Pill("", Icons.Trophy, size: Theme.LargeText);
        var badge = Ui.Pill("!", null, Theme.Red).Anchored(Anchor.TopRight, 20, 20).Node;

        // Handlers made from here on capture this variable, not its present null. They work once
        // the controller is assigned further down; one that ran during Build before that would
        // fail on null.
        CubeSnakeHomeViewController home = null!;
        var (environments, list) = EnvironmentView(services, views, () => home.OnEnvironmentViewClose());
        var rewardButton = Ui.Button("每日奖励", () => home.RewardButton(), Icons.Gift, Theme.Violet)
            .Named("DailyReward");
        // Dropping the world pose keeps the badge's corner anchor and offset, which then count
        // from the reward button.
        badge.SetParent(rewardButton.Node, keepWorldPose: false);
        var (settings, soundOn, soundOff, musicOn, musicOff) = SettingsPanel(() => home);
        var topBar = Ui.Column(12, title, Ui.Row(24, best, coins)).Anchored(Anchor.Top, 0, 150);
        var bottomBar = BottomBar(rewardButton, () => home);
        var homeRoot = Ui.Group(topBar, bottomBar).Stretched().Named("HomeView");
        Ui.Canvas(homeRoot, settings, environments.Node, reward.Panel);
        home = homeRoot.Add(
            new CubeSnakeHomeViewController(
                services,
                views,
                new(
                    topBar.Node,
                    bottomBar,
                    title.Node,
                    settings,
                    badge,
                    best.Label,
                    soundOn.Node,
                    soundOff.Node,
                    musicOn.Node,
                    musicOff.Node
                ),
                environments,
                reward,
                resultPanel
            )
            {
                MotionHost = views,
            }
        );
        // A method group binds its target at once, unlike the lambdas above, so this subscription
        // has to come after home is assigned.
        reward.Closed += home.OnDailyRewardViewClose;
        views.Register(CubeSnake.HomeScene, home);
        ShowHomeOnStart(scene, views);
        // The snap gets the same width and spacing as the cards and their row, which makes one
        // step 360 + 24 = 384 and puts the third card 768 along. Change the constants, not one of
        // the uses, or the snapping drifts off the cards.
        scene.Add(new ScrollSnap(list, CardWidth, CardSpacing, services.SoundManager));
    }

    /// <summary>
    /// Waits for the scene's start, so that the view registered under HomeScene in Build exists
    /// before it is asked for.
    /// </summary>
    private static void ShowHomeOnStart(Scene scene, RunnerViewManager<string> views) =>
        scene.Add(
            new Hooks
            {
                WhenStarted = () =>
                {
                    Time.FrameRate = FrameRate;
                    views.ShowOnly(CubeSnake.HomeScene);
                },
            }
        );

    /// <summary>The camera, the light and two lengths of the chosen world's ground between its walls.</summary>
    private static void World(Scene scene)
    {
        // Clamps the stored index to the worlds there are: with four, 7 becomes 3 and -1 becomes
        // 0, so an outdated choice cannot index past the array.
        var index = Math.Clamp(SnakeChoice.Current.EnvironmentIndex, 0, SnakeModels.Environments.Length - 1);
        var environment = SnakeModels.Environments[index];
        Grating.Around(
            Camera.Perspective(new(0, 6.5f, -10.5f), lookAt: new(0, 2.4f, 1.5f), fieldOfView: 50),
            SnakeModels.Border
        );
        Lighting.Current.Outdoors(environment.SkyTop, environment.SkyHorizon, fogStart: 30, fogEnd: 70);
        Lighting.Current.Shadows = false;
        scene.Add(new MeshRenderer(environment.GroundMesh) { CastsShadow = false });
        // Each ground is centred on its own origin and 20 long, so the first covers z from -10 to
        // 10 and this one continues from 10 to 30 without a gap.
        scene.Add(new MeshRenderer(environment.GroundMesh) { CastsShadow = false }).At(0, 0, SnakeModels.GroundLength);
        foreach (
            var (z, mesh) in new[]
            {
                (0f, environment.LeftWallMeshes[0]),
                (SnakeModels.GroundLength, environment.LeftWallMeshes[1]),
            }
        )
        {
            // The walls stand at x = -6 and 6, half the ground's width. Wall meshes carry their
            // scenery towards negative x, so the right one is turned by 180 degrees to face its
            // country outwards; being centred in z, it still covers the same stretch.
            scene.Add(new MeshRenderer(mesh)).At(-SnakeModels.GroundWidth / 2, 0, z);
            scene
                .Add(new MeshRenderer(environment.RightWallMeshes[0]))
                .At(SnakeModels.GroundWidth / 2, 0, z)
                .Turned(0, 180, 0);
        }
    }

    /// <summary>
    /// Returns the four switches along with the panel, because the controller takes the on and the
    /// off button of each pair as separate nodes.
    /// </summary>
    private static (
        Node Panel,
        PushButton SoundOn,
        PushButton SoundOff,
        PushButton MusicOn,
        PushButton MusicOff
    ) SettingsPanel(Func<CubeSnakeHomeViewController> home)
    {
        // Both buttons of a pair call the same toggle, so neither states which way the setting
        // goes; the controller decides that.
        var soundOn = Ui.Button("音效：开", () => home().ToggleSound(), Icons.SoundOn).Named("SoundOn");
        var soundOff = Ui.Button("音效：关", () => home().ToggleSound(), Icons.SoundOff).Named("SoundOff");
        var musicOn = Ui.Button("音乐：开", () => home().ToggleMusic(), Icons.Music).Named("MusicOn");
        var musicOff = Ui.Button("音乐：关", () => home().ToggleMusic(), Icons.Music).Named("MusicOff");
        var settings = Ui.Panel(
                Ui.Column(
                    16,
                    Ui.Row(16, soundOn, soundOff, musicOn, musicOff),
                    Ui.Button("好", () => home().CloseSettingViewButton(), Icons.Check, Theme.Green)
                        .Named("SettingsDone")
                )
            )
            .Anchored(Anchor.Bottom, 0, -350)
            .Node;
        return (settings, soundOn, soundOff, musicOn, musicOff);
    }

    /// <summary>
    /// With no active entry, or an entry without a course, the hint pill is still built but shows
    /// no text.
    /// </summary>
    private static Node BottomBar(PushButton rewardButton, Func<CubeSnakeHomeViewController> home) =>
        Ui.Column(
                20,
                Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? ""),
                Ui.Row(
                    24,
                    rewardButton,
                    Ui.Button("角色", () => home().CharacterButton(), Icons.Star, Theme.Orange).Named("Character"),
                    Ui.Button("成绩", () => home().ShowResults(), Icons.Trophy, Theme.Blue).Named("Settlement"),
                    Ui.Button("设置", () => home().SettingButton(), Icons.Settings).Named("Settings")
                )
            )
            .Anchored(Anchor.Bottom, 0, -150)
            .Node;

    private static void CurledSnake(Scene scene, RunnerCharacter character)
    {
        var turntable = scene.Add("Snake").At(0, 0, 1.5f).Turned(0, 200, 0);
        turntable.Add(new CubeSnakeCameraRotator());
        // Lays nine parts on a widening spiral: part 1 sits at 34 degrees and radius 1.42, part 9
        // at 306 degrees and radius 2.38, just short of a full turn.
        for (var i = 9; i >= 1; i--)
        {
            var angle = i * 34f;
            var radius = 1.3f + i * 0.12f;
            // Sine gives x and cosine gives z, so angle 0 points along positive z. Part 1 lands
            // near (0.79, 0, 1.18).
            var at = new Vector3(
                MathF.Sin(angle * MathF.PI / 180) * radius,
                0,
                MathF.Cos(angle * MathF.PI / 180) * radius
            );
            turntable
                .AddChild("Part")
                .At(at.X, 0, at.Z)
                .Turned(0, angle + 90, 0)
                .Add(new MeshRenderer(character.SecondMesh));
        }
        // The same pose the loop's formula would give for i = 0: angle 0, radius 1.3 and a quarter
        // turn to face along the coil. Change the spiral and this line together.
        var head = turntable.AddChild("Head").At(0, 0, 1.3f).Turned(0, 90, 0);
        head.Add(new MeshRenderer(character.FirstMesh));
        GroundShadow.Beneath(head, 1.4f);
    }

    private static (CubeSnakeEnvironmentViewController View, ScrollView List) EnvironmentView(
        CubeSnakeServicesManager services,
        RunnerViewManager<string> views,
        Action closed
    )
    {
        // Select is lazy: the cards come into being when the row enumerates them, and enumerating
        // the sequence again would build a second set.
        var cards = SnakeModels.Environments.Select(
            (environment, index) => EnvironmentCard(services, environment, index)
        );
        var row = Ui.Row(CardSpacing, cards);
        var list = Ui.Scroll(row, 1180, 560, ScrollDirection.Horizontal);
        // Filled in below, once the root it is added to exists; the back button reads it only when
        // clicked.
        CubeSnakeEnvironmentViewController view = null!;
        var panel = Ui.Panel(
                Ui.Title("选择世界", 64),
                list,
                Ui.Button("返回", () => view.CloseEnvironmentViewButton(), Icons.Back).Named("CloseWorlds")
            )
            .Anchored(Anchor.Center, 0, 500);
        var root = Ui.Group(panel).Stretched().Named("EnvironmentView");
        view = root.Add(
            new CubeSnakeEnvironmentViewController(views, panel.Node) { MotionHost = views, Closed = closed }
        );
        return (view, list);
    }

    private static Node EnvironmentCard(
        CubeSnakeServicesManager services,
        CubeSnakeEnvironmentPack environment,
        int index
    )
    {
        // The index ties a world to its unlock name and price, so both arrays in SnakeKeys need an
        // entry for each world in the same order. Index 2, for example, is the cemetery at 800
        // coins; a missing entry throws while the home is being built.
        var entry = new EnvironmentEntry(
            services.CoinManager,
            services.SoundManager,
            SnakeKeys.EnvironmentNames[index],
            SnakeKeys.EnvironmentPrices[index]
        );
        var name = Ui.Label(environment.Title, Theme.LargeText);
        var select = Ui.Button(
                "出发",
                () => SelectButton(services, index, environment.Backdrop),
                Icons.Play,
                Theme.Orange
            )
            .Named($"Select{index}");
        // In the place of the name and the way in, while the world is locked.
        var lockPanel = Ui.Column(
            12,
            Ui.Icon(Icons.Lock, 64, Theme.Ink),
            Ui.Button($"{entry.UnlockPrice}", entry.UnlockButton, Pictures.Get("coin"), Theme.Green)
                .Named($"Unlock{index}")
        ).Node;
        var card = Ui.Card(Ui.Picture(environment.Card, 300), name, select, lockPanel).Sized(CardWidth, 470).Node;
        // Hands over the two faces of the card, the lock panel on one side and the name with the
        // start button on the other, before the entry joins the card.
        entry.Bind(lockPanel, [name.Node, select.Node]);
        card.Add(entry);
        return card;
    }

    /// <summary>Checks no lock itself: the lock panel stands in the place of the button while the world is locked.</summary>
    private static void SelectButton(CubeSnakeServicesManager services, int index, Sprite background)
    {
        // Stored before leaving, because the run's Build reads the index from SnakeChoice to pick
        // its world.
        SnakeChoice.SetEnvironmentIndex(index);
        services.PlayOneSound("button");
        LoadingTarget.Go(CubeSnake.LoadingScene, CubeSnake.InGameScene, background);
    }
}
