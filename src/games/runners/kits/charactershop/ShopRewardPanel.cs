/*
 * Plays a gift as one timed routine and pays its coins into the purse. Reward starts the routine,
 * which shakes the box, bursts it, counts the coins up, credits them and then cheers; the caller
 * has to show the panel first. IsRewarding spans the routine, and while it is set further calls to
 * Reward and Close do nothing. The amount waits in _uncredited until it is paid, so that OnDestroy
 * can still pay it when the panel goes away early.
 */
using System.Globalization;

namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The gift panel: the box shakes, bursts, and counts the coins up before they are added. Closing waits for the end.
/// </summary>
public sealed class ShopRewardPanel : Component
{
    public const string CongratsCaption = "恭喜你获得金币！";
    public const string CloseCaption = "收下";
    private const float ShakeSeconds = 2;
    private const float ShakeStep = 0.07f;
    private const float ShakeDegrees = 10;
    private const float ShakeMinScale = 0.9f;
    private const float ShakeMaxScale = 1.3f;
    private const float BurstSeconds = 0.15f;
    /// <summary>
    /// Longer than BurstSeconds, so the burst is cut off on its way and never reaches the full
    /// BurstScale.
    /// </summary>
    private const float BurstReach = 0.2f;
    private const float BurstScale = 20;
    private const float CountStep = 0.03f;
    private const float AfterCredit = 0.2f;
    private const float AfterCheer = 3;
    private const float GiftSize = 300;
    private const float SunburstSize = 760;
    private const int PanelOrder = 140;

    private readonly ShopSettings _settings;
    private readonly CoinManager _coins;
    private readonly RunnerSoundManager _sounds;
    private readonly Animator _rewardAnimator;
    /// <summary>
    /// Coins promised by the running gift but not yet in the balance; zero before a gift and again
    /// from the moment it is credited.
    /// </summary>
    private int _uncredited;

    public ShopRewardPanel(ShopSettings settings, CoinManager coins, RunnerSoundManager sounds)
    {
        (_settings, _coins, _sounds) = (settings, coins, sounds);
        AnimatedGiftBox = Ui.Picture(ShopArt.GiftBox, GiftSize).Node;
        Sunburst = Ui.Picture(ShopArt.Sunburst, SunburstSize).Node;
        RewardText = Ui.Title("0", Theme.TitleText * 1.5f);
        RewardCount = Ui.Row(Ui.Picture(ShopArt.CoinIcon, 120), RewardText).Node;
        _rewardAnimator = ShopArt.RewardAnimator(RewardCount);
        CongratsText = Ui.Title(CongratsCaption, Theme.TitleText, Theme.Ink).Node;
        var close = Ui.Button(CloseCaption, Close, Icons.Check, Theme.Orange).Named("CloseReward");
        var stage = Ui.Group(
                Sunburst.Anchored(Anchor.Center, 0, 80),
                AnimatedGiftBox.Anchored(Anchor.Center, 0, 80),
                RewardCount.Anchored(Anchor.Center, 0, 80),
                CongratsText.Anchored(Anchor.Center, 0, 420),
                close.Anchored(Anchor.Center, 0, -420)
            )
            .Named("RewardStage");
        Panel = Ui.Canvas("RewardUI", PanelOrder, Backdrop(), stage).Node;
        Panel.Active = false;
    }

    /// <summary>The panel's root: shown by the screens, hidden by <see cref="Close"/>.</summary>
    public Node Panel { get; }
    public Node AnimatedGiftBox { get; }
    public Node Sunburst { get; }
    public Node RewardCount { get; }
    public Node CongratsText { get; }
    public Label RewardText { get; }
    public bool IsRewarding { get; private set; }

    /// <summary>
    /// Does not show the panel itself: ShopUIManager.ShowRewardUI activates it first. A call during
    /// a running gift is dropped together with its value, so two routines cannot share the box and
    /// _uncredited.
    /// </summary>
    public void Reward(int rewardValue)
    {
        if (!IsRewarding)
            Run(PlayRewardAnimRoutine(rewardValue));
    }

