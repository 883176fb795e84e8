/*
 * Builds the whole interface once in the constructor, with the panels hidden, and afterwards
 * mostly shows or hides nodes and rewrites label texts when told to. OnStart takes the event, game
 * and sound managers from Parts, so the tutorial, pause and exit methods depend on it having run.
 * A tutorial opens with ShowTutorials and ends in CheckTutorial, which starts the level. The end
 * of a game goes through PrepareShowEndGameNotify, whose WinGame value later decides whether
 * RestartGame and BackToMenu store the visit. Tutorials, pause and result share one dimmer,
 * FadeImage.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The gameplay's interface: stage, coin, wall and score labels; tutorials that unlock the weapons; medal notices;
/// pause; the result board and the final panel; the weapon buttons with their cooldowns; and the way back to the
/// menu, which stores the visit's progress.
/// </summary>
public sealed partial class UIManager : Component
{
    private const float MedalNoticeSeconds = 2.5f;
    private const float EndBoardDelay = 1;
    /// <summary>
    /// A visit left for the menu without a win pays a flat LoseCoinKept, and only when it gained
    /// more than this many coins. With 100 stored, 130 in hand leaves 100 and 131 makes it 110.
    /// </summary>
    private const int LoseCoinAllowance = 30;
    private const int LoseCoinKept = 10;

    public required AlienDefenceParts Parts { get; init; }
    /// <summary>
    /// The three managers are null until OnStart copies them from Parts, despite their non-null
    /// types.
    /// </summary>
    public EventManager EventManager { get; private set; } = null!;
    public GameController GameController { get; private set; } = null!;
    public SoundManager SoundManager { get; private set; } = null!;

    public Label StageText { get; }
    public Label CoinBoardText { get; }
    public Label WallHitPointsText { get; }
    public Label ScoreInGameText { get; }
    public Node FadeImage { get; }
    public IReadOnlyList<Node> Tutorials { get; }
    public Image MissileButton { get; }
    public Image GrenadeButton { get; }
    public required Sprite MissileSprite { get; init; }
    public required Sprite GrenadeSprite { get; init; }
    public Image MissileCooldownImage { get; }
    public float MissileTimeCoolDown { get; set; } = 3;
    public Image GrenadeCooldownImage { get; }
    public float GrenadeTimeCoolDown { get; set; } = 3;
    public Node PauseBoard { get; }
    public Node ResultBoard { get; }
    public Label ResultBoardTitleText { get; }
    public Label ResultBoardScoreText { get; }
    public Node WinAllLevels { get; }
    public IReadOnlyList<Node> MedalsArray { get; }
    /// <summary>
    /// A running total: it starts from the stored count in OnStart, so StoreVisit can write it back
    /// as it is.
    /// </summary>
    public int GrenadeUsed { get; private set; }
    /// <summary>
    /// False until a win is reported, so leaving from the pause board counts as a visit without a
    /// win.
    /// </summary>
    public bool WinGame { get; private set; }
    private bool _missileCooling;
    private bool _grenadeCooling;

    public bool MissileCoolingDown => _missileCooling;
    public bool GrenadeCoolingDown => _grenadeCooling;

    /// <summary>A finger is held on the play area.</summary>
    public bool Touching { get; private set; }

    /// <summary>The canvas of all of it, for the builder to place.</summary>
    public Canvas Canvas { get; }

    // Long: it lays out every control of its panels, and each control's handler is one of its own methods.
    public UIManager()
    {
        StageText = Ui.Label("", Theme.TitleText, Color.White).Named("Stage");
        StageText.Outline = new(Theme.Ink);
        // The inner Add runs first, so the fade group is already on the node when the banner
        // receives it.
        StageText.Node.Add(new StageBanner(StageText.Node.Add(new FadeGroup())));
        CoinBoardText = Ui.Label("0", Theme.BodyText);
        WallHitPointsText = Ui.Label("100", Theme.BodyText);
        ScoreInGameText = Ui.Label("分数\n0", Theme.SmallText);
        FadeImage = Dimmer();
        // ShowTutorials and CheckTutorial address these pages by fixed index, 0 to 5, so the art
        // must supply at least six pages and keep their order.
        Tutorials = [.. AlienDefenceArt.TutorialPages.Select((page, index) => Tutorial(page, index))];
        (MissileButton, MissileCooldownImage) = WeaponButton("Missile", MissileAttack);
        (GrenadeButton, GrenadeCooldownImage) = WeaponButton("Grenade", GrenadeAttack);
        PauseBoard = Board(
            "暂停",
            Ui.Label("休息一下吧"),
            Ui.Row(
                Ui.Button("菜单", () => BackToMenu(0), Icons.Home, Color.White),
                Ui.Button("重玩", RestartGame, Icons.Restart),
                Ui.Button("继续", ResumeGame, Icons.Play, Theme.Orange)
            )
        );
        ResultBoardTitleText = Ui.Title("获胜");
        ResultBoardScoreText = Ui.Label("分数\n0");
        // The title argument is null because this board's title changes with the outcome:
        // ShowEndGame rewrites ResultBoardTitleText, which is passed as an ordinary child.
        ResultBoard = Board(
            null,
            ResultBoardTitleText,
            ResultBoardScoreText,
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
        // Names and pictures are paired by position, so there must be a picture for each name. The
        // same position is the index GetMedal takes.
        MedalsArray =
        [
            .. AlienDefenceArt.MedalNames.Select((name, index) => MedalNotice(name, AlienDefenceArt.Medals[index])),
        ];
        var pause = Ui.IconButton(Icons.Pause, PauseGame).Named("Pause").Anchored(Anchor.TopLeft, Theme.Margin, -36);
        var stats = Ui.Row(
                Ui.Pill("", AlienDefenceArt.CoinIcon).Named("Coins").With(CoinBoardText),
                Ui.Pill("", AlienDefenceArt.WallIcon).Named("Wall").With(WallHitPointsText),
                Ui.Pill("").Named("Score").With(ScoreInGameText)
            )
            .Anchored(Anchor.TopLeft, Theme.Margin + Theme.ControlHeight + Theme.Gap, -44);
        // The dimmer stands after the play controls and before the tutorials and boards, so that
        // it covers the former and leaves the buttons of the latter in reach. The weapon row takes
        // the parent of each weapon image, so WeaponButton has to return images that already sit
        // in a holder.
        List<IHasNode> parts =
        [
            pause,
            stats,
            StageText.Anchored(Anchor.Top, 0, -110).Hidden(),
            // On the defenders' side, clear of the aliens' way in.
            Ui.Row(MissileButton.Node.Parent!, GrenadeButton.Node.Parent!)
                .Anchored(Anchor.BottomLeft, Theme.Margin, 40),
            .. MedalsArray,
            FadeImage,
            .. Tutorials,
            PauseBoard,
            ResultBoard,
            WinAllLevels,
        ];
        Canvas = Ui.Canvas("Interface", 10, parts);
    }

    /// <summary>
    /// CheckUnlock comes last, once the managers and the grenade count are in place.
    /// </summary>
    protected override void OnStart()
    {
        EventManager = Parts.Events;
        GameController = Parts.Game;
        SoundManager = Parts.Sounds;
        GrenadeUsed = Prefs.GetInt(AlienDefenceConstants.GrenadesUsed);
        CheckUnlock();
    }

    /// <summary>
    /// Expects a level that has a case below: 1, 2, 3, 6 or 10. The dimmer goes up before the
    /// switch, and it is the page's button, through CheckTutorial, that takes it down and starts
    /// the level.
    /// </summary>
    public void ShowTutorials(int currentLevel)
    {
        FadeImage.Active = true;
        // Page numbers don't follow level numbers. Level 1 has two pages, 0 and 1, so level 2
        // opens page 2, level 6 page 4 and level 10 page 5.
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
                // The unlock is stored as the page opens, not when the level is won; 1 is the
                // value UpgradeTrack.Unlocked tests for. The sprite is changed here too, so the
                // button shows the weapon in this same level.
                Prefs.SetInt(AlienDefenceConstants.MissileUpgradeUnlock, 1);
                MissileButton.Sprite = MissileSprite;
                break;
            case 6:
                Tutorials[4].Active = true;
                Prefs.SetInt(AlienDefenceConstants.HelperUpgradeUnlock, 1);
                GameController.Helper.Active = true;
                break;
            case 10:
                Tutorials[5].Active = true;
                Prefs.SetInt(AlienDefenceConstants.GrenadeUpgradeUnlock, 1);
                GrenadeButton.Sprite = GrenadeSprite;
                break;
        }
    }

    /// <summary>The tutorial buttons: 1 turns level 1's first page, anything else closes and starts the level.</summary>
    public void CheckTutorial(int tutorial)
    {
        SoundManager.PlayAudio(SoundManager.ClickSound);
        if (tutorial == 1)
        {
            Tutorials[0].Active = false;
            Tutorials[1].Active = true;
            return;
        }
        // Closes all pages without asking which was open, so one handler serves the last page of
        // each tutorial.
        FadeImage.Active = false;
        foreach (var page in Tutorials)
            page.Active = false;
        GameController.StartLevel();
    }

    public void StageNotify(int stage)
    {
        StageText.Text = "阶段 " + stage.ToString(CultureInfo.InvariantCulture);
        StageText.Node.Active = true;
    }

    public void UpdateCoin(float total) => CoinBoardText.Text = Shortest(total);

    public void UpdateWallHitPoints(int hp) => WallHitPointsText.Text = hp.ToString(CultureInfo.InvariantCulture);

    public void UpdateScore(float score) => ScoreInGameText.Text = "分数\n" + Shortest(score);

    public void GetMedal(int index)
    {
        MedalsArray[index].Active = true;
        After(MedalNoticeSeconds, OffNotify);
    }

    /// <summary>
    /// Takes no index: it clears the whole list, which lets GetMedal pass it straight to the timer.
    /// </summary>
    public void OffNotify()
    {
        for (var index = MedalsArray.Count - 1; index >= 0; index--)
            MedalsArray[index].Active = false;
    }

    public void PrepareShowEndGameNotify(bool win)
    {
        // Set at once rather than with the delayed board, so an exit taken during the delay
        // already follows the right outcome.
        WinGame = win;
        After(EndBoardDelay, ShowEndGame);
    }

    public void ShowEndGame()
    {
        FadeImage.Active = true;
        ResultBoardTitleText.Text = WinGame ? "获胜" : "击败";
        // Copies the label with its heading, so the board shows whatever UpdateScore wrote last.
        ResultBoardScoreText.Text = ScoreInGameText.Text;
        ResultBoard.Active = true;
    }

    public void PrepareShowFinalNotify() => After(EndBoardDelay, ShowFinalNotify);

    public void ShowFinalNotify() => WinAllLevels.Active = true;

    public void PauseGame()
    {
        SoundManager.PlayAudio(SoundManager.ClickSound);
        Time.Scale = 0;
        FadeImage.Active = PauseBoard.Active = true;
    }

    public void ResumeGame()
    {
        SoundManager.PlayAudio(SoundManager.ClickSound);
        Time.Scale = 1;
        FadeImage.Active = PauseBoard.Active = false;
    }

    /// <summary>Plays again; after a won level that is the next one, and the visit's coins and counts are kept first.</summary>
    public void RestartGame()
    {
        // The pause board's restart button arrives here with the scale at 0, and the new round has
        // to run at normal speed.
        Time.Scale = 1;
        if (WinGame)
            StoreVisit();
        Scenes.Load(AlienDefenceConstants.GamePlay);
    }

    public void BackToMenu(int goToShop)
    {
        // Prefs carries the choice over to the menu scene: 1 from the shop button, 0 from the menu
        // buttons. It must be written before the load, as must the coins below.
        Prefs.SetInt(AlienDefenceConstants.GoToShop, goToShop);
        if (WinGame)
            StoreVisit();
        else if (GameController.CurrentCoin - Prefs.GetFloat(AlienDefenceConstants.Coin) > LoseCoinAllowance)
            Prefs.SetFloat(AlienDefenceConstants.Coin, Prefs.GetFloat(AlienDefenceConstants.Coin) + LoseCoinKept);
        Scenes.Load(AlienDefenceConstants.MenuScene);
    }

    /// <summary>
    /// Overwrites the stored values instead of adding to them, so each count passed in must already
    /// include earlier visits. A second call with unchanged counts therefore changes nothing.
    /// </summary>
    private void StoreVisit()
    {
        Prefs.SetFloat(AlienDefenceConstants.Coin, GameController.CurrentCoin);
        Prefs.SetFloat(AlienDefenceConstants.CoinsReached, GameController.CoinsReached);
        Prefs.SetInt(AlienDefenceConstants.EnemiesDead, GameController.EnemiesDead);
        Prefs.SetInt(AlienDefenceConstants.MissilesUsed, GameController.MissilesUsed);
        Prefs.SetInt(AlienDefenceConstants.GrenadesUsed, GrenadeUsed);
    }

    /// <summary>A number as its shortest decimal text.</summary>
    public static string Shortest(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static Node Dimmer()
    {
        var dim = Ui.Box(Color.Black.WithAlpha(0.5f), 0).Named("Fade").Stretched();
        // Keeps taps from reaching the play controls under an open panel.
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

    /// <summary>
    /// Without a title the first child is null and the node is named "Result". The board comes back
    /// hidden, and callers show it through Node.Active.
    /// </summary>
    private static Node Board(string? title, params IEnumerable<IHasNode?> children) =>
        Ui.Panel([title is null ? null : Ui.Title(title), .. children]).Named(title ?? "Result").Hidden().Node;

    private Node Tutorial(AlienDefenceArt.Page page, int index)
    {
        // Page 0 sends 1, which makes CheckTutorial turn to page 1; the other pages send 0, which
        // closes them and starts the level.
        var turn = index == 0 ? 1 : 0;
        return Board(
            page.Title,
            Ui.Picture(page.Picture, 260),
            Ui.Paragraph(page.Text, 900),
            Ui.Button(index == 0 ? "下一页" : "开始", () => CheckTutorial(turn), Icons.Play, Theme.Orange)
        );
    }
}
