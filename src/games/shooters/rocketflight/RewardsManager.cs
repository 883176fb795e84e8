using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The free lucky wheel and the free gift of the menu, each free again a while after it was taken.</summary>
internal sealed class RewardsManager(Managers managers) : Component
{
    public const int Sectors = 8;
    public const float SectorAngle = 360f / Sectors;
    public const float SpinSeconds = 4;
    public const float FullTurns = 1440;
    public const float FlySeconds = 0.5f;
    public const float ExplosionSeconds = 1;
    public const string FreeWheelText = "免费转盘!";
    public const string FreeGiftText = "免费礼品！";

    public int intervalHoursWheel { get; init; }
    public int intervalMinutesWheel { get; init; }
    public int intervalSecondsWheel { get; init; } = 30;
    public required Curve wheelSpinningCurve { get; init; }

    public required Node spinButton { get; init; }
    public required Node circle { get; init; }
    public required Node closeButton { get; init; }
    public required Node claimRewardButton { get; init; }
    public required Node doubleRewardButton { get; init; }
    public required Label wheelRewardTimer { get; init; }
    public required Node coinPosition { get; init; }
    public required Node rewardIconStartPosition { get; init; }
    public required Node rewardIcon2StartPosition { get; init; }
    public required Animator buttonGiftAn { get; init; }
    public required Animator buttonSpinAn { get; init; }
    public required Node rewardIcon { get; init; }
    public required Node rewardIcon2 { get; init; }
    public required int[] coinRewards { get; init; }
    public required Func<Node> explosionPrefab { get; init; }

    public int intervalHoursGift { get; init; }
    public int intervalMinutesGift { get; init; }
    public int intervalSecondsGift { get; init; } = 30;
    public required Label giftRewardTimer { get; init; }
    public required Button giftButton { get; init; }
    public required Animator giftAnimator { get; init; }
    public required ParticleEmitter starsPof { get; init; }
    public required Label giftCoinText { get; init; }
    public required PushButton buttonDoubleGift { get; init; }

    private float[] wheelSectors = [];
    private float startAngle;
    private bool canCollectWheel;
    private bool doubleReward;
    private TimeSpan timeToReward;
    private bool canCollectGift;

    public float StartAngle => startAngle;
    public bool DoublesReward => doubleReward;

    public TimeSpan TimeUntilWheel => TimeNextWheel - Time.Now;
    public DateTime TimeNextWheel => GetNext(RewardType.WHEEL);
    public TimeSpan TimeUntilGift => TimeNextGift - Time.Now;
    public DateTime TimeNextGift => GetNext(RewardType.GIFT);

    /// <summary>A missing, empty or unreadable date makes the reward free now.</summary>
    public static DateTime GetNext(RewardType type) => StoredDate.Read(Prefs.GetString(KeyOf(type))) ?? Time.Now;

    public bool CanGetReward(RewardType type) =>
        (type == RewardType.WHEEL ? TimeUntilWheel : TimeUntilGift) <= TimeSpan.Zero;

    public void ResetNextRewardTime(RewardType type)
    {
        var interval =
            type == RewardType.WHEEL
                ? new TimeSpan(intervalHoursWheel, intervalMinutesWheel, intervalSecondsWheel)
                : new TimeSpan(intervalHoursGift, intervalMinutesGift, intervalSecondsGift);
        StoreNextRewardTime(type, Time.Now + interval);
    }

    public static void StoreNextRewardTime(RewardType type, DateTime date)
    {
        Prefs.SetString(KeyOf(type), StoredDate.Write(date));
        Prefs.Save();
    }

    /// <summary>The remaining time as hours (whole days left out), minutes and seconds.</summary>
    public static string Countdown(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);

    public void ButtonFreeSpinClicked()
    {
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        if (!CanGetReward(RewardType.WHEEL))
            return;
        managers.UI.FreeSpinState(true);
        spinButton.Active = closeButton.Active = true;
    }

    public void TurnWheel()
    {
        spinButton.Active = closeButton.Active = false;
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        managers.Sound.PlayEffects(AudioManager.spin);
        wheelSectors = [.. Enumerable.Range(1, Sectors).Select(i => i * SectorAngle)];
        // Any of the eight sectors can win.
        var k = Rng.Range(0, wheelSectors.Length);
        Run(SpinIt(SpinSeconds, SectorAngle * k + FullTurns));
    }

    public IEnumerable<Wait> SpinIt(float time, float maxAngle)
    {
        var a0 = circle.Angle;
        var turn = maxAngle - a0;
        for (var timer = 0f; timer < time; timer += Time.DeltaTime)
        {
            circle.Angle = a0 - wheelSpinningCurve.Evaluate(timer / time) * turn;
            yield return Wait.Frame;
        }
        // The wheel ends where the curve ends, on a sector's edge, not on the last frame's angle.
        circle.Angle = Maths.RoundToInt(a0 - wheelSpinningCurve.Evaluate(1) * turn);
        startAngle = Maths.Repeat(circle.Angle, 360);
        managers.Sound.PlayEffects(AudioManager.win);
        doubleRewardButton.Active = claimRewardButton.Active = true;
        rewardIcon.Active = true;
        rewardIcon.Require<Animator>().Enabled = true;
    }

    public void DoubleReward()
    {
        doubleRewardButton.Active = false;
        ActivateDoubleReward();
    }

