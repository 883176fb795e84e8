/*
 * Draws one store cell from a SkinInfo and turns a tap into a choice or a purchase. It does not
 * redraw itself after the tap: SkinChanged makes StoreScreen update the buttons.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>One skin in the store: bought ones are chosen by a tap, others bought.</summary>
public sealed class StoreButton(Image icon, Label infoText, SkinsManager skins) : DriftComponent, IClickHandler
{
    public const float ChosenScale = 1.2f;

    public static readonly Color ChosenColour = new(1, 235 / 255f, 4 / 255f, 1);

    public Image Icon { get; } = icon;
    public Label InfoText { get; } = infoText;
    public int SkinIndex { get; private set; }

    public void UpdateInfo(SkinInfo info)
    {
        SkinIndex = info.Index;
        Icon.Sprite = info.Sprite;
        UpdateTextInfo(info);
    }

    public void UpdateTextInfo(SkinInfo info)
    {
        // Tested before ownership, because a worn skin is normally owned too and would otherwise
        // read as merely unlocked.
        if (info.Index == skins.GetCurrentSkin().Index)
        {
            (InfoText.Text, InfoText.Color) = ("已选择", ChosenColour);
            SetScale(ChosenScale);
        }
        else if (skins.IsSkinUnlocked(info.Index))
        {
            (InfoText.Text, InfoText.Color) = ("已解锁", Lumora.Engine.Color.White);
            SetScale(1);
        }
        else
        {
            // The colour is left alone: the label was made white, and a skin is locked only before
            // it is bought.
            InfoText.Text = $"{info.Price}";
            SetScale(1);
        }
    }

    public void OnClick(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        // The check also respects both methods' rules, as each throws when called for the other
        // case.
        if (skins.IsSkinUnlocked(SkinIndex))
            skins.SetCurrentSkin(SkinIndex);
        else
            skins.TryUnlockSkin(SkinIndex);
    }
}
