namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>One knife of the shop: owned or a silhouette, and the frame that marks the chosen cell.</summary>
public sealed class ShopItem(Graphic bgImage, Image knifeImage, Mask knifeMask, Image overlay, Node selectIamge)
    : Component
{
    public const string UnlockKeyPrefix = "KnifeUnlock_";

    private static readonly Color UnlockKnifeBGColor = Color.Hex(0xFFE9C7);
    private static readonly Color LockKnifeBGColor = Color.Hex(0xB8C2D9);
    private static readonly Color UnlockKnifeColor = Color.White;
    private static readonly Color LockKnifeColor = Color.Hex(0x26335C);

    public int index { get; private set; }
    public KnifeShop shopRef { get; private set; } = null!;
    public KnifeLook knifeRef { get; private set; } = null!;

    public bool KnifeUnlock
    {
        get => index == 0 || Prefs.GetInt(UnlockKeyPrefix + index, 0) == 1;
        set => Prefs.SetInt(UnlockKeyPrefix + index, value ? 1 : 0);
    }

    public bool selected
    {
        get => selectIamge.Active;
        set
        {
            if (value)
            {
                if (KnifeShop.selectedItem is { Node.IsAlive: true } previous && previous != this)
                    previous.selected = false;
                KnifeShop.selectedItem = this;
            }
            selectIamge.Active = value;
        }
    }

    public void setup(int i, KnifeShop shop)
    {
        (shopRef, index, knifeRef) = (shop, i, shop.shopKnifeList[i]);
        knifeImage.Sprite = knifeRef.Sprite;
        overlay.Sprite = knifeRef.Silhouette;
        UpdateUIColor();
    }

    public void UpdateUIColor()
    {
        var owned = KnifeUnlock;
        bgImage.Color = owned ? UnlockKnifeBGColor : LockKnifeBGColor;
        knifeMask.Enabled = !owned;
        overlay.Color = owned ? UnlockKnifeColor : LockKnifeColor;
        overlay.Node.Active = !owned;
    }

    public void OnClick()
    {
        var owned = KnifeUnlock;
        if (owned && selected)
        {
            shopRef.CloseShop();
            SoundManager.PlaySingle(KnifeThrowArt.ConfirmKnife, 1);
        }
        if (!selected)
        {
            selected = true;
            if (!owned)
                SoundManager.PlaySingle(KnifeThrowArt.LockKnife, 1);
        }
        if (owned)
        {
            KnifeThrowState.SelectedKnifeIndex = index;
            if (SoundManager.Alive is not null)
                SoundManager.PlaySingle(KnifeThrowArt.UnlockKnife, 1);
        }
        shopRef.UpdateUI();
    }
}
