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

    public EventManager EventManager { get; private set; } = null!;
    public GameController GameController { get; private set; } = null!;
    public SoundManager SoundManager { get; private set; } = null!;

    public Label StageTxt { get; }
    public Label CoinBoardTxt { get; }
    public Label WallHPTxt { get; }
    public Label ScoreInGameTxt { get; }
    public Node FadeImg { get; }
    public IReadOnlyList<Node> Tutorials { get; }
    public Image MissileBtn { get; }
    public Image GrenadeBtn { get; }
    public required Sprite MissileSpr { get; init; }
    public required Sprite GrenadeSpr { get; init; }
    public Image MissileCoolDownImg { get; }
    public float MissileTimeCoolDown { get; set; } = 3;
    public Image GrenadeCoolDownImg { get; }
    public float GrenadeTimeCoolDown { get; set; } = 3;
    public Node PauseBoard { get; }
    public Node ResultBoard { get; }
    public Label ResulrBoardTitleTxt { get; }
    public Label ResulrBoardScoreTxt { get; }
    public Node WinAllLevels { get; }
    public IReadOnlyList<Node> MedalsArray { get; }
    public int GrenadeUsed { get; private set; }
    public bool WinGame { get; private set; }
    private bool missileCooling;
    private bool grenadeCooling;

    public bool MissileCoolingDown => missileCooling;
    public bool GrenadeCoolingDown => grenadeCooling;

    /// <summary>A finger is held on the play area.</summary>
    public bool Touching { get; private set; }

    /// <summary>The canvas of all of it, for the builder to place.</summary>
    public Canvas Canvas { get; }

    // Long: it lays out every control of its panels, and each control's handler is one of its own methods.
    public UIManager()
    {
        StageTxt = Ui.Label("", Theme.TitleText, Color.White).Named("Stage");
        StageTxt.Outline = new(Theme.Ink);
        StageTxt.Node.Add(new StageBanner(StageTxt.Node.Add(new FadeGroup())));
        CoinBoardTxt = Ui.Label("0", Theme.BodyText);
        WallHPTxt = Ui.Label("100", Theme.BodyText);
        ScoreInGameTxt = Ui.Label("分数\n0", Theme.SmallText);
        FadeImg = Dimmer();
        Tutorials = [.. AlienDefenceArt.TutorialPages.Select((page, index) => Tutorial(page, index))];
        (MissileBtn, MissileCoolDownImg) = WeaponButton("Missile", MissileAttack);
        (GrenadeBtn, GrenadeCoolDownImg) = WeaponButton("Grenade", GrenadeAttack);
        PauseBoard = Board(
            "暂停",
            Ui.Label("休息一下吧"),
            Ui.Row(
                Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Color.White),
                Ui.Button("重玩", RestartGame, Icons.Restart),
                Ui.Button("继续", ResumeGame, Icons.Play, Theme.Orange)
            )
        );
        ResulrBoardTitleTxt = Ui.Title("获胜");
        ResulrBoardScoreTxt = Ui.Label("分数\n0");
        ResultBoard = Board(
            null,
            ResulrBoardTitleTxt,
            ResulrBoardScoreTxt,
            Ui.Row(
                Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Color.White),
                Ui.Button("商店", () => BackToMenu(1), AlienDefenceArt.CoinIcon, Theme.Green),
                Ui.Button("再战", RestartGame, Icons.Restart, Theme.Orange)
            )
        );
        WinAllLevels = Board(
            "全部通关！",
            Ui.Picture(AlienDefenceArt.Trophy, 200),
            Ui.Label("外星人都被赶跑了"),
            Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Theme.Orange)
        );
        MedalsArray =
        [
            .. AlienDefenceArt.MedalNames.Select((name, index) => MedalNotice(name, AlienDefenceArt.Medals[index])),
        ];
        var pause = Ui.IconButton(Icons.Pause, PauseGame).Named("Pause").Anchored(Anchor.TopLeft, Theme.Margin, -36);
        var stats = Ui.Row(
                Ui.Pill("", AlienDefenceArt.CoinIcon).Named("Coins").With(CoinBoardTxt),
                Ui.Pill("", AlienDefenceArt.WallIcon).Named("Wall").With(WallHPTxt),
                Ui.Pill("").Named("Score").With(ScoreInGameTxt)
            )
            .Anchored(Anchor.TopLeft, Theme.Margin + Theme.ControlHeight + Theme.Gap, -44);
        List<IHasNode> parts =
        [
            pause,
            stats,
            StageTxt.Anchored(Anchor.Top, 0, -110).Hidden(),
            // On the defenders' side, clear of the aliens' way in.
            Ui.Row(MissileBtn.Node.Parent!, GrenadeBtn.Node.Parent!).Anchored(Anchor.BottomLeft, Theme.Margin, 40),
            .. MedalsArray,
            FadeImg,
            .. Tutorials,
            PauseBoard,
            ResultBoard,
            WinAllLevels,
        ];
        Canvas = Ui.Canvas("Interface", 10, parts);
    }

    protected override void OnStart()
    {
        EventManager = EventManager.Instance;
        GameController = GameController.Alive!;
        SoundManager = SoundManager.Alive!;
        GrenadeUsed = Prefs.GetInt(AlienDefenceConstants.GRENADES_USED);
        CheckUnlock();
    }

    public void ShowTutorials(int currentLevel)
    {
        FadeImg.Active = true;
        switch (currentLevel)
        {
            case 1:
                Tutorials[0].Active = true;
                break;
            case 2:
                Tutorials[2].Active = true;
                break;
            case 3:
                Tutorials[3].Active = true;
                Prefs.SetInt(AlienDefenceConstants.MISSILE_UPGRADE_UNLOCK, 1);
                MissileBtn.Sprite = MissileSpr;
                break;
            case 6:
                Tutorials[4].Active = true;
                Prefs.SetInt(AlienDefenceConstants.HELPER_UPGRADE_UNLOCK, 1);
                GameController.Helper.Active = true;
                break;
            case 10:
                Tutorials[5].Active = true;
                Prefs.SetInt(AlienDefenceConstants.GRENADE_UPGRADE_UNLOCK, 1);
                GrenadeBtn.Sprite = GrenadeSpr;
                break;
        }
    }

    /// <summary>The tutorial buttons: 1 turns level 1's first page, anything else closes and starts the level.</summary>
    public void CheckTutorial(int tutorial)
    {
        SoundManager.PlayAudio(SoundManager.BtnclickAS);
        if (tutorial == 1)
        {
            Tutorials[0].Active = false;
            Tutorials[1].Active = true;
            return;
        }
        FadeImg.Active = false;
        foreach (var page in Tutorials)
            page.Active = false;
        GameController.StartLevel();
    }

    public void StageNotify(int stage)
    {
        StageTxt.Text = "阶段 " + stage.ToString(CultureInfo.InvariantCulture);
        StageTxt.Node.Active = true;
    }

    public void UpdateCoin(float total) => CoinBoardTxt.Text = Shortest(total);

    public void UpdateWallHP(int hp) => WallHPTxt.Text = hp.ToString(CultureInfo.InvariantCulture);

    public void UpdateScore(float score) => ScoreInGameTxt.Text = "分数\n" + Shortest(score);

    public void GetMedal(int index)
    {
        MedalsArray[index].Active = true;
        After(MedalNoticeSeconds, OffNotify);
    }

    public void OffNotify()
    {
        for (var index = MedalsArray.Count - 1; index >= 0; index--)
            MedalsArray[index].Active = false;
    }

    public void PrepareShowEndGameNotify(bool win)
    {
        WinGame = win;
        After(EndBoardDelay, ShowEndGame);
    }

    public void ShowEndGame()
    {
        FadeImg.Active = true;
        ResulrBoardTitleTxt.Text = WinGame ? "获胜" : "击败";
        ResulrBoardScoreTxt.Text = ScoreInGameTxt.Text;
        ResultBoard.Active = true;
    }

    public void PrepareShowFinalNotify() => After(EndBoardDelay, ShowFinalNotify);

    public void ShowFinalNotify() => WinAllLevels.Active = true;

    public void PauseGame()
    {
        SoundManager.PlayAudio(SoundManager.BtnclickAS);
        Time.Scale = 0;
        FadeImg.Active = PauseBoard.Active = true;
    }

    public void ResumeGame()
    {
        SoundManager.PlayAudio(SoundManager.BtnclickAS);
        Time.Scale = 1;
        FadeImg.Active = PauseBoard.Active = false;
    }

    /// <summary>Plays again; after a won level that is the next one, and the visit's coins and counts are kept first.</summary>
    public void RestartGame()
    {
        Time.Scale = 1;
        if (WinGame)
            StoreVisit();
        Scenes.Load(AlienDefenceConstants.GamePlay);
    }

    public void BackToMenu(int goToShop)
    {
        Prefs.SetInt(AlienDefenceConstants.GO_TO_SHOP, goToShop);
        if (WinGame)
            StoreVisit();
        else if (GameController.CurrentCoin - Prefs.GetFloat(AlienDefenceConstants.COIN) > LoseCoinAllowance)
            Prefs.SetFloat(AlienDefenceConstants.COIN, Prefs.GetFloat(AlienDefenceConstants.COIN) + LoseCoinKept);
        Scenes.Load(AlienDefenceConstants.MENU);
    }

    private void StoreVisit()
    {
        Prefs.SetFloat(AlienDefenceConstants.COIN, GameController.CurrentCoin);
        Prefs.SetFloat(AlienDefenceConstants.COINS_REACHED, GameController.CoinsReached);
        Prefs.SetInt(AlienDefenceConstants.ENEMIES_DEAD, GameController.EnemiesDead);
        Prefs.SetInt(AlienDefenceConstants.MISSILES_USED, GameController.MissilesUsed);
        Prefs.SetInt(AlienDefenceConstants.GRENADES_USED, GrenadeUsed);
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
