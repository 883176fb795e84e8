using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The home of the snake game: the snake curled on its ground, the best score, the coins and the choice of world.</summary>
internal static class SnakeHomeScene
{
    private const int FrameRate = 60;
    private const float CardWidth = 360;

    public static void Build(Scene scene)
    {
        var index = Math.Clamp(SnakeChoice.Current.EnvironmentIndex, 0, SnakeModels.Environments.Length - 1);
        var environment = SnakeModels.Environments[index];
        Grating.Around(
            Camera.Perspective(new(0, 6.5f, -10.5f), lookAt: new(0, 2.4f, 1.5f), fieldOfView: 50),
            SnakeModels.Border
        );
        Lighting.Current.Outdoors(environment.SkyTop, environment.SkyHorizon, fogStart: 30, fogEnd: 70);
        Lighting.Current.Shadows = false;
        scene.Add(new MeshRenderer(environment.GroundKestun) { CastsShadow = false });
        scene
            .Add(new MeshRenderer(environment.GroundKestun) { CastsShadow = false })
            .At(0, 0, SnakeModels.GroundLength);
        foreach (
            var (z, mesh) in new[]
            {
                (0f, environment.ListLeftWallKestun[0]),
                (SnakeModels.GroundLength, environment.ListLeftWallKestun[1]),
            }
        )
        {
            scene.Add(new MeshRenderer(mesh)).At(-SnakeModels.GroundWidth / 2, 0, z);
            scene
                .Add(new MeshRenderer(environment.ListRightWallKestun[0]))
                .At(SnakeModels.GroundWidth / 2, 0, z)
                .Turned(0, 180, 0);
        }
        CurledSnake(scene);
        var music = scene.Add(SoundSource.Looping(SnakeSounds.HomeMusic, volume: 0.45f));
        music.Muted = !CubeSnakeServicesManager.MusicOn;

        var services = scene.Add(new CubeSnakeServicesManager());
        var reward = scene.Add(new CubeSnakeDailyRewardViewController(services));
        var badge = Ui.Pill("!", null, Theme.Red).Anchored(Anchor.TopRight, 20, 20).Node;
        var rewardButton = Ui.Button("每日奖励", reward.OnShow, Icons.Gift, Theme.Violet).Named("DailyReward");
        badge.SetParent(rewardButton.Node, keepWorldPose: false);
        var home = scene.Add(new SnakeHome(music, FrameRate, reward, badge));
        var title = Ui.Title("方块蛇跑酷", 120, Color.White);
        title.Outline = new(Theme.Ink, 10);
        var coins = Ui.Pill("0", Pictures.Get("coin"), size: Theme.LargeText);
        services.RewardCoinManager.Target = coins.Label;
        var environments = EnvironmentView(services);
        Ui.Canvas(
            Ui.Column(
                    12,
                    title,
                    Ui.Row(
                        24,
                        Ui.Pill($"最高分：{services.ScoreManager.BestScore}", Icons.Trophy, size: Theme.LargeText),
                        coins
                    )
                )
                .Anchored(Anchor.Top, 0, -50),
            Ui.Panel(
                    Ui.Column(
                        16,
                        Ui.Toggle("音效", CubeSnakeServicesManager.SoundOn, on => CubeSnakeServicesManager.SoundOn = on)
                            .Named("Sound"),
                        Ui.Toggle("音乐", CubeSnakeServicesManager.MusicOn, home.SetMusic).Named("Music")
                    )
                )
                .Anchored(Anchor.Right, -440, 0),
            Ui.Column(
                    20,
                    Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? ""),
                    Ui.Button("开始", environments.Open, Icons.Play, Theme.Orange).Sized(440, 140).Named("Play")
                )
                .Anchored(Anchor.Bottom, 0, 60),
            rewardButton.Anchored(Anchor.Left, 440, 60),
            environments,
            reward.Panel
        );
    }

    private static void CurledSnake(Scene scene)
    {
        var turntable = scene.Add("Snake").At(0, 0, 1.5f).Turned(0, 200, 0);
        turntable.Add(new CubeSnakeCameraRotator());
        for (var i = 9; i >= 1; i--)
        {
            var angle = i * 34f;
            var radius = 1.3f + i * 0.12f;
            var at = new Vector3(
                MathF.Sin(angle * MathF.PI / 180) * radius,
                0,
                MathF.Cos(angle * MathF.PI / 180) * radius
            );
            turntable
                .AddChild("Part")
                .At(at.X, 0, at.Z)
                .Turned(0, angle + 90, 0)
                .Add(new MeshRenderer(SnakeModels.Body));
        }
        var head = turntable.AddChild("Head").At(0, 0, 1.3f).Turned(0, 90, 0);
        head.Add(new MeshRenderer(SnakeModels.Head));
        GroundShadow.Beneath(head, 1.4f);
    }

    private static Dialog EnvironmentView(CubeSnakeServicesManager services)
    {
        var cards = SnakeModels.Environments.Select(
            (environment, index) => EnvironmentCard(services, environment, index)
        );
        var dialog = Ui.Dialog("选择世界", Ui.Row(24, cards)).WithCloseButton().Hidden();
        return dialog;
    }

    private static Node EnvironmentCard(
        CubeSnakeServicesManager services,
        CubeSnakeEnvironmentPack environment,
        int index
    )
    {
        var item = new CubeSnakeEnvironmentItemController(
            services,
            SnakeKeys.EnvironmentNames[index],
            SnakeKeys.EnvironmentPrices[index],
            index,
            environment.Backdrop
        );
        var name = Ui.Label(environment.Title, Theme.LargeText);
        var select = Ui.Button("出发", item.SelectBtn, Icons.Play, Theme.Orange).Named($"Select{index}");
        // In the place of the name and the way in, while the world is locked.
        var lockPanel = Ui.Column(
            12,
            Ui.Icon(Icons.Lock, 64, Theme.Ink),
            Ui.Button($"{item.UnlockPrice}", item.UnlockBtn, Pictures.Get("coin"), Theme.Green).Named($"Unlock{index}")
        ).Node;
        var card = Ui.Card(Ui.Picture(environment.Card, 300), name, select, lockPanel).Wide(CardWidth).Node;
        item.Bind(lockPanel, [name.Node, select.Node]);
        card.Add(item);
        return card;
    }
}
