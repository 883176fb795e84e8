/*
 * Fills itself from the LevelResult it is shown with and moves a bar towards the next gift. For a
 * level that is not new the bar is simply set, while a new one animates it. If a gift is due, a
 * routine waits for the bar, then opens the gift on its own stage and fades it out. Each showing
 * begins with ResetUI, because an earlier one may have left that routine or its fades unfinished.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Shows how near the next gift is, opens it when it is due, and asks where to go on.</summary>
public sealed class BlockPuzzleLevelCompletePopup : PackPopup
{
    private const float GiftProgressAnimDuration = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float Breath = 0.25f;

    private readonly PackProgressBar _giftProgressBar = PackUi.ProgressBar(420, height: 44);
    private readonly Label _giftProgressText = Ui.Label("", 36);
    private readonly BlockPuzzleGiftBox _giftBox = new Node("GiftBox").Add(new BlockPuzzleGiftBox());
    private readonly FadeGroup _giftAnimBkgFade;
    private readonly FadeGroup _giftAnimContainer;
    private readonly Node _giftStage = new Node("GiftStage").Scaled(1.6f).At(0, -200);
    private readonly PushButton _nextLevelButton;
    private readonly PackManagers _managers;

    public BlockPuzzleLevelCompletePopup(PackManagers managers)
        : base("拼好啦！")
    {
        _managers = managers;
        // Closed without a choice, it would leave a board that takes no input.
        CanAndroidBackClosePopup = false;
        _nextLevelButton = ActionButton("下一关", PackIds.NextLevel, Icons.Play, Theme.Orange).Sized(InnerWidth, 120);
        Panel.With(
            Ui.Picture(Mascot.Cheering, 170),
            Ui.Row(16, Ui.Column(4, _giftProgressText, _giftProgressBar), Ui.Space(110).With(_giftBox.Scaled(0.4f))),
            _nextLevelButton,
            Ui.Grid(
                2,
                new Vector2((InnerWidth - Theme.Gap) / 2, 96),
                ActionButton("重玩", BlockPuzzleGameManager.ResetGame, Icons.Restart),
                ActionButton("选关", PackIds.BackToLevelList, Icons.Grid),
                ActionButton("换一组", PackIds.BackToBundleList, Icons.Swap),
                ActionButton("首页", BlockPuzzleGameManager.BackToHome, Icons.Home)
            )
        );
        var shade = Ui.Box(Color.Hex(0x2B2560), StageLook.InnerCorner).Stretched();
        // Stops the pointer at the shade, so the popup's buttons cannot be pressed through it
        // while the gift is shown.
        shade.BlocksPointer = true;
        _giftAnimBkgFade = shade.With(Ui.Icon(Shapes.Rays, 900, Theme.Gold.WithAlpha(0.45f))).Fadable();
        _giftAnimContainer = Ui.Group(_giftAnimBkgFade, _giftStage).Named("Gift").Fadable();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.With(_giftAnimContainer);
    }

    protected override void OnShowing(object[] inData)
    {
        // The first item must be a LevelResult, or the cast throws.
        var result = (LevelResult)inData[0];
        ResetUI();
        Bursts.Confetti(Panel, 1.3f);
        _nextLevelButton.Node.Active = !result.IsLastLevel;
        var interval = result.NumLevelsForGift;
        // The remainder is the progress since the last gift. With an interval of 5 and a
        // PreviousCount of 9, the bar starts at 4.
        var from = result.PreviousCount % interval;
        // A gift sets the end to the full interval, because at LevelNumber 10 and interval 5 the
        // remainder would be 0 and the bar would run back to empty. Without a gift, LevelNumber 8
        // ends at 3. A level that is not new stays where it was.
        var to =
            !result.IsNew ? from
            : result.GiftAwarded ? interval
            : result.LevelNumber % interval;
        // The text gives the final count at once, while the bar gets there after its delay.
        _giftProgressText.Text = $"{to} / {interval}";
        // A level that is not new stops here, so it never reaches the gift routine.
        if (!result.IsNew)
        {
            _giftProgressBar.SetProgress((float)from / interval);
            return;
        }
        var startDelay = AnimDuration + Breath;
        _giftProgressBar.SetProgressAnimated(
            (float)from / interval,
            (float)to / interval,
            GiftProgressAnimDuration,
            startDelay
        );
        if (!result.GiftAwarded)
            return;
        _giftBox.AmountText.Text = $"+{result.NumCoinsPerGift}";
        // The routine's wait adds the bar's delay, its 0.5 seconds of movement and a pause of
        // 0.25, so the gift opens only after the bar is full.
        Run(PlayGiftAwardedAnimation(startDelay + GiftProgressAnimDuration + Breath));
    }

    private void ResetUI()
    {
        StopRoutines();
        _giftBox.ResetUI();
        PackUIAnimation.DestroyAllAnimations(_giftAnimBkgFade, _giftAnimContainer);
        // The gift ends with this container faded to 0, and a stopped routine may leave it
        // halfway. Alpha goes back to 1 while it is hidden, or the next gift would play unseen.
        _giftAnimContainer.Hidden().Alpha = 1;
    }

    private IEnumerable<Wait> PlayGiftAwardedAnimation(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        _managers.Sounds.Play(BlockPuzzleSounds.GiftAwarded);
        _giftAnimContainer.Node.Active = true;
        // The same box that sits small beside the bar is moved to the larger stage, and so the
        // opening plays there.
        _giftBox.Node.SetParent(_giftStage);
        PackUIAnimation.Alpha(_giftAnimBkgFade, 0, 1, FadeSeconds).FromFirstFrame().Play();
        yield return Wait.For(_giftBox.PlayOpenAnimation());
        yield return Wait.Seconds(1);
        yield return PackUIAnimation.Alpha(_giftAnimContainer, 1, 0, FadeSeconds).FromFirstFrame().Play().Done;
        _giftAnimContainer.Hidden().Alpha = 1;
    }
}
