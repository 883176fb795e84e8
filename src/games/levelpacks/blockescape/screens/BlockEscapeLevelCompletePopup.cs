/*
 * Each showing is a timed sequence driven by one LevelResult: the star lands if it was just
 * earned, then the reward bar fills, and if that reaches the goal the coins fly to the counter.
 * The popup is reused, so OnShowing first clears what an earlier showing left behind, and OnHiding
 * ends a sequence that is still running. While coins are due the panel takes no taps; the coin
 * controller's callback frees it when the last one lands.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Shows the level's star and how near the next coin reward is, and pays the reward when it is due.</summary>
public sealed class BlockEscapeLevelCompletePopup : PackPopup
{
    private const float StarEarnedAnimDuration = 0.75f;
    private const float RewardProgressAnimDuration = 0.5f;
    private const float Breath = 0.25f;
    private const float StarSize = 200;
    private const float StarStartScale = 2;
    private const float RewardFadeSeconds = 1;

    private readonly Image _starImage = Ui.Picture(BlockEscapeArt.Star, StarSize);
    private readonly Label _starMessageText = Ui.Label("").Wide(InnerWidth);
    private readonly PackProgressBar _rewardProgressBar = PackUi.ProgressBar(400, Theme.Gold, height: 44, minSize: 44);
    private readonly Label _rewardProgressText = Ui.Label("", 36);
    private readonly Image _coinRewardObject = Ui.Picture(Props.Coin, 72);
    private readonly Label _rewardCoinAmountText = Ui.Label("", 36);
    private readonly FadeGroup _rewardCoinContainer;
    private readonly PushButton _nextLevelButton;
    private readonly PushButton _backToMenuButton;
    private readonly PushButton _levelListButton;
    private readonly BlockEscapeCoinAnimationController _coinAnimationController;
    private readonly PackManagers _managers;

    /// <param name="coinCounter">Where reward coins fly to.</param>
    public BlockEscapeLevelCompletePopup(PackManagers managers, Node coinCounter)
        : base("出港啦！")
    {
        _managers = managers;
        // Closed without a choice, it would leave a board that takes no input.
        CanAndroidBackClosePopup = false;
        _coinAnimationController = Ui.Group()
            .Named("Coins")
            .Add(new BlockEscapeCoinAnimationController(managers, coinCounter));
        // The coin sits in a space of fixed size, separate from the fade group around it, so it
        // can be hidden on its own while its amount fades out.
        _rewardCoinContainer = Ui.Column(0, Ui.Space(72).With(_coinRewardObject), _rewardCoinAmountText).Fadable();
        _nextLevelButton = ActionButton("下一关", PackIds.NextLevel, Icons.Play, Theme.Orange).Sized(InnerWidth, 120);
        _backToMenuButton = ActionButton("返回菜单", PackIds.BackToBundleList, Icons.Menu, Theme.Orange)
            .Sized(InnerWidth, 120);
        _levelListButton = ActionButton("选关", PackIds.BackToLevelList, Icons.Grid).Sized(InnerWidth, 96);
        Panel.With(
            Ui.Icon(BlockEscapeArt.BlankStar, StarSize, Theme.Mist).With(_starImage),
            _starMessageText,
            Ui.Row(Ui.Column(4, _rewardProgressText, _rewardProgressBar), _rewardCoinContainer),
            _nextLevelButton,
            _backToMenuButton,
            _levelListButton
        );
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.With(_coinAnimationController);
    }

    /// <summary>
    /// The first item must be the LevelResult; the cast fails on anything else.
    /// </summary>
    protected override void OnShowing(object[] inData)
    {
        var result = (LevelResult)inData[0];
        _coinAnimationController.ResetUI();
        // An animation left from the last showing would go on changing the values set below.
        PackUIAnimation.DestroyAllAnimations(_starImage, _rewardCoinContainer);
        (_coinRewardObject.Node.Active, _rewardCoinContainer.Alpha) = (true, 1);
        // After the last level there is no next one, so the menu button takes the place of the
        // other two.
        _nextLevelButton.Node.Active = _levelListButton.Node.Active = !result.IsLastLevel;
        _backToMenuButton.Node.Active = result.IsLastLevel;
        _rewardCoinAmountText.Text = $"x{result.NumCoinsRewarded}";
        _rewardProgressText.Text = $"{result.CountAfter} / {result.NumLevelsForReward}";
        Bursts.Confetti(Panel, 1.2f);

        // Waits for the popup's own opening, plus a breath. If a star was earned, the reward
        // starts 0.75 + 0.25 = 1 second after the star does; otherwise it starts in the star's
        // place.
        var delay = AnimDuration + Breath;
        ShowStar(result, delay);
        ShowReward(result, result.EarnedStar ? delay + StarEarnedAnimDuration + Breath : delay);
    }

    protected override void OnHiding(bool cancelled)
    {
        base.OnHiding(cancelled);
        // Stops a coin sequence that is still waiting for its delay, which would otherwise start
        // after the popup has closed.
        StopRoutines();
        _coinAnimationController.ResetUI();
        // A reward that was cut short has locked the buttons and has not counted its coins up.
        SetPopupInteractable(true);
        _managers.Currency.UpdateCurrencyText(BlockEscapeGameManager.Coins);
    }

    private void ShowStar(LevelResult result, float startDelay)
    {
        // The star shows whether it is new or from an earlier win; only without one does the
        // message tell how few moves would earn it.
        _starImage.Enabled = result.HadStar || result.EarnedStar;
        // Undoes the scale and transparency that an interrupted star animation may have left.
        _starImage.Scaled(1).Alpha = 1;
        _starMessageText.Node.Active = !_starImage.Enabled;
        _starMessageText.Text = $"只用 {result.SolutionMoves} 步就能得到星星";
        if (result.EarnedStar)
            PlayStarEarnedAnimation(startDelay);
    }

    /// <summary>
    /// The star shrinks from double size to normal while it fades in. The three animations share
    /// delay and duration, so they end together.
    /// </summary>
    private void PlayStarEarnedAnimation(float startDelay)
    {
        PackUIAnimation[] animations =
        [
            PackUIAnimation.ScaleX(_starImage, StarStartScale, 1, StarEarnedAnimDuration).Eased(PackUi.Overshoot),
            PackUIAnimation.ScaleY(_starImage, StarStartScale, 1, StarEarnedAnimDuration).Eased(PackUi.Overshoot),
            PackUIAnimation
                .Color(_starImage, Color.White.WithAlpha(0), Color.White, StarEarnedAnimDuration)
                .Eased(AnimationStyle.EaseIn),
        ];
        foreach (var animation in animations)
            animation.Delayed(startDelay).FromFirstFrame().Play();
    }

    private void ShowReward(LevelResult result, float startDelay)
    {
        // A float, so that the divisions below keep their fraction: 3 of 25 is 0.12, where whole
        // numbers would give 0.
        float goal = result.NumLevelsForReward;
        // A repeated level does not count towards the reward, so the bar stands still and no coins
        // follow.
        if (!result.FirstTime)
        {
            _rewardProgressBar.SetProgress(result.CountBefore / goal);
            return;
        }
        _rewardProgressBar.SetProgressAnimated(
            result.CountBefore / goal,
            result.CountAfter / goal,
            RewardProgressAnimDuration,
            startDelay
        );
        if (result.CountAfter < result.NumLevelsForReward)
            return;
        // Locked before the wait begins, so the buttons cannot be used between the filling of the
        // bar and the last coin.
        SetPopupInteractable(false);
        // Starts after the bar has filled in 0.5 seconds and a breath of 0.25 has passed.
        Run(PlayCoinsAwardedAnimation(startDelay + RewardProgressAnimDuration + Breath, result.NumCoinsRewarded));
    }

    private IEnumerable<Wait> PlayCoinsAwardedAnimation(float startDelay, int amountOfCoins)
    {
        yield return Wait.Seconds(startDelay);
        PackUIAnimation.Alpha(_rewardCoinContainer, 0, RewardFadeSeconds).Play();
        // The resting coin is hidden as its flying copies start from its place. The callback runs
        // at each arrival and keeps the panel locked until finished equals total, for example at 5
        // of 5.
        _coinAnimationController.Play(
            _coinRewardObject.Hidden(),
            amountOfCoins,
            (finished, total) => SetPopupInteractable(finished == total)
        );
    }

    /// <summary>Only the panel: the dimmed stage behind it goes on shielding the board and the top bar.</summary>
    private void SetPopupInteractable(bool interactable) => Panel.Fadable().SetTakesTaps(interactable);
}
