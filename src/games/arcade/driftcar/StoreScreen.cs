/*
 * Lists the skins and reports purchases. RequestStoreShow opens it, and the buttons are refreshed
 * at each opening and on SkinChanged. A purchase raises SkinUnlocked before SkinChanged, so its
 * message starts first and the buttons are redrawn after.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The store of car skins, opened from the menu, with a line that tells how a purchase went.</summary>
public sealed class StoreScreen(DriftText infoText, StoreButton[] buttons, DriftEvents events, SkinsManager skins)
    : CanvasElement
{
    public const string UnlockedMessage = "皮肤解锁!";
    public const string TooFewCoinsMessage = "没有足够的金币!";

    public DriftText InfoText { get; } = infoText;
    public StoreButton[] Buttons { get; } = buttons;

    public override void Subscribe()
    {
        events.RequestStoreShow.Subscribe(Show);
        events.SkinUnlocked.Subscribe(OnSkinUnlocked);
        events.SkinUnlockFailed.Subscribe(OnSkinUnlockFailed);
        events.SkinChanged.Subscribe(OnSkinChanged);
    }

    public override void Unsubscribe()
    {
        events.RequestStoreShow.Unsubscribe(Show);
        events.SkinUnlocked.Unsubscribe(OnSkinUnlocked);
        events.SkinUnlockFailed.Unsubscribe(OnSkinUnlockFailed);
        events.SkinChanged.Unsubscribe(OnSkinChanged);
    }

    public override void OnStartShowing()
    {
        UpdateButtonsInfo();
        // The message line starts out invisible, and UpdateInfoText fades it in.
        InfoText.SetFade(0);
    }

    /// <summary>
    /// Raised from the hiding step and not from OnCloseStore, so it is tied to the panel's hiding
    /// rather than to the button.
    /// </summary>
    public override void OnStartHiding() => events.StoreClose.Call();

    public void UpdateButtonsInfo()
    {
        var all = skins.GetAllSkins();
        for (var j = 0; j < Buttons.Length; j++)
        {
            // Button j shows skin j. With 6 buttons and 4 skins the last two are switched off;
            // skins beyond the last button are not shown.
            Buttons[j].Node.Active = j < all.Length;
            if (j < all.Length)
                Buttons[j].UpdateInfo(all[j]);
        }
    }

    public void OnCloseStore() => Hide();

    /// <summary>A new message cuts the one that is showing.</summary>
    public void UpdateInfoText(string text)
    {
        // The fade is not reset here, so a new message takes over at the strength the cut one had
        // reached. A full showing lasts 0.4 + 2 + 0.8 = 3.2.
        InfoText.KillSequences(complete: false);
        InfoText.SetText(text);
        InfoText.Sequence(
            InfoText.TweenFade(1, 0.4f).Eased(Ease.InSine),
            InfoText.Delay(2),
            InfoText.TweenFade(0, 0.8f).Eased(Ease.InSine)
        );
    }

    protected override void OnDestroy() => Tweens.KillAll();

    private void OnSkinUnlocked(int index) => UpdateInfoText(UnlockedMessage);

    private void OnSkinUnlockFailed() => UpdateInfoText(TooFewCoinsMessage);

    private void OnSkinChanged() => UpdateButtonsInfo();
}