    public void ActivateDoubleReward()
    {
        doubleReward = true;
        rewardIcon2.Active = true;
        rewardIcon2.Require<Animator>().Enabled = true;
        managers.Sound.PlayEffects(AudioManager.win);
    }

    public void ClaimReward()
    {
        rewardIcon.Require<Animator>().Enabled = rewardIcon2.Require<Animator>().Enabled = false;
        doubleRewardButton.Active = claimRewardButton.Active = closeButton.Active = false;
        RewardPlayer();
        ResetNextRewardTime(RewardType.WHEEL);
    }

    public void RewardPlayer()
    {
        var sector = Maths.RoundToInt(startAngle) switch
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
        CoinReward(coinRewards[sector]);
    }

    public void CoinReward(int numberOfCoins)
    {
        var target = coinPosition.Position.XY;
        rewardIcon.TweenPosition(target, FlySeconds).Eased(Ease.Linear);
        if (doubleReward)
            rewardIcon2.TweenPosition(target, FlySeconds).Eased(Ease.Linear);
        Run(CollectCoinReward(numberOfCoins, FlySeconds));
    }

    public IEnumerable<Wait> CollectCoinReward(int numberOfCoins, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        CreateExplosion();
        managers.Coins.AddCoins(doubleReward ? 2 * numberOfCoins : numberOfCoins);
        // Doubling is bought for one spin, not for every later one.
        doubleReward = false;
        ResetRewardIcons();
        managers.UI.FreeSpinState(false);
    }

    public void CreateExplosion()
    {
        managers.Sound.PlayEffects(AudioManager.explode);
        var at = rewardIcon.Position;
        var burst = Node.Build(() => explosionPrefab().Under(rewardIcon.Parent!));
        burst.Position = new(at.X, at.Y, 2);
        burst.DestroyAfter(ExplosionSeconds);
    }

    public void ResetRewardIcons()
    {
        foreach (
            var (icon, start) in new[]
            {
                (rewardIcon, rewardIconStartPosition),
                (rewardIcon2, rewardIcon2StartPosition),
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
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        if (CanGetReward(RewardType.GIFT))
            managers.UI.MenuGiftChangeState(true);
    }

    public void ResetGiftAnimation()
    {
        if (giftAnimator.Enabled && giftAnimator.Node.IsActiveInScene)
            giftAnimator.Play("Gift");
        starsPof.Node.Active = false;
        buttonDoubleGift.Node.Active = true;
        giftCoinText.Text = Decimal(managers.Coins.giftRewardCoins);
    }

    public void GiftClicked()
    {
        if (!CanGetReward(RewardType.GIFT))
            return;
        giftAnimator.Play("OpenGift");
        giftButton.Interactable = false;
        Run(Rewards());
        Run(MagicPof());
    }

    public IEnumerable<Wait> Rewards()
    {
        yield return Wait.Seconds(1);
        managers.Sound.PlayEffects(AudioManager.addMoney);
        managers.Coins.AddCoins(managers.Coins.giftRewardCoins);
        ResetNextRewardTime(RewardType.GIFT);
    }

    public IEnumerable<Wait> MagicPof()
    {
        yield return Wait.Seconds(0.7f);
        starsPof.Node.Active = true;
        starsPof.Play();
        managers.Sound.PlayEffects(AudioManager.explode);
        yield return Wait.Seconds(1);
        starsPof.Node.Active = false;
    }

    public void ButtonDoubleCoinsGiftClicked()
    {
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        managers.Coins.AddCoins(managers.Coins.giftRewardCoins);
        managers.Sound.PlayEffects(AudioManager.addMoney);
        buttonDoubleGift.Interactable = false;
        giftCoinText.Text = Decimal(2 * managers.Coins.giftRewardCoins);
    }

    protected override void OnStart() => giftCoinText.Text = Decimal(managers.Coins.giftRewardCoins);

    protected override void OnUpdate()
    {
        if (managers.State is not (GameState.MENU or GameState.GAMEOVER))
            return;
        if (CanGetReward(RewardType.WHEEL))
        {
            wheelRewardTimer.Text = FreeWheelText;
            if (!canCollectWheel)
            {
                canCollectWheel = true;
                buttonSpinAn.Play("FreeSpin");
            }
        }
        else
        {
            timeToReward = TimeUntilWheel;
            wheelRewardTimer.Text = Countdown(timeToReward);
            spinButton.Angle = 0;
            if (canCollectWheel)
            {
                canCollectWheel = false;
                buttonSpinAn.Play("FreeSpinIdle");
            }
        }
        if (CanGetReward(RewardType.GIFT))
        {
            giftRewardTimer.Text = FreeGiftText;
            if (!canCollectGift)
            {
                buttonGiftAn.Play("GiftButton");
                canCollectGift = true;
                buttonDoubleGift.Node.Active = true;
                // Each new gift can be opened, and doubled, again.
                giftButton.Interactable = buttonDoubleGift.Interactable = true;
            }
        }
        else
        {
            timeToReward = TimeUntilGift;
            giftRewardTimer.Text = Countdown(timeToReward);
            giftButton.Node.Angle = 0;
            if (canCollectGift)
            {
                buttonGiftAn.Play("FreeGiftIdle");
                canCollectGift = false;
            }
        }
    }

    private static string KeyOf(RewardType type) =>
        type == RewardType.WHEEL ? RocketFlightKeys.NEXT_LUCKY_WHEEL_TIME : RocketFlightKeys.NEXT_REWARD_TIME;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
