using System.Globalization;

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The gameplay's interface: stage, coin, wall and score labels; tutorials that unlock the weapons; medal notices;
/// pause; the result board and the final panel; the weapon buttons with their cooldowns; and the way back to the
/// menu, which stores the visit's progress.
/// </summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    private const float MedalNoticeSeconds = 2.5f;
    private const float EndBoardDelay = 1;
    private const int LoseCoinAllowance = 30;
    private const int LoseCoinKept = 10;

    public EventManager eventManager { get; private set; } = null!;
    public GameController gameController { get; private set; } = null!;
    public SoundManager soundManager { get; private set; } = null!;

    public Label stageTxt { get; }
    public Label coinBoardTxt { get; }
    public Label wallHPTxt { get; }
    public Label scoreInGameTxt { get; }
    public Node fadeImg { get; }
    public IReadOnlyList<Node> tutorials { get; }
    public Image missileBtn { get; }
    public Image grenadeBtn { get; }
    public required Sprite missileSpr { get; init; }
    public required Sprite grenadeSpr { get; init; }
    public Image missileCoolDownImg { get; }
    public float missileTimeCoolDown { get; set; } = 3;
    public Image GrenadeCoolDownImg { get; }
    public float grenadeTimeCoolDown { get; set; } = 3;
    public Node pauseBoard { get; }
    public Node resultBoard { get; }
    public Label resulrBoardTitleTxt { get; }
    public Label resulrBoardScoreTxt { get; }
    public Node winAllLevels { get; }
    public IReadOnlyList<Node> medalsArray { get; }
    public int grenadeUsed { get; private set; }
    public bool winGame { get; private set; }
    private bool missileCooling;
    private bool grenadeCooling;

    public bool missileCoolingDown => missileCooling;
    public bool grenadeCoolingDown => grenadeCooling;

    /// <summary>A finger is held on the play area.</summary>
    public bool Touching { get; private set; }

    /// <summary>The canvas of all of it, for the builder to place.</summary>
    public Canvas Canvas { get; }

    // Long: it lays out every control of its panels, and each control's handler is one of its own methods.
    public UIManager()
    {
        stageTxt = Ui.Label("", Theme.TitleText, Color.White).Named("Stage");
        stageTxt.Outline = new(Theme.Ink);
        stageTxt.Node.Add(new StageBanner(stageTxt.Node.Add(new FadeGroup())));
        coinBoardTxt = Ui.Label("0", Theme.BodyText);
        wallHPTxt = Ui.Label("100", Theme.BodyText);
        scoreInGameTxt = Ui.Label("分数\n0", Theme.SmallText);
        fadeImg = Dimmer();
        tutorials = [.. AlienDefenceArt.TutorialPages.Select((page, index) => Tutorial(page, index))];
        (missileBtn, missileCoolDownImg) = WeaponButton("Missile", MissileAttack);
        (grenadeBtn, GrenadeCoolDownImg) = WeaponButton("Grenade", GrenadeAttack);
        pauseBoard = Board(
            "暂停",
            Ui.Label("休息一下吧"),
            Ui.Row(
                Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Color.White),
                Ui.Button("重玩", RestartGame, Icons.Restart),
                Ui.Button("继续", ResumeGame, Icons.Play, Theme.Orange)
            )
        );
        resulrBoardTitleTxt = Ui.Title("获胜");
        resulrBoardScoreTxt = Ui.Label("分数\n0");
        resultBoard = Board(
            null,
            resulrBoardTitleTxt,
            resulrBoardScoreTxt,
            Ui.Row(
                Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Color.White),
                Ui.Button("商店", () => BackToMenu(1), AlienDefenceArt.CoinIcon, Theme.Green),
                Ui.Button("再战", RestartGame, Icons.Restart, Theme.Orange)
            )
        );
        winAllLevels = Board(
            "全部通关！",
            Ui.Picture(AlienDefenceArt.Trophy, 200),
            Ui.Label("外星人都被赶跑了"),
            Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Theme.Orange)
        );
        medalsArray =
        [
            .. AlienDefenceArt.MedalNames.Select((name, index) => MedalNotice(name, AlienDefenceArt.Medals[index])),
        ];
        var pause = Ui.IconButton(Icons.Pause, PauseGame).Named("Pause").Anchored(Anchor.TopLeft, Theme.Margin, -36);
        var stats = Ui.Row(
                Ui.Pill("", AlienDefenceArt.CoinIcon).Named("Coins").With(coinBoardTxt),
                Ui.Pill("", AlienDefenceArt.WallIcon).Named("Wall").With(wallHPTxt),
                Ui.Pill("").Named("Score").With(scoreInGameTxt)
            )
            .Anchored(Anchor.TopLeft, Theme.Margin + Theme.ControlHeight + Theme.Gap, -44);
        List<IHasNode> parts =
        [
            pause,
            stats,
            stageTxt.Anchored(Anchor.Top, 0, -110).Hidden(),
            // On the defenders' side, clear of the aliens' way in.
            Ui.Row(missileBtn.Node.Parent!, grenadeBtn.Node.Parent!).Anchored(Anchor.BottomLeft, Theme.Margin, 40),
            .. medalsArray,
            fadeImg,
            .. tutorials,
            pauseBoard,
            resultBoard,
            winAllLevels,
        ];
        Canvas = Ui.Canvas("Interface", 10, parts);
    }

    protected override void OnStart()
    {
        eventManager = EventManager.Instance;
        gameController = GameController.Alive!;
        soundManager = SoundManager.Alive!;
        grenadeUsed = Prefs.GetInt(AlienDefenceConstants.GRENADES_USED);
        CheckUnlock();
    }

    public void ShowTutorials(int currentLevel)
    {
        fadeImg.Active = true;
        switch (currentLevel)
        {
            case 1:
                tutorials[0].Active = true;
                break;
            case 2:
                tutorials[2].Active = true;
                break;
            case 3:
                tutorials[3].Active = true;
                Prefs.SetInt(AlienDefenceConstants.MISSILE_UPGRADE_UNLOCK, 1);
                missileBtn.Sprite = missileSpr;
                break;
            case 6:
                tutorials[4].Active = true;
                Prefs.SetInt(AlienDefenceConstants.HELPER_UPGRADE_UNLOCK, 1);
                gameController.helper.Active = true;
                break;
            case 10:
                tutorials[5].Active = true;
                Prefs.SetInt(AlienDefenceConstants.GRENADE_UPGRADE_UNLOCK, 1);
                grenadeBtn.Sprite = grenadeSpr;
                break;
        }
    }

    /// <summary>The tutorial buttons: 1 turns level 1's first page, anything else closes and starts the level.</summary>
    public void CheckTutorial(int tutorial)
    {
        soundManager.PlayAudio(soundManager.btnclickAS);
        if (tutorial == 1)
        {
            tutorials[0].Active = false;
            tutorials[1].Active = true;
            return;
        }
        fadeImg.Active = false;
        foreach (var page in tutorials)
            page.Active = false;
        gameController.StartLevel();
    }

    public void StageNotify(int stage)
    {
        stageTxt.Text = "阶段 " + stage.ToString(CultureInfo.InvariantCulture);
        stageTxt.Node.Active = true;
    }

    public void UpdateCoin(float total) => coinBoardTxt.Text = Shortest(total);

    public void UpdateWallHP(int hp) => wallHPTxt.Text = hp.ToString(CultureInfo.InvariantCulture);

    public void UpdateScore(float score) => scoreInGameTxt.Text = "分数\n" + Shortest(score);

    public void GetMedal(int index)
    {
        medalsArray[index].Active = true;
        After(MedalNoticeSeconds, OffNotify);
    }

    public void OffNotify()
    {
        for (var index = medalsArray.Count - 1; index >= 0; index--)
            medalsArray[index].Active = false;
    }

    public void PrepareShowEndGameNotify(bool win)
    {
        winGame = win;
        After(EndBoardDelay, ShowEndGame);
    }

    public void ShowEndGame()
    {
        fadeImg.Active = true;
        resulrBoardTitleTxt.Text = winGame ? "获胜" : "击败";
        resulrBoardScoreTxt.Text = scoreInGameTxt.Text;
        resultBoard.Active = true;
    }

    public void PrepareShowFinalNotify() => After(EndBoardDelay, ShowFinalNotify);

    public void ShowFinalNotify() => winAllLevels.Active = true;

    public void PauseGame()
    {
        soundManager.PlayAudio(soundManager.btnclickAS);
        Time.Scale = 0;
        fadeImg.Active = pauseBoard.Active = true;
    }

    public void ResumeGame()
    {
        soundManager.PlayAudio(soundManager.btnclickAS);
        Time.Scale = 1;
        fadeImg.Active = pauseBoard.Active = false;
    }

    /// <summary>Plays again; after a won level that is the next one, and the visit's coins and counts are kept first.</summary>
    public void RestartGame()
    {
        Time.Scale = 1;
        if (winGame)
            StoreVisit();
        Scenes.Load(AlienDefenceConstants.GamePlay);
    }

    public void BackToMenu(int goToShop)
    {
        Prefs.SetInt(AlienDefenceConstants.GO_TO_SHOP, goToShop);
        if (winGame)
            StoreVisit();
        else if (gameController.CurrentCoin - Prefs.GetFloat(AlienDefenceConstants.COIN) > LoseCoinAllowance)
            Prefs.SetFloat(AlienDefenceConstants.COIN, Prefs.GetFloat(AlienDefenceConstants.COIN) + LoseCoinKept);
        Scenes.Load(AlienDefenceConstants.MENU);
    }

    private void StoreVisit()
    {
        Prefs.SetFloat(AlienDefenceConstants.COIN, gameController.CurrentCoin);
        Prefs.SetFloat(AlienDefenceConstants.COINS_REACHED, gameController.CoinsReached);
        Prefs.SetInt(AlienDefenceConstants.ENEMIES_DEAD, gameController.EnemiesDead);
        Prefs.SetInt(AlienDefenceConstants.MISSILES_USED, gameController.MissilesUsed);
        Prefs.SetInt(AlienDefenceConstants.GRENADES_USED, grenadeUsed);
    }

    /// <summary>A number as its shortest decimal text.</summary>
    public static string Shortest(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static Node Dimmer()
    {
        var dim = Ui.Box(Color.Black.WithAlpha(0.5f), 0).Named("Fade").Stretched();
        dim.BlocksPointer = true;
        return dim.Hidden().Node;
    }

    /// <summary>A notice over the field that the finger passes through, so that play goes on under it.</summary>
    private static Node MedalNotice(string name, Sprite medal)
    {
        var notice = Ui.Panel(Ui.Row(Ui.Picture(medal, 96), Ui.Label($"获得勋章：{name}")));
        notice.BlocksPointer = false;
        return notice.Anchored(Anchor.Top, 0, -230).Hidden().Node;
    }

    private static Node Board(string? title, params IEnumerable<IHasNode?> children) =>
        Ui.Panel([title is null ? null : Ui.Title(title), .. children]).Named(title ?? "Result").Hidden().Node;

    private Node Tutorial(AlienDefenceArt.Page page, int index)
    {
        var turn = index == 0 ? 1 : 0;
        return Board(
            page.Title,
            Ui.Picture(page.Picture, 260),
            Ui.Paragraph(page.Text, 900),
            Ui.Button(index == 0 ? "下一页" : "开始", () => CheckTutorial(turn), Icons.Play, Theme.Orange)
        );
    }
}
