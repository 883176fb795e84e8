/*
 * Shows the outcome of a level and plays its rewards one after another. The constructor builds the
 * controls once; each showing, OnShowing unpacks a LevelResult, clears what the last showing left,
 * then fills in the moves, the star and the gift bar. The delays chain the effects: the star lands
 * first, the gift bar fills after it, and the gift box opens last. They are worked out up front
 * and not awaited, so a change to one duration must go through the shared constants. IsLastLevel
 * decides which of the two large buttons is seen.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>Shows the moves, the star and how near the next gift is, and asks where to go on.</summary>
public sealed class DotConnectLevelCompletePopup : PackPopup
{
    private const float StarEarnedAnimDuration = 0.75f;
    private const float GiftProgressAnimDuration = 0.5f;
    /// <summary>
    /// Pause in seconds put between one effect's end and the next one's start.
    /// </summary>
    private const float Breath = 0.25f;
    private const float StarStartScale = 1.5f;
    private const float StarSize = 190;
    private const float StarY = 130;
    /// <summary>
    /// Scales the gift's whole stage, so the constructor multiplies GiftRise by it too before
    /// taking it off StarY; a rise of 100 would put the stage at 130 - 85 = 45.
    /// </summary>
    private const float GiftScale = 0.85f;

    private static readonly Color NumMovesColor = Color.Hex(0xD1480F);

    private readonly Label _numMovesText = Ui.Label("", 44);
    private readonly Label _starInfoText = Ui.Label("", Theme.SmallText);
    private readonly FadeGroup _starEarnedImage = Ui.Picture(DotConnectArt.Star, StarSize).Fadable();
    private readonly PackProgressBar _giftProgressBar = PackUi.ProgressBar(420, height: 40, minSize: 40);
    private readonly Label _giftProgressText = Ui.Label("", 36);
    private readonly DotConnectGiftBox _giftBox = new Node("GiftBox").Add(new DotConnectGiftBox());
    private readonly PushButton _nextLevelButton;
    private readonly PushButton _backToMenuButton;

    private readonly PackManagers _managers;

    public DotConnectLevelCompletePopup(PackManagers managers)
        : base("连好啦！")
    {
        _managers = managers;
        // These two buttons are kept in fields because OnShowing switches them; the two in the
        // grid stay as built.
        _nextLevelButton = ActionButton("下一关", PackIds.NextLevel, Icons.Play, Theme.Orange);
        _backToMenuButton = ActionButton("换一组", PackIds.BackToBundleList, Icons.Swap, Theme.Orange);
        // The box opens at its parent's middle, from where the gift rises to the star's side.
        var giftStage = new Node("GiftStage").At(190, StarY - GiftScale * DotConnectGiftBox.GiftRise).Scaled(GiftScale);
        Panel.With(
            new Node("Summary")
                .Sized(InnerWidth, 450)
                .With(
                    Ui.Picture(Mascot.Cheering, 160).At(-190, 120),
                    Ui.Icon(Pictures.Silhouette("star"), StarSize, Theme.Mist).At(0, StarY),
                    _starEarnedImage.At(0, StarY),
                    _numMovesText.At(0, -10),
                    _starInfoText.At(0, -72),
                    Ui.Column(4, _giftProgressText, _giftProgressBar).At(-60, -165),
                    giftStage.With(_giftBox.At(36, -58).Scaled(0.47f))
                ),
            _nextLevelButton.Sized(InnerWidth, 120),
            _backToMenuButton.Sized(InnerWidth, 120),
            Ui.Grid(
                2,
                new Vector2((InnerWidth - Theme.Gap) / 2, 96),
                ActionButton("重玩", DotConnectGameManager.Replay, Icons.Restart),
                ActionButton("选关", PackIds.BackToLevelList, Icons.Grid)
            )
        );
    }

    /// <summary>
    /// The first element of inData must be a LevelResult, or the cast fails before anything is
    /// changed.
    /// </summary>
    protected override void OnShowing(object[] inData)
    {
        var result = (LevelResult)inData[0];
        // Must come before the setup calls, as it would end the animations and the routine that
        // they start.
        ResetUI();
        Bursts.Confetti(Panel);
        _numMovesText.Text = $"你完成了 {Coloured(result.Moves)} 次移动!";
        // The number of lines serves as the move count that the star text asks for: 6 lines ask
        // for 6 moves.
        SetupStarImage(result.EarnedStar, result.HadStar, result.Lines);
        (_nextLevelButton.Node.Active, _backToMenuButton.Node.Active) = (!result.IsLastLevel, result.IsLastLevel);
        SetupGiftProgress(result);
    }

    private static string Coloured(int number) => $"<color={NumMovesColor.ToHex()}>{number}</color>";

    private void ResetUI()
    {
        // Drops a gift routine still waiting from an earlier showing, which would otherwise play
        // its sound over the new result.
        StopRoutines();
        _giftBox.ResetUI();
        PackUIAnimation.DestroyAllAnimations(_starEarnedImage);
        // An animation that is cut short leaves the star at the scale it had reached. Alpha needs
        // no reset here, since SetupStarImage sets it in each case.
        _starEarnedImage.Scaled(1);
    }

    private void SetupStarImage(bool earnedStar, bool alreadyEarnedStar, int numMoveForStar)
    {
        // A star won just now is set visible too, but the animation's first frame overrides that
        // at once.
        _starEarnedImage.Alpha = earnedStar || alreadyEarnedStar ? 1 : 0;
        _starInfoText.Node.Active = !alreadyEarnedStar;
        _starInfoText.Text = earnedStar ? "你赢得了+1星!" : $"完成这一关{Coloured(numMoveForStar)}次移动，赢得一颗星!";
        if (earnedStar && !alreadyEarnedStar)
            PlayStarEarnedAnimation();
    }

    private void PlayStarEarnedAnimation()
    {
        PackUIAnimation[] animations =
        [
            PackUIAnimation.ScaleX(_starEarnedImage, StarStartScale, 1, StarEarnedAnimDuration).Eased(PackUi.Overshoot),
            PackUIAnimation.ScaleY(_starEarnedImage, StarStartScale, 1, StarEarnedAnimDuration).Eased(PackUi.Overshoot),
            PackUIAnimation.Alpha(_starEarnedImage, 0, 1, StarEarnedAnimDuration).Eased(AnimationStyle.EaseIn),
        ];
        // The shared delay keeps the three in step. FromFirstFrame applies the start values during
        // that delay, so the finished star does not show before its entrance.
        foreach (var animation in animations)
            animation.Delayed(AnimDuration).FromFirstFrame().Play();
    }

    /// <summary>
    /// Takes the bar from the count before this level to the count after it. The interval must not
    /// be 0, as it divides both.
    /// </summary>
    private void SetupGiftProgress(LevelResult result)
    {
        var interval = result.GiftInterval;
        var from = result.PreviousCount % interval;
        // An awarded gift needs its own case, because the remainder would be 0 and empty the bar.
        // With an interval of 5, a previous count of 7 and level number 8 the bar goes from 2 to
        // 3; an award after a count of 9 takes it from 4 to 5. A replayed level leaves it where it
        // was.
        var to =
            result.GiftAwarded ? interval
            : result.IsFirstTime ? result.LevelNumber % interval
            : from;
        _giftProgressText.Text = $"{to} / {interval}";
        // With a new star this is AnimDuration + 1 second, of which the star's entrance takes up
        // all but the last 0.25; without one it is AnimDuration + 0.25.
        var delay = (result.EarnedStar ? StarEarnedAnimDuration : 0) + AnimDuration + Breath;
        if (result.IsFirstTime)
            _giftProgressBar.SetProgressAnimated(
                (float)from / interval,
                (float)to / interval,
                GiftProgressAnimDuration,
                delay
            );
        else
            _giftProgressBar.SetProgress((float)from / interval);
        // The box waits for the bar's 0.5 seconds and another 0.25, so it opens on a full bar.
        if (result.GiftAwarded)
            Run(PlayGiftAwardedAnimation(delay + GiftProgressAnimDuration + Breath));
    }

    /// <summary>
    /// Runs as a routine, so StopRoutines in ResetUI can end it during the wait as well as during
    /// the opening.
    /// </summary>
    private IEnumerable<Wait> PlayGiftAwardedAnimation(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        _managers.Sounds.Play(DotConnectSounds.GiftAwarded);
        yield return Wait.For(_giftBox.PlayOpenAnimation());
    }
}
