/*
 * Shows one knife in the shop and handles taps on it. KnifeShop must call Setup before anything
 * else, since the other members rely on the shop and index it stores. Ownership is kept in Prefs
 * under the index, while the selection is shared through ShopRef.SelectedItem, so that one cell at
 * a time is framed.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>One knife of the shop: owned or a silhouette, and the frame that marks the chosen cell.</summary>
public sealed class ShopItem(Graphic bgImage, Image knifeImage, Mask knifeMask, Image overlay, Node selectImage)
    : Component
{
    public const string UnlockKeyPrefix = "KnifeUnlock_";

    private static readonly Color UnlockKnifeBGColor = Color.Hex(0xFFE9C7);
    private static readonly Color LockKnifeBGColor = Color.Hex(0xB8C2D9);
    private static readonly Color UnlockKnifeColor = Color.White;
    private static readonly Color LockKnifeColor = Color.Hex(0x26335C);

    public int Index { get; private set; }
    public KnifeShop ShopRef { get; private set; } = null!;
    public KnifeLook KnifeRef { get; private set; } = null!;

    public bool KnifeUnlock
    {
        // Knife 0 is owned whatever is stored. The others read a key such as "KnifeUnlock_3", so
        // changing the prefix or the list's order would detach saved unlocks from their knives.
        get => Index == 0 || Prefs.GetInt(UnlockKeyPrefix + Index, 0) == 1;
        set => Prefs.SetInt(UnlockKeyPrefix + Index, value ? 1 : 0);
    }

    public bool Selected
    {
        get => selectImage.Active;
        set
        {
            if (value)
            {
                // Clearing the previous cell goes through this same setter with false, which only
                // hides its frame and leaves SelectedItem alone.
                if (ShopRef.SelectedItem is { Node.IsAlive: true } previous && previous != this)
                    previous.Selected = false;
                ShopRef.SelectedItem = this;
            }
            selectImage.Active = value;
        }
    }

    public void Setup(int i, KnifeShop shop)
    {
        (ShopRef, Index, KnifeRef) = (shop, i, shop.ShopKnifeList[i]);
        knifeImage.Sprite = KnifeRef.Sprite;
        overlay.Sprite = KnifeRef.Silhouette;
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
        // Tested before Selected is set below, or the first tap on an owned knife would already
        // close the shop.
        if (owned && Selected)
        {
            ShopRef.CloseShop();
            SoundManager.PlaySingle(KnifeThrowArt.ConfirmKnife, 1);
        }
        if (!Selected)
        {
            Selected = true;
            if (!owned)
                SoundManager.PlaySingle(KnifeThrowArt.LockKnife, 1);
        }
        // A locked knife can be framed, but only an owned one becomes the knife used in play.
        if (owned)
        {
            KnifeThrowState.SelectedKnifeIndex = Index;
            SoundManager.PlaySingle(KnifeThrowArt.UnlockKnife, 1);
        }
        ShopRef.UpdateUI();
    }
}
