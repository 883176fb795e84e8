using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>One skin in the store: bought ones are chosen by a tap, others bought.</summary>
public sealed class StoreButton(Image icon, Label infoText) : DriftComponent, IClickHandler
{
    public const float ChosenScale = 1.2f;

    public static readonly Color ChosenColour = new(1, 235 / 255f, 4 / 255f, 1);

    public Image icon { get; } = icon;
    public Label infoText { get; } = infoText;
    public int skinIndex { get; private set; }

    public void UpdateInfo(SkinInfo info)
    {
        skinIndex = info.index;
        icon.Sprite = info.sprite;
        UpdateTextInfo(info);
    }

    public void UpdateTextInfo(SkinInfo info)
    {
        if (info.index == SkinsManager.GetCurrentSkin().index)
        {
            (infoText.Text, infoText.Color) = ("已选择", ChosenColour);
            SetScale(ChosenScale);
        }
        else if (SkinsManager.IsSkinUnlocked(info.index))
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
        if (SkinsManager.IsSkinUnlocked(skinIndex))
            SkinsManager.SetCurrentSkin(skinIndex);
        else
            SkinsManager.TryUnlockSkin(skinIndex);
    }
}
