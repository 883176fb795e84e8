/*
 * Puts the whole menu together as one node tree and wires its buttons to an ArenaDuelUIManager
 * that is created near the end. Build gets the panels from private helpers, lays them on a canvas,
 * adds the modes component, then the manager, then the animator and the screen starter. The
 * buttons reach the manager through the local function Do, which looks it up at press time, so
 * panels can be made before it exists. The helpers also return fade groups, because one animator
 * on the screen node drives the panels' alpha by trigger. The manager and the modes component
 * share the settings object passed to Build.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Builds the main menu: the duel's buttons, the difficulty choice, game modes, leaving and coming-soon panels.</summary>
internal static class ArenaDuelMenuScreen
{
    /// <summary>Screen pixels to a world unit, for the difficulty buttons' slide.</summary>
    public static float PixelsPerUnit => Display.Height / 2 / ArenaDuelScene.HalfHeight;

    /// <summary>
    /// The length of every panel fade in seconds, and also the moment within ComingExit at which
    /// its event fires, so changing it keeps both in step.
    /// </summary>
    private const float PanelSeconds = 0.2f;

    // Long: every panel calls the UI manager and the modes panel, which are made last, so they are wired here.
    public static Node Build(ArenaDuelMenuSettings settings, ArenaDuelLoadingManager loading)
    {
        var screen = new Node("Menu");
        screen
            .AddChild("Floor")
            .Add(
                new SpriteRenderer(ArenaDuelArt.Floor, ArenaDuelLayers.FloorOrder)
                {
                    Size = new(ArenaDuelArt.ArenaWidth, ArenaDuelArt.ArenaHeight),
                }
            );
        // Both variables are null while the panels are being made. The lambdas capture the
        // variables and not their values, so the assignments further down reach buttons that
        // already exist.
        ArenaDuelUIManager? ui = null;
        ArenaDuelGameModesPanel? modes = null;
        void Do(Action<ArenaDuelUIManager> act)
        {
            // A press that arrives before the manager is assigned is dropped without an error.
            if (ui is not null)
                act(ui);
        }

        var (main, buttons, questionMark) = MainPanel(Do);
        var stats = StatsPanel(Do);
        var (difficulty, difficultyFade, easy, medium, hard) = DifficultyPanel(Do);
        var (leaving, leavingFade, comingSoon, comingFade) = LeavingAndComingSoon(Do);

        var modesPanel = ModesPanel(
            out var toggles,
            () =>
            {
                // The switches are saved before the panel is hidden and the main panel comes back,
                // so leaving through this button keeps the choices. The null check covers the time
                // before the modes component is added below.
                modes?.SaveStatus();
                Do(m =>
                {
                    m.SetGameModesPanelActive(false);
                    m.BackToMain();
                });
            }
        );
        // Hidden until OpenModes shows it through the manager.
        modesPanel.Active = false;

        var canvas = Ui.Canvas(
            "MenuCanvas",
            10,
            main,
            questionMark.Anchored(Anchor.TopLeft, 60, -60),
            stats,
            difficulty,
            leaving,
            comingSoon,
            modesPanel
        );
        // The canvas takes its local pose under the screen node instead of being shifted to keep
        // its old world pose.
        canvas.Node.SetParent(screen, keepWorldPose: false);
        // The indexes follow the array that ModesPanel fills: 0 to 4 are the random events and 5
        // to 9 the power-ups. For example, toggles[7] is powerToggles[2], the third switch of the
        // right column. Reordering the texts there without changing this list would tie a switch
        // to the wrong setting.
        modes = modesPanel.Add(
            new ArenaDuelGameModesPanel
            {
                Settings = settings,
                NoWalls = toggles[0],
                RandomWalls = toggles[1],
                BouncyBullets = toggles[2],
                RandomExplosions = toggles[3],
                Volcano = toggles[4],
                IncreasedDamage = toggles[5],
                HealthRegen = toggles[6],
                CooldownReduction = toggles[7],
                TripleBullet = toggles[8],
                Shield = toggles[9],
            }
        );

        // From this assignment on, Do passes presses through. The manager gets the nodes of the
        // panels built above, so it must come after them, and the nodes of the three difficulty
        // buttons in the order easy, medium, hard.
        ui = screen.Add(
            new ArenaDuelUIManager
            {
                Settings = settings,
                LoadingManager = loading,
                GameModesPanel = modesPanel,
                DifficultyButtonsPositions = [easy.Node, medium.Node, hard.Node],
                ChooseDifficultyPanel = difficulty,
                MainPanel = main.Node,
                Buttons = buttons.Node,
                LeavingPanel = leaving.Node,
                ComingSoonPanel = comingSoon.Node,
                QuestionMark = questionMark.Node,
                StatsExplainWindow = stats.Node,
                PixelsPerUnit = PixelsPerUnit,
            }
        );
        // The animator sits on the screen node, the same node as the manager. Its last argument
        // runs when the coming-soon panel has faded out, long after ui has been set.
        screen.Add(Animator(difficultyFade, leavingFade, comingFade, () => ui.ComingSoonActiveFalse()));
        var start = screen.Add(new ArenaDuelScreenStarter());
        start.Startables = [screen];
        return screen;
    }

    /// <summary>The title, the fighters and the menu's buttons, with the question mark that explains the score.</summary>
    private static (ColumnLayout Main, ColumnLayout Buttons, PushButton QuestionMark) MainPanel(
        Action<Action<ArenaDuelUIManager>> Do
    )
    {
        var fighters = Ui.Row(24, ArenaDuelCharacters.All.Select(character => Ui.Picture(character.Avatar, 110)));
        var buttons = Ui.Column(
                Ui.Button("开始对战", () => Do(m => m.LoadDifficultyMenu()), Icons.Play, Theme.Orange).Wide(460),
                Ui.Button("选择角色", () => Do(m => m.LoadLevel("CharacterSelect")), Icons.User).Wide(460),
                Ui.Button("新手教程", () => Do(m => m.LoadLevel("Tutorial")), Icons.Hint).Wide(460),
                Ui.Row(
                    Ui.Button("游戏模式", () => Do(m => OpenModes(m)), Icons.Settings).Wide(300),
                    Ui.Button("排行榜", () => Do(m => m.ComingSoonActiveTrue()), Icons.Star).Wide(300),
                    Ui.Button("离开", () => Do(m => m.LoadLeavingPanel()), Icons.Close).Wide(300)
                )
            )
            .Named("Buttons");
        // Returned apart from the column, because Build anchors it to the canvas's top left corner
        // instead of stacking it with the buttons.
        var questionMark = Ui.IconButton(Icons.Hint, () => Do(m => m.ExplainStatsWindow())).Named("QuestionMark");
        var main = Ui.Column(
                Ui.Title("弹射对决", 96),
                Ui.Label("开火会把自己往后推：用后坐力移动，打败电脑对手！", 40, Theme.Ink),
                fighters,
                buttons
            )
            .Anchored(Anchor.Center, 0, -20)
            .Named("MainPanel");
        return (main, buttons, questionMark);
    }

    private static RoundedBox StatsPanel(Action<Action<ArenaDuelUIManager>> Do)
    {
        // The closing button calls the same ExplainStatsWindow as the question mark, so that one
        // method has to serve both opening and closing. The window starts hidden.
        var stats = Ui.Panel(
                Ui.Title("得分说明", 56),
                Ui.Paragraph(
                    "赢得越快分越高；打掉对手越多生命、自己掉血越少分越高；在道具光圈里待得越久也加分。输了只得一半分。",
                    900
                ),
                Ui.Button("知道了", () => Do(m => m.ExplainStatsWindow()), Icons.Check)
            )
            .Named("StatsExplainWindow");
        stats.Node.Active = false;
        return stats;
    }

    /// <summary>The difficulty choice: three buttons that slide in, and the way back.</summary>
    private static (Node Panel, FadeGroup Fade, PushButton Easy, PushButton Medium, PushButton Hard) DifficultyPanel(
        Action<Action<ArenaDuelUIManager>> Do
    )
    {
        // The second argument is the name stored as the difficulty and not a label, so it must
        // stay as it is when the visible text is translated.
        var easy = DifficultyButton("简单", "Easy", Theme.Green, Do);
        var medium = DifficultyButton("普通", "Medium", Theme.Blue, Do);
        var hard = DifficultyButton("困难", "Hard", Theme.Red, Do);
        var difficulty = new Node("ChooseDifficultyPanel")
            .Stretched()
            .With(
                Ui.Panel().Sized(1300, 680).Anchored(Anchor.Center),
                Ui.Title("选一个难度", 72).Anchored(Anchor.Center, 0, 220),
                easy,
                medium,
                hard,
                Ui.Button("返回", () => Do(m => m.BackFromDifficulty()), Icons.Back).Anchored(Anchor.Center, 0, -220)
            );
        // The fade group sits on the panel's root node, so the backdrop, title and buttons beneath
        // it fade together.
        var difficultyFade = difficulty.Add(new FadeGroup());
        return (difficulty, difficultyFade, easy, medium, hard);
    }

    private static (
        RoundedBox Leaving,
        FadeGroup LeavingFade,
        RoundedBox ComingSoon,
        FadeGroup ComingFade
    ) LeavingAndComingSoon(Action<Action<ArenaDuelUIManager>> Do)
    {
        var leaving = Ui.Panel(
                Ui.Title("要离开游戏吗？", 60),
                Ui.Row(
                    Ui.Button("留下", () => Do(m => m.FromLeavingToMenu()), Icons.Back, Theme.Orange),
                    Ui.Button("离开", () => Do(m => m.Exit()), Icons.Close)
                )
            )
            .Named("LeavingPanel");
        var leavingFade = leaving.Node.Add(new FadeGroup());
        var comingSoon = Ui.Panel(Ui.Picture("hourglass-not-done", 140), Ui.Title("敬请期待", 60))
            .Named("ComingSoonPanel");
        var comingFade = comingSoon.Node.Add(new FadeGroup());
        // Starts hidden. The animator's ComingExit clip calls the manager's ComingSoonActiveFalse
        // at its end, so the fade can play out before that call.
        comingSoon.Node.Active = false;
        return (leaving, leavingFade, comingSoon, comingFade);
    }

    /// <summary>
    /// Shows the modes panel and hides the main one. The way back is the save button, whose action
    /// hides the modes panel and calls BackToMain.
    /// </summary>
    private static void OpenModes(ArenaDuelUIManager ui)
    {
        ui.SetGameModesPanelActive(true);
        if (ui.MainPanel is not null)
            ui.MainPanel.Active = false;
    }

    private static PushButton DifficultyButton(
        string text,
        string difficulty,
        Color colour,
        Action<Action<ArenaDuelUIManager>> act
    ) =>
        Ui.Button(
                text,
                () =>
                    act(m =>
                    {
                        // The difficulty is set before the level is asked for, so the choice is in
                        // place when loading begins.
                        m.ChangeDifficulty(difficulty);
                        m.LoadLevel("Gameplay");
                    }),
                Icons.Play,
                colour
            )
            .Wide(320)
            .Anchored(Anchor.Center);

    private static Node ModesPanel(out Toggle[] toggles, Action save)
    {
        string[] events = ["没有墙壁", "随机墙壁", "弹性子弹", "随机爆炸", "火山喷发"];
        string[] powerUps = ["伤害加倍", "回血", "快速射击", "三连发", "护盾"];
        // The switches start on, which matches the defaults in ArenaDuelMenuSettings. The arrays
        // are made real with ToArray because the same toggles go both into the columns and into
        // the result; a lazy query would create a second set that nobody sees.
        var eventToggles = events.Select(text => Ui.Toggle(text, true).Wide(380)).ToArray();
        var powerToggles = powerUps.Select(text => Ui.Toggle(text, true).Wide(380)).ToArray();
        // The switches in the order of the settings: the events first, then damage, regeneration, cooldown, triple, shield.
        toggles =
        [
            .. eventToggles,
            powerToggles[0],
            powerToggles[1],
            powerToggles[2],
            powerToggles[3],
            powerToggles[4],
        ];
        var panel = Ui.Panel(
            Ui.Title("游戏模式", 64),
            Ui.Row(
                48,
                Ui.Column(Ui.Label("随机事件", 40, Theme.Ink), Ui.Column(12, eventToggles)),
                Ui.Column(Ui.Label("道具", 40, Theme.Ink), Ui.Column(12, powerToggles))
            ),
            Ui.Button("保存", save, Icons.Check, Theme.Orange)
        );
        return panel.Node.Named("GameModesPanel");
    }

    /// <summary>The panels' entrances and exits.</summary>
    private static Animator Animator(FadeGroup difficulty, FadeGroup leaving, FadeGroup coming, Action comingGone)
    {
        // Makes a one-shot clip that moves the group's alpha in a straight line and then returns
        // to Idle. DifEnter, for instance, goes from 0 to 1 in 0.2 s and stands at 0.5 after 0.1
        // s.
        AnimationClip Fade(string name, FadeGroup group, float from, float to) =>
            new AnimationClip(name, PanelSeconds) { Next = "Idle" }.Value(
                alpha => group.Alpha = alpha,
                Curve.Linear((0, from), (PanelSeconds, to))
            );
        return new Animator(
            new AnimationClip("Idle", 1, loops: true),
            Fade("DifEnter", difficulty, 0, 1),
            Fade("DifExit", difficulty, 1, 0),
            Fade("LeavEnter", leaving, 0, 1),
            Fade("LeavExit", leaving, 1, 0),
            Fade("ComingEnter", coming, 0, 1),
            Fade("ComingExit", coming, 1, 0).Event(PanelSeconds, comingGone)
        )
            .OnTrigger("DifEnter", "DifEnter")
            .OnTrigger("DifExit", "DifExit")
            .OnTrigger("LeavEnter", "LeavEnter")
            .OnTrigger("LeavExit", "LeavExit")
            .OnTrigger("ComingEnter", "ComingEnter")
            .OnTrigger("ComingExit", "ComingExit");
    }
}