    public void Close()
    {
        if (!IsRewarding)
            Panel.Active = false;
    }

    protected override void OnDestroy()
    {
        // The time of the next gift is stored when it is taken; leaving before the count ends must not lose it.
        if (_uncredited > 0)
            _coins.AddTotalCoins(_uncredited);
        // Cleared so that the same coins cannot be paid a second time.
        _uncredited = 0;
    }

    /// <summary>Dims the game and keeps the pointer from it.</summary>
    private static RoundedBox Backdrop()
    {
        var dim = Ui.Box(Theme.Ink.WithAlpha(0.82f), 0).Stretched();
        dim.BlocksPointer = true;
        return dim;
    }

    /// <summary>
    /// Runs for about 5.35 seconds plus 0.03 for each coin: a gift of 50 takes 2 + 0.15 + 1.5 + 0.2
    /// + 3 = 6.85 seconds, a little more with the waits rounded to frames.
    /// </summary>
    private IEnumerable<Wait> PlayRewardAnimRoutine(int rewardValue)
    {
        IsRewarding = true;
        _uncredited = rewardValue;
        CongratsText.Active = RewardCount.Active = Sunburst.Active = false;
        AnimatedGiftBox.Active = true;
        // Bounded by elapsed time and not by a number of poses; at 0.07 seconds a pose, two
        // seconds hold about 29 of them.
        for (var start = Time.Elapsed; Time.Elapsed - start < ShakeSeconds; )
        {
            AnimatedGiftBox.LocalRotation = Quaternion.Euler(0, 0, Rng.Range(-ShakeDegrees, ShakeDegrees));
            AnimatedGiftBox.LocalScale = new(
                Rng.Range(ShakeMinScale, ShakeMaxScale),
                Rng.Range(ShakeMinScale, ShakeMaxScale),
                Rng.Range(ShakeMinScale, ShakeMaxScale)
            );
            yield return Wait.Seconds(ShakeStep);
        }
        // The burst grows from whatever random scale the last shake left, so the box does not jump
        // when it begins.
        var (burstStart, burstFrom) = (Time.Elapsed, AnimatedGiftBox.LocalScale);
        while (Time.Elapsed - burstStart < BurstSeconds)
        {
            // After 0.15 of 0.2 seconds the reach is 0.75, so a box that started at scale 1
            // vanishes at about 1 + 19 * 0.75 = 15.25.
            var reach = Maths.Clamp01((Time.Elapsed - burstStart) / BurstReach);
            AnimatedGiftBox.LocalScale = Vector3.Lerp(burstFrom, Vector3.One * BurstScale, reach);
            yield return Wait.Frame;
        }
        (AnimatedGiftBox.Active, RewardCount.Active) = (false, true);
        (AnimatedGiftBox.LocalScale, AnimatedGiftBox.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // Only the label counts here; the balance stays as it was until the loop ends. A value of
        // zero or less skips the loop.
        for (var i = 1; i <= rewardValue; i++)
        {
            RewardText.Text = i.ToString(CultureInfo.InvariantCulture);
            _sounds.PlaySound(_sounds.Sounds.Tick);
            yield return Wait.Seconds(CountStep);
        }
        // Cleared before the payment, with no wait between the two, so OnDestroy finds either the
        // whole amount still owed or nothing.
        _uncredited = 0;
        _coins.AddTotalCoins(rewardValue);
        yield return Wait.Seconds(AfterCredit);
        _sounds.PlaySound(_sounds.Sounds.Rewarded, isSpecialSound: _settings.RewardedOnSpecialSource);
        CongratsText.Active = Sunburst.Active = true;
        if (_settings.RewardTriggerAtEnd)
            _rewardAnimator.SetTrigger(ShopArt.Reward);
        // The panel stays locked through the cheer; only after it does Close work again.
        yield return Wait.Seconds(AfterCheer);
        IsRewarding = false;
    }
}
