/*
 * Puts the play scene together in an order set by what each part needs. Build adds the level
 * first, because its callback assigns the game that the buttons and texts receive, then makes the
 * panels, the SlingButtonCanvas that works them, and after them the canvas with the labels,
 * buttons, info panel and free-ball pill. ResultPanels, InfoPanel and SettingsPanel each return
 * the pieces that Build wires up. Where a button must exist before the component it calls, its
 * handler is attached later or reads a variable that is filled afterwards.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Builds the play scene: the level on a meadow stage, its labels and buttons, and the panels.</summary>
internal static class SlingPlayScene
{
    private static readonly string[] Quotes =
    [
        "瞄准了再松手，一定能行！",
        "慢慢拉，看清小点点指的方向。",
        "打不中也没关系，再试一次！",
        "先打开关，机关会帮你的忙。",
        "泡泡里的小球，点一下就放出来啦。",
    ];

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(SlingField.ViewHalfHeight);
        Stage.InWorld(SlingField.ViewHalfWidth * 2, SlingField.ViewHalfHeight * 2, Backdrops.Meadow(900, 1600));
        // The manager builds its level at once, so the level's round is known to the panels below.
        SlingGameManager? game = null;
        // The callback runs while the manager builds the level, and assigning game there is what
        // hands it to the lines below; without a level it stays null.
        var level = scene.Add(
            new SlingLevelManager(
                SlingLevels.Read(),
                template => Node.Build(() => SlingLevelBuilder.Build(template, game = new SlingGameManager()))
            )
        );
        var quotes = level.Node.Add(new SlingRandomQuotes { QuotesText = [.. Quotes] });

        var (win, lose) = ResultPanels();
        var (info, tip, infoMotion) = InfoPanel();
        var freeBall = Ui.Pill("再来一次，不算球！", Icons.Restart, Theme.Green)
            .Anchored(Anchor.Center, 0, -300)
            .Hidden();
        var buttons = scene.Add(new SlingButtonCanvas(win, lose, infoMotion, freeBall.Node, game));
        // Wired here because the button is made before the SlingButtonCanvas whose method it
        // calls; renaming InfoClose in only one place would make this lookup fail.
        info.Node.Find("InfoClose")!.Require<PushButton>().Clicked += buttons.HidePlayerInfo;

        // Both labels start blank and are filled by SlingText, which leaves the ball count blank
        // when there is no game.
        var levelText = Ui.Title("", 56);
        var ballText = Ui.Title("", 56);
        scene.Add(new SlingText(levelText, ballText, game));
        var (setting, mute) = SettingsPanel(scene);

        GamePanels.Canvas(
            Ui.Row(
                    Ui.Box(Color.White.WithAlpha(0.9f)).Sized(240, 100).With(levelText.Anchored(Anchor.Center)),
                    Ui.Box(Color.White.WithAlpha(0.9f))
                        .Sized(200, 100)
                        .With(Ui.Row(Ui.Picture(SlingArt.Ball, 56), ballText).Anchored(Anchor.Center))
                )
                .Anchored(Anchor.TopLeft, 40, -40),
            Ui.Row(
                    Ui.IconButton(Icons.Menu, SlingButtonCanvas.LevelSelection, Theme.Violet).Named("Levels"),
                    Ui.IconButton(Icons.Restart, SlingButtonCanvas.Restart, Theme.Orange).Named("Restart"),
                    Ui.IconButton(
                            Icons.Hint,
                            () =>
                            {
                                // A new tip is drawn on each press, before the panel comes down,
                                // and it may repeat the last one.
                                tip.Text = quotes.RandomQuote();
                                buttons.ShowPlayerInfo();
                            },
                            Theme.Green
                        )
                        .Named("Info"),
                    Ui.IconButton(Icons.Settings, setting.Setting, Theme.Blue).Named("Settings"),
                    mute
                )
                .Anchored(Anchor.Bottom, 0, 40),
            info,
            freeBall
        );
        GamePanels.SoundButtons(SlingArt.Click);
    }

    /// <summary>The panels of a won and a lost level.</summary>
    private static (Dialog Win, Dialog Lose) ResultPanels()
    {
        // The buttons call static methods of SlingButtonCanvas, so both panels can be made before
        // its instance exists.
        var win = GamePanels.Popup(
            "过关啦！",
            GamePanels.Piko(Mascot.Cheering),
            Ui.Row(
                Ui.Button("选关", SlingButtonCanvas.LevelSelection, Icons.Menu, Theme.Violet),
                Ui.Button("下一关", SlingButtonCanvas.Next, Icons.Play, Theme.Orange).Named("Next")
            )
        );
        var lose = GamePanels.Popup(
            "球用完了",
            GamePanels.Piko(Mascot.Sad),
            Ui.Row(
                Ui.Button("选关", SlingButtonCanvas.LevelSelection, Icons.Menu, Theme.Violet),
                Ui.Button("再试一次", SlingButtonCanvas.Restart, Icons.Restart, Theme.Orange).Named("Retry")
            )
        );
        return (win, lose);
    }

    /// <summary>How to play, with a tip below, slid down from above the screen and back.</summary>
    private static (RoundedBox Panel, Label Tip, Animator Motion) InfoPanel()
    {
        var tip = Ui.Paragraph("", 700);
        var info = Ui.Panel(
                Ui.Title("怎么玩", 56),
                Ui.Paragraph(
                    "按住小球往后拉，看着小点点瞄准，松手弹出去。把所有瓶子都打倒就过关；碰到炸弹就输了。",
                    760
                ),
                tip,
                Ui.Button("知道了", null, Icons.Check, Theme.Green).Named("InfoClose")
            )
            .Sized(860, 640)
            .Anchored(Anchor.Top, 0, 1400);
        // Heights are y offsets from the top anchor: 1400 is the hidden place, and the down clip
        // travels from 700 to -380, 1080 units in 0.3 seconds. The up clip has 1400 at both keys,
        // so it holds the panel out of sight.
        var infoMotion = info.Node.Add(
            new Animator(
                new AnimationClip(SlingButtonCanvas.InfoUp, 0.3f).Position(
                    info.Node,
                    (0, new(0, 1400, 0)),
                    (0.3f, new(0, 1400, 0))
                ),
                new AnimationClip(SlingButtonCanvas.InfoDown, 0.3f).Position(
                    info.Node,
                    (0, new(0, 700, 0)),
                    (0.3f, new(0, -380, 0))
                )
            )
                .OnTrigger("Down", SlingButtonCanvas.InfoDown, SlingButtonCanvas.InfoUp)
                .OnTrigger("Up", SlingButtonCanvas.InfoUp, SlingButtonCanvas.InfoDown)
        );
        // Starts in the hidden state, matching the position set above.
        infoMotion.Play(SlingButtonCanvas.InfoUp);
        return (info, tip, infoMotion);
    }

    /// <summary>The settings panel and the mute button, each with its component.</summary>
    private static (SlingSetting Setting, PushButton Mute) SettingsPanel(Scene scene)
    {
        // The popup's button needs the component and the component needs the popup, so the button
        // reads this variable when clicked; until it is filled, a click does nothing.
        SlingSetting? setting = null;
        var settings = GamePanels.Popup(
            "设置",
            GamePanels.SoundToggle(Audio.Volume > 0, SlingButtonCanvas.ToggleMusic),
            Ui.Button("继续", () => setting?.GoOn(), Icons.Play, Theme.Orange).Named("GoOn")
        );
        setting = scene.Add(new SlingSetting(settings));
        var mute = Ui.IconButton(Icons.SoundOn, null, Theme.Blue).Named("Mute");
        scene.Add(new SlingMusic(mute, Icons.SoundOff, Icons.SoundOn));

        return (setting, mute);
    }
}
