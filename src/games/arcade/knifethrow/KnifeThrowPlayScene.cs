/*
 * Build creates the play scene's spawn points, labels, banners and panels, then gathers them into
 * one parts record for the PlayManager, which runs the game. The manager and the game-over dialog
 * depend on each other, so the order matters: first the record, then the dialog, then the manager
 * with a copy of the record that holds the dialog. The canvas is laid out at the end from the same
 * pieces the manager holds.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>Builds the play scene: the log above, the waiting knife below, the labels, banners and game-over view.</summary>
internal static class KnifeThrowPlayScene
{
    /// <summary>
    /// The log's spawn point stands 1.6 - (-3.2) = 4.8 world units above the knife's, so moving
    /// either one changes the length of a throw.
    /// </summary>
    public const float LogY = 1.6f;
    public const float KnifeY = -3.2f;

    private const float HalfHeight = 5;
    private const float StageWidth = 5.4f;
    private const float StageHeight = 9.6f;
    private const int StageIcons = 5;
    private const float StageIconSize = 44;
    private const float CounterIconHeight = 72;
    private const float BannerPicture = 260;

    private static readonly Color StageIconActive = Theme.Orange;
    private static readonly Color StageIconNormal = Theme.Ink;
    private static readonly Color CounterActive = Theme.Ink;
    private static readonly Color CounterSpent = Color.White.WithAlpha(0.6f);

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(HalfHeight);
        Stage.InWorld(StageWidth, StageHeight, KnifeThrowArt.Backdrop);

        var circleSpawn = scene.Add("CircleSpawnPoint").At(0, LogY);
        var knifeSpawn = scene.Add("KnifeSpawnPoint").At(0, KnifeY);

        var score = Ui.Label("0", 110, Theme.Ink);
        var stage = Ui.Label("关卡 1", Theme.BodyText, StageIconNormal);
        // Indexes 0 to 3 give circles and index 4, the last, gives the star; the test uses
        // StageIcons, so the star stays last if the count changes. The manager receives the icons
        // in the order they stand on screen.
        var icons = Enumerable
            .Range(0, StageIcons)
            .Select(index => Ui.Icon(index == StageIcons - 1 ? Shapes.Star : Shapes.Circle, StageIconSize))
            .ToList();
        var apples = KnifeThrowPanels.ApplePill();
        // The column starts empty. The counter sits on its node and is given a factory, not
        // finished icons, so the number of knives need not be known here.
        var counterColumn = Ui.Column(6, []).Anchored(Anchor.BottomLeft, 70, 90);
        var counter = counterColumn.Node.Add(
            new KnifeCounter(() => Ui.Icon(KnifeThrowArt.KnifeIcon, CounterIconHeight), CounterActive, CounterSpent)
        );

        var bossStart = Banner("BOSS 来袭！", "skull", Theme.Red);
        var bossEnd = Banner("击败 BOSS！", "trophy", Theme.Green);

        var overScore = Ui.Label("0", 120, Theme.Ink);
        var overStage = Ui.Label("关卡 1", Theme.BodyText, Theme.SoftInk);
        var newBest = Ui.Pill("新纪录！", Icons.Star, Theme.Gold);
        var (shop, settings) = KnifeThrowPanels.Build(apples.Label, homeKnife: null);
        // The game-over view is null in this record because its buttons need the manager, which
        // does not exist yet. Only the copy made with the dialog below is complete, so that copy
        // is the one to hand on.
        var parts = new KnifeThrowPlayParts(
            KnifeThrowLevels.Circles,
            KnifeThrowLevels.BossList,
            circleSpawn,
            KnifeThrowArt.Knives[0],
            knifeSpawn,
            score,
            stage,
            icons,
            StageIconActive,
            StageIconNormal,
            bossStart,
            bossEnd,
            KnifeThrowArt.BossStartSounds,
            KnifeThrowArt.BossEndSounds,
            null!,
            overScore,
            overStage,
            newBest.Node,
            counter,
            shop,
            settings
        );
        // The dialog's handlers capture this variable and read it on a click, by which time the
        // manager has been assigned.
        PlayManager play = null!;
        var over = Ui.Dialog(
                "游戏结束",
                Ui.Label("得分", Theme.BodyText, Theme.SoftInk),
                overScore,
                overStage,
                newBest,
                Ui.Row(
                    KnifeThrowPanels.Quiet(Ui.Button("刀具商店", () => play.OpenShop(), Icons.Shop, Theme.Violet)),
                    KnifeThrowPanels.Quiet(Ui.Button("设置", () => play.SettingClick(), Icons.Settings, Theme.Blue))
                ),
                Ui.Row(
                    KnifeThrowPanels.Quiet(Ui.Button("主页", () => play.BackToHome(), Icons.Home, Theme.Blue)),
                    KnifeThrowPanels.Quiet(Ui.Button("重新开始", () => play.RestartGame(), Icons.Restart, Theme.Orange))
                )
            )
            .Hidden();
        play = scene.Add(new PlayManager(parts with { GameOverView = over }));

        Ui.Canvas(
            Ui.Column(score, Ui.Row(10, [stage, .. icons])).Anchored(Anchor.Top, 0, -60),
            apples.Anchored(Anchor.TopLeft, 60, -70),
            counterColumn,
            bossStart,
            bossEnd,
            over
        );
    }

    /// <summary>
    /// Returns the banner's node hidden, so its holder must activate it to show it. Negative y
    /// leads down, as in the offsets from the top edge, so the panel sits 200 below the centre.
    /// </summary>
    private static Node Banner(string text, string picture, Color colour) =>
        Ui.Panel(Ui.Picture(picture, BannerPicture), Ui.Title(text, colour: Theme.UnderWhiteText(colour)))
            .Anchored(Anchor.Center, 0, -200)
            .Node.Hidden();
}
