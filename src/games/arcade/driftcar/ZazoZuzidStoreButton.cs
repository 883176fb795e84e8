/*
 * Draws one skin's entry in the store and handles taps on it. UpdateInfo binds the button to a
 * skin, and UpdateTextInfo picks one of three looks: chosen, unlocked or priced. A tap calls the
 * skins manager and doesn't redraw the button, so the owner must call UpdateTextInfo after a
 * change.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>One skin in the store: bought ones are chosen by a tap, others bought.</summary>
public sealed class ZazoZuzidStoreButton(Image icon, Label infoText) : ZazoZuzidBase, IClickHandler
{
    public const float ChosenScale = 1.2f;

    public static readonly Color ChosenColour = new(1, 235 / 255f, 4 / 255f, 1);

    public Image icon { get; } = icon;
    public Label infoText { get; } = infoText;
    /// <summary>
    /// Remains 0 until UpdateInfo is called, so bind the button before it can be tapped.
    /// </summary>
    public int skinIndex { get; private set; }

    public void UpdateInfo(ZazoZuzidSkinInfo info)
    {
        skinIndex = info.index;
        icon.Sprite = info.sprite;
        UpdateTextInfo(info);
    }

    public void UpdateTextInfo(ZazoZuzidSkinInfo info)
    {
        // Tested before the unlocked state, because a chosen skin that is also unlocked must get
        // the chosen look.
        if (info.index == ZazoZuzidSkinsManager.GetCurrentSkin().index)
        {
            (infoText.Text, infoText.Color) = ("已选择", ChosenColour);
            SetScale(ChosenScale);
        }
        else if (ZazoZuzidSkinsManager.IsSkinUnlocked(info.index))
        {
            (infoText.Text, infoText.Color) = ("已解锁", Lumora.Engine.Color.White);
            SetScale(1);
        }
        else
        {
            infoText.Text = $"{info.price}";
            SetScale(1);
        }
    }

    public void OnClick(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        if (ZazoZuzidSkinsManager.IsSkinUnlocked(skinIndex))
            ZazoZuzidSkinsManager.SetCurrentSkin(skinIndex);
        else
            ZazoZuzidSkinsManager.TryUnlockSkin(skinIndex);
    }
}
