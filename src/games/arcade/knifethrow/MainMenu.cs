namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The home scene: play, the timed gift of apples, and the ways into the shop and the settings.</summary>
public sealed class MainMenu(BladeLogHomeParts parts) : Component
{
    private const float PulseSeconds = 0.4f;
    private const float GiftScreenSeconds = 2;

    public static MainMenu? intance => Scenes.Active.Get<Holder>().Menu;

    public BladeLogHomeParts Parts => parts;
    public int timeForNextGift { get; init; } = 480;
    public int minGiftApple { get; init; } = 40;
    public int maxGiftApple { get; init; } = 70;

    public static TimeSpan RemendingTimeSpanForGift => KnifeThrowState.NextGiftTime - Time.Now;

    public static bool GiftAvalible => RemendingTimeSpanForGift <= TimeSpan.Zero;

    protected override void OnCreate() => Scenes.Active.Get<Holder>().Menu = this;

    protected override void OnStart()
    {
        updateGiftStatus();
        Every(1, updateGiftStatus);
        KnifeShop.intance?.UpdateUI();
    }

    public void OnPlayClick()
    {
        SoundManager.instance?.PlaybtnSfx();
        UtilityTool.ScenesUtility.LoadSceneAsync(KnifeThrow.GameScene);
    }

    public void updateGiftStatus()
    {
        if (GiftAvalible)
        {
            parts.GiftButton.Interactable = true;
            parts.GiftLable.Text = "惊喜礼包!";
            parts.GiftLableCanvasGroup.TweenAlpha(0, PulseSeconds).Looped(2, LoopStyle.Yoyo);
            return;
        }
        parts.GiftButton.Interactable = false;
        var left = RemendingTimeSpanForGift;
        parts.GiftLable.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public void OnGiftClick()
    {
        SoundManager.instance?.PlaybtnSfx();
        var apples = Rng.Range(minGiftApple, maxGiftApple);
        Log.Info("You got " + apples + " Apples");
        KnifeThrowState.Apple += apples;
        KnifeThrowState.NextGiftTime = Time.Now.AddMinutes(timeForNextGift);
        updateGiftStatus();
        parts.GiftBlackScreen.Active = true;
        Node.Build(parts.GiftParticle);
        SoundManager.PlaySingle(KnifeThrowArt.GiftSfx, 1);
        After(GiftScreenSeconds, HideGiftParticle);
    }

    public void HideGiftParticle() => parts.GiftBlackScreen.Active = false;

    public void OpenShopUI()
    {
        SoundManager.instance?.PlaybtnSfx();
        KnifeShop.intance?.ShowShop();
    }

    public void OpenSettingUI()
    {
        SoundManager.instance?.PlaybtnSfx();
        SettingsPanel.intance?.ShowUI();
    }

    private sealed class Holder
    {
        public MainMenu? Menu;
    }
}

/// <summary>What the home scene's builder hands the menu.</summary>
public sealed record BladeLogHomeParts(
    PushButton GiftButton,
    Label GiftLable,
    FadeGroup GiftLableCanvasGroup,
    Node GiftBlackScreen,
    Func<Node> GiftParticle,
    Image SelectedKnifeImage
);
