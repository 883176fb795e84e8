/*
 * Runs the home scene's buttons and the gift countdown. The gift's state is worked out from the
 * stored next gift time and the clock, on start and then once a second, so the wait carries on
 * across scenes and runs. Claiming a gift stores the apples and a new time, then refreshes the
 * button.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The home scene: play, the timed gift of apples, and the ways into the shop and the settings.</summary>
public sealed class MainMenu(KnifeThrowHomeParts parts, KnifeShop shop, SettingsPanel settings) : Component
{
    private const float PulseSeconds = 0.4f;
    private const float GiftScreenSeconds = 2;

    public KnifeThrowHomeParts Parts => parts;
    /// <summary>
    /// Minutes until the next gift: 480 is eight hours. Keep it below 1440, because the countdown
    /// label shows no days.
    /// </summary>
    public int TimeForNextGift { get; init; } = 480;
    public int MinGiftApple { get; init; } = 40;
    public int MaxGiftApple { get; init; } = 70;

    public static TimeSpan TimeLeftForGift => KnifeThrowState.NextGiftTime - Time.Now;

    /// <summary>
    /// A missing stored time reads as now, which leaves nothing to wait for, so a new player can
    /// claim at once.
    /// </summary>
    public static bool GiftAvailable => TimeLeftForGift <= TimeSpan.Zero;

    protected override void OnStart()
    {
        UpdateGiftStatus();
        Every(1, UpdateGiftStatus);
        shop.UpdateUI();
    }

    public void OnPlayClick()
    {
        SoundManager.PlayButtonSound();
        GameScenes.Load(KnifeThrow.GameScene);
    }

    public void UpdateGiftStatus()
    {
        if (GiftAvailable)
        {
            parts.GiftButton.Interactable = true;
            parts.GiftLabel.Text = "惊喜礼包!";
            // Two yoyo passes of 0.4 seconds fade out and back in 0.8, ending before the next
            // one-second refresh starts another pulse.
            parts.GiftLabelFade.TweenAlpha(0, PulseSeconds).Looped(2, LoopStyle.Yoyo);
            return;
        }
        parts.GiftButton.Interactable = false;
        var left = TimeLeftForGift;
        parts.GiftLabel.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public void OnGiftClick()
    {
        SoundManager.PlayButtonSound();
        var apples = Rng.Range(MinGiftApple, MaxGiftApple);
        Log.Info("You got " + apples + " Apples");
        KnifeThrowState.Apple += apples;
        // Set before the refresh below, so that the button is disabled at once and not up to a
        // second later.
        KnifeThrowState.NextGiftTime = Time.Now.AddMinutes(TimeForNextGift);
        UpdateGiftStatus();
        parts.GiftBlackScreen.Active = true;
        Node.Build(parts.GiftParticle);
        SoundManager.PlaySingle(KnifeThrowArt.GiftSfx, 1);
        After(GiftScreenSeconds, HideGiftParticle);
    }

    /// <summary>
    /// Switches off only the black screen, which blocks the pointer while active.
    /// </summary>
    public void HideGiftParticle() => parts.GiftBlackScreen.Active = false;

    public void OpenShopUI()
    {
        SoundManager.PlayButtonSound();
        shop.ShowShop();
    }

    public void OpenSettingUI()
    {
        SoundManager.PlayButtonSound();
        settings.ShowUI();
    }
}

/// <summary>What the home scene's builder hands the menu.</summary>
public sealed record KnifeThrowHomeParts(
    PushButton GiftButton,
    Label GiftLabel,
    FadeGroup GiftLabelFade,
    Node GiftBlackScreen,
    Func<Node> GiftParticle
);
