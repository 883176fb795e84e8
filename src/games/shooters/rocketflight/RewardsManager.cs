/*
 * Gives out coins through two menu rewards, a spun wheel and an opened gift, each free once its
 * stored date has passed. OnUpdate, in the menu and game-over states, turns the two dates into
 * button animations and countdown labels. The wheel runs from ButtonFreeSpinClicked through
 * TurnWheel and SpinIt to ClaimReward, where _startAngle picks the coins and _doubleReward may
 * double them. The gift runs from GiftClicked, whose two routines pay and puff side by side.
 * Claiming the wheel or paying the gift stores the next date, which closes that reward again.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The free lucky wheel and the free gift of the menu, each free again a while after it was taken.</summary>
internal sealed class RewardsManager(Managers managers) : Component
{
    public const int Sectors = 8;
    public const float SectorAngle = 360f / Sectors;
    public const float SpinSeconds = 4;
    /// <summary>
    /// Four whole turns, added to the drawn sector's angle; being a multiple of 360 they do not
    /// change where the wheel stops.
    /// </summary>
    public const float FullTurns = 1440;
    public const float FlySeconds = 0.5f;
    public const float ExplosionSeconds = 1;
    public const string FreeWheelText = "免费转盘!";
    public const string FreeGiftText = "免费礼品！";

    public int IntervalHoursWheel { get; init; }
    public int IntervalMinutesWheel { get; init; }
    public int IntervalSecondsWheel { get; init; } = 30;
    public required Curve WheelSpinningCurve { get; init; }

    public required Node SpinButton { get; init; }
    public required Node Circle { get; init; }
    public required Node CloseButton { get; init; }
    public required Node ClaimRewardButton { get; init; }
    public required Node DoubleRewardButton { get; init; }
    public required Label WheelRewardTimer { get; init; }
    public required Node CoinPosition { get; init; }
    public required Node RewardIconStartPosition { get; init; }
    public required Node RewardIcon2StartPosition { get; init; }
    public required Animator ButtonGiftAn { get; init; }
    public required Animator ButtonSpinAn { get; init; }
    public required Node RewardIcon { get; init; }
    public required Node RewardIcon2 { get; init; }
    public required int[] CoinRewards { get; init; }
    public required Func<Node> ExplosionPrefab { get; init; }

    public int IntervalHoursGift { get; init; }
    public int IntervalMinutesGift { get; init; }
    public int IntervalSecondsGift { get; init; } = 30;
    public required Label GiftRewardTimer { get; init; }
    public required Button GiftButton { get; init; }
    public required Animator GiftAnimator { get; init; }
    public required ParticleEmitter StarsPuff { get; init; }
    public required Label GiftCoinText { get; init; }
    public required PushButton ButtonDoubleGift { get; init; }

    private float[] _wheelSectors = [];
    /// <summary>
    /// The wheel's resting angle after a spin, from 0 up to but not including 360; RewardPlayer
    /// reads the sector from it.
    /// </summary>
    private float _startAngle;
    /// <summary>
    /// The free state as last shown, so that OnUpdate can tell a change from a repeat;
    /// _canCollectGift does the same for the gift.
    /// </summary>
    private bool _canCollectWheel;
    private bool _doubleReward;
    private TimeSpan _timeToReward;
    private bool _canCollectGift;

    public float StartAngle => _startAngle;
    public bool DoublesReward => _doubleReward;

    /// <summary>
    /// Zero or negative once the reward is free. With no stored date GetNext answers with the
    /// present moment, and the clock is read again after that, so the difference does not come out
    /// above zero.
    /// </summary>
    public TimeSpan TimeUntilWheel => TimeNextWheel - Time.Now;
    public DateTime TimeNextWheel => GetNext(RewardType.Wheel);
    public TimeSpan TimeUntilGift => TimeNextGift - Time.Now;
    public DateTime TimeNextGift => GetNext(RewardType.Gift);

    /// <summary>A missing, empty or unreadable date makes the reward free now.</summary>
    public static DateTime GetNext(RewardType type) => StoredDate.Read(Prefs.GetString(KeyOf(type))) ?? Time.Now;

    public bool CanGetReward(RewardType type) =>
        (type == RewardType.Wheel ? TimeUntilWheel : TimeUntilGift) <= TimeSpan.Zero;

    public void ResetNextRewardTime(RewardType type)
    {
        var interval =
            type == RewardType.Wheel
                ? new TimeSpan(IntervalHoursWheel, IntervalMinutesWheel, IntervalSecondsWheel)
                : new TimeSpan(IntervalHoursGift, IntervalMinutesGift, IntervalSecondsGift);
        // Counts from now, not from the old date, so waits that ran out while the player was away
        // do not pile up; the default interval is 30 seconds.
        StoreNextRewardTime(type, Time.Now + interval);
    }

    public static void StoreNextRewardTime(RewardType type, DateTime date)
    {
        Prefs.SetString(KeyOf(type), StoredDate.Write(date));
        // Saved at once, so that the wait outlives a game closed right after the reward.
        Prefs.Save();
    }

    /// <summary>The remaining time as hours (whole days left out), minutes and seconds.</summary>
    public static string Countdown(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);

    public void ButtonFreeSpinClicked()
    {
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        if (!CanGetReward(RewardType.Wheel))
            return;
        managers.UI.FreeSpinState(true);
        SpinButton.Active = CloseButton.Active = true;
    }

    public void TurnWheel()
    {
        // Hidden while the wheel turns, so that these buttons can neither start a second spin over
        // the first nor close the panel midway.
        SpinButton.Active = CloseButton.Active = false;
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        managers.Sound.PlayEffects(AudioManager.Spin);
        _wheelSectors = [.. Enumerable.Range(1, Sectors).Select(i => i * SectorAngle)];
        // Any of the eight sectors can win.
        var k = Rng.Range(0, _wheelSectors.Length);
        Run(SpinIt(SpinSeconds, SectorAngle * k + FullTurns));
    }

    /// <summary>
    /// Turns the circle backwards from where it stands, along the curve. With a start at 0, a curve
    /// that ends at 1 and k = 3, maxAngle is 45 * 3 + 1440 = 1575, so the circle stops at -1575,
    /// which Repeat brings to 225: sector 5.
    /// </summary>
    public IEnumerable<Wait> SpinIt(float time, float maxAngle)
    {
        var a0 = Circle.Angle;
        var turn = maxAngle - a0;
        for (var timer = 0f; timer < time; timer += Time.DeltaTime)
        {
            Circle.Angle = a0 - WheelSpinningCurve.Evaluate(timer / time) * turn;
            yield return Wait.Frame;
        }
        // The wheel ends where the curve ends, on a sector's edge, not on the last frame's angle.
        Circle.Angle = Maths.RoundToInt(a0 - WheelSpinningCurve.Evaluate(1) * turn);
        _startAngle = Maths.Repeat(Circle.Angle, 360);
        managers.Sound.PlayEffects(AudioManager.Win);
        DoubleRewardButton.Active = ClaimRewardButton.Active = true;
        RewardIcon.Active = true;
        RewardIcon.Require<Animator>().Enabled = true;
    }

    public void DoubleReward()
    {
        DoubleRewardButton.Active = false;
        ActivateDoubleReward();
    }

    public void ActivateDoubleReward()
    {
        // Only marks the spin as doubled; the coins are doubled later, in CollectCoinReward.
        _doubleReward = true;
        RewardIcon2.Active = true;
        RewardIcon2.Require<Animator>().Enabled = true;
        managers.Sound.PlayEffects(AudioManager.Win);
    }

    public void ClaimReward()
    {
        // The animators stop before the flight, so that they do not work on the icons while the
        // tweens move them.
        RewardIcon.Require<Animator>().Enabled = RewardIcon2.Require<Animator>().Enabled = false;
        DoubleRewardButton.Active = ClaimRewardButton.Active = CloseButton.Active = false;
        RewardPlayer();
        // The wait begins at the claim, not at the spin; until the reward is claimed the stored
        // date stays as it was.
        ResetNextRewardTime(RewardType.Wheel);
    }

    public void RewardPlayer()
    {
        // Matches whole angles exactly, which is why SpinIt rounds the resting angle. 315, like
        // any angle not listed, gives sector 7, so CoinRewards needs eight entries.
        var sector = Maths.RoundToInt(_startAngle) switch
        {
            0 => 0,
            45 => 1,
            90 => 2,
            135 => 3,
            180 => 4,
            225 => 5,
            270 => 6,
            _ => 7,
        };
        CoinReward(CoinRewards[sector]);
    }

    public void CoinReward(int numberOfCoins)
    {
        var target = CoinPosition.Position.XY;
        RewardIcon.TweenPosition(target, FlySeconds).Eased(Ease.Linear);
        if (_doubleReward)
            RewardIcon2.TweenPosition(target, FlySeconds).Eased(Ease.Linear);
        Run(CollectCoinReward(numberOfCoins, FlySeconds));
    }

    /// <summary>
    /// Waits as long as the icons fly, so that explosion and coins come on arrival. The explosion
    /// has to come before ResetRewardIcons, since it takes its place from the icon, and the coins
    /// before the flag is cleared.
    /// </summary>
    public IEnumerable<Wait> CollectCoinReward(int numberOfCoins, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        CreateExplosion();
        managers.Coins.AddCoins(_doubleReward ? 2 * numberOfCoins : numberOfCoins);
        // Doubling is bought for one spin, not for every later one.
        _doubleReward = false;
        ResetRewardIcons();
        managers.UI.FreeSpinState(false);
    }

    public void CreateExplosion()
    {
        managers.Sound.PlayEffects(AudioManager.Explode);
        var at = RewardIcon.Position;
        var burst = Node.Build(() => ExplosionPrefab().Under(RewardIcon.Parent!));
        burst.Position = new(at.X, at.Y, 2);
        burst.DestroyAfter(ExplosionSeconds);
    }

    public void ResetRewardIcons()
    {
        // The flight leaves the icons at CoinPosition, so both go back to their start places,
        // hidden, ready for the next spin.
        foreach (
            var (icon, start) in new[]
            {
                (RewardIcon, RewardIconStartPosition),
                (RewardIcon2, RewardIcon2StartPosition),
            }
        )
        {
            icon.Active = false;
            icon.LocalScale = Vector3.One;
            icon.Position = new(start.Position.X, start.Position.Y, 0);
        }
    }

    public void ButtonFreeGiftClicked()
    {
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        if (CanGetReward(RewardType.Gift))
            managers.UI.MenuGiftChangeState(true);
    }

    public void ResetGiftAnimation()
    {
        if (GiftAnimator.Enabled && GiftAnimator.Node.IsActiveInScene)
            GiftAnimator.Play("Gift");
        StarsPuff.Node.Active = false;
        ButtonDoubleGift.Node.Active = true;
        GiftCoinText.Text = Decimal(managers.Coins.GiftRewardCoins);
    }

    public void GiftClicked()
    {
        if (!CanGetReward(RewardType.Gift))
            return;
        GiftAnimator.Play("OpenGift");
        // The date is renewed only when Rewards pays, a second later, so until then the gift still
        // counts as free. Turning the button off keeps a second click from paying twice, and
        // OnUpdate does not turn it on again while _canCollectGift stays true.
        GiftButton.Interactable = false;
        Run(Rewards());
        Run(MagicPuff());
    }

    public IEnumerable<Wait> Rewards()
    {
        yield return Wait.Seconds(1);
        managers.Sound.PlayEffects(AudioManager.AddMoney);
        managers.Coins.AddCoins(managers.Coins.GiftRewardCoins);
        ResetNextRewardTime(RewardType.Gift);
    }

    /// <summary>
    /// Runs beside Rewards: the stars show at 0.7 seconds, the coins come at 1 and the stars go at
    /// 1.7.
    /// </summary>
    public IEnumerable<Wait> MagicPuff()
    {
        yield return Wait.Seconds(0.7f);
        StarsPuff.Node.Active = true;
        StarsPuff.Play();
        managers.Sound.PlayEffects(AudioManager.Explode);
        yield return Wait.Seconds(1);
        StarsPuff.Node.Active = false;
    }

    public void ButtonDoubleCoinsGiftClicked()
    {
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        // Adds the gift's amount a second time, and the label then shows the sum: with a gift of
        // 20 coins, 20 more are added and 40 is shown.
        managers.Coins.AddCoins(managers.Coins.GiftRewardCoins);
        managers.Sound.PlayEffects(AudioManager.AddMoney);
        ButtonDoubleGift.Interactable = false;
        GiftCoinText.Text = Decimal(2 * managers.Coins.GiftRewardCoins);
    }

    protected override void OnStart() => GiftCoinText.Text = Decimal(managers.Coins.GiftRewardCoins);

    protected override void OnUpdate()
    {
        // In other states nothing is updated; a reward that comes free during play is noticed on
        // the first update back in the menu.
        if (managers.State is not (GameState.Menu or GameState.GameOver))
            return;
        if (CanGetReward(RewardType.Wheel))
        {
            WheelRewardTimer.Text = FreeWheelText;
            // Acts on the change only, so that the animation is not started anew on each frame.
            if (!_canCollectWheel)
            {
                _canCollectWheel = true;
                ButtonSpinAn.Play("FreeSpin");
            }
        }
        else
        {
            _timeToReward = TimeUntilWheel;
            WheelRewardTimer.Text = Countdown(_timeToReward);
            // Set upright all through the wait, so that no tilt remains on the button.
            SpinButton.Angle = 0;
            if (_canCollectWheel)
            {
                _canCollectWheel = false;
                ButtonSpinAn.Play("FreeSpinIdle");
            }
        }
        if (CanGetReward(RewardType.Gift))
        {
            GiftRewardTimer.Text = FreeGiftText;
            // A gift already free at the first update passes here too, since the flag begins as
            // false.
            if (!_canCollectGift)
            {
                ButtonGiftAn.Play("GiftButton");
                _canCollectGift = true;
                ButtonDoubleGift.Node.Active = true;
                // Each new gift can be opened, and doubled, again.
                GiftButton.Interactable = ButtonDoubleGift.Interactable = true;
            }
        }
        else
        {
            _timeToReward = TimeUntilGift;
            GiftRewardTimer.Text = Countdown(_timeToReward);
            GiftButton.Node.Angle = 0;
            if (_canCollectGift)
            {
                ButtonGiftAn.Play("FreeGiftIdle");
                _canCollectGift = false;
            }
        }
    }

    /// <summary>
    /// Anything but Wheel is taken as the gift, so a third reward type would share the gift's date.
    /// </summary>
    private static string KeyOf(RewardType type) =>
        type == RewardType.Wheel ? RocketFlightKeys.NextLuckyWheelTime : RocketFlightKeys.NextRewardTime;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
