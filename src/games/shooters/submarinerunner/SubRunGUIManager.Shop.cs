/*
 * Handles spending and using: shop buttons turn saved coins into power-ups or submarines, and run
 * buttons turn owned power-ups into effects. The counts live in Save; Buy, BuySkin and Use check
 * first, change Save in memory, store it with SaveData and then refresh the shop or hide the
 * button. The one-line public methods only choose the counter, name or effect for those shared
 * steps.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.SubmarineRunner;

// The shop and the power-up buttons of a run.
public sealed partial class SubRunGUIManager
{
    public const string ExtraSpeedName = "ExtraSpeed";
    public const string ShieldName = "Shield";
    public const string SonicBlastName = "SonicBlast";
    public const string ReviveName = "Revive";
    /// <summary>
    /// These three are indexes into ShopSkinButtonSprites, so the sprites must be given in this
    /// order.
    /// </summary>
    private const int SkinInUse = 0;
    private const int SkinOwned = 1;
    private const int SkinForSale = 2;

    public void UpdateShopDisplay()
    {
        CoinAmount.Text = Save.CoinAmount.ToString(CultureInfo.InvariantCulture);
        // The order must match the labels in ShopOwnedItems, and there may be no more than four of
        // those.
        int[] owned = [Save.ExtraSpeed, Save.Shield, Save.SonicWave, Save.Revive];
        for (var i = 0; i < ShopOwnedItems.Length; i++)
            ShopOwnedItems[i].Text = owned[i].ToString(CultureInfo.InvariantCulture);
        for (var skin = 0; skin < ShopSubmarineButtons.Length; skin++)
        {
            // The skin in use is tested first, or an owned one would show as merely owned while it
            // is being worn.
            var look =
                skin == Save.CurrentSkinId ? SkinInUse
                : Save.Owns(skin) ? SkinOwned
                : SkinForSale;
            ShopSubmarineButtons[skin].Sprite = ShopSkinButtonSprites[look];
        }
    }

    public void BuySpeed(Label priceTag) => Buy(priceTag, () => Save.ExtraSpeed++, ExtraSpeedName);

    public void BuyShield(Label priceTag) => Buy(priceTag, () => Save.Shield++, ShieldName);

    public void BuySonicBlast(Label priceTag) => Buy(priceTag, () => Save.SonicWave++, SonicBlastName);

    public void BuyRevive(Label priceTag) => Buy(priceTag, () => Save.Revive++, ReviveName);

    /// <summary>The first submarine is everyone's: choosing it costs nothing.</summary>
    public void ChooseFirstSubmarine()
    {
        Save.CurrentSkinId = 0;
        Save.SaveData();
        PlayerManager.ChangeSkin(0);
        UpdateShopDisplay();
    }

    public void ShowAvailablePowerups()
    {
        // Revive is left out because its button, index 3, appears only with the offer after a
        // crash. A count of zero leaves its button as it was; nothing is hidden here.
        int[] owned = [Save.ExtraSpeed, Save.Shield, Save.SonicWave];
        for (var i = 0; i < owned.Length; i++)
        {
            if (owned[i] > 0)
                PowerupButtons[i].Set(Visible, true);
        }
    }

    public void UseExtraSpeed(Animator anim) =>
        Use(anim, () => Save.ExtraSpeed, () => Save.ExtraSpeed--, PowerupManager.ExtraSpeed);

    public void UseShield(Animator anim) => Use(anim, () => Save.Shield, () => Save.Shield--, PowerupManager.Shield);

    public void UseSonicWave(Animator anim) =>
        Use(anim, () => Save.SonicWave, () => Save.SonicWave--, PowerupManager.SonicBlast);

    /// <summary>A pickup: one more of its kind, not yet stored.</summary>
    public void ShowPowerup(string name)
    {
        // A name that matches none of the four is ignored. Revive raises its count without showing
        // a button.
        switch (name)
        {
            case ExtraSpeedName:
                Save.ExtraSpeed++;
                PowerupButtons[0].Set(Visible, true);
                break;
            case ShieldName:
                Save.Shield++;
                PowerupButtons[1].Set(Visible, true);
                break;
            case SonicBlastName:
                Save.SonicWave++;
                PowerupButtons[2].Set(Visible, true);
                break;
            case ReviveName:
                Save.Revive++;
                break;
        }
    }

    /// <summary>The price a label shows; a label that shows no number cannot be bought from.</summary>
    private static int? Price(Label priceTag) =>
        int.TryParse(priceTag.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price) ? price : null;

    private void Buy(Label priceTag, Action addOne, string name)
    {
        // Spending the last coin is allowed: 50 coins at a price of 50 leave 0, while 49 coins
        // stop here with nothing changed.
        if (Price(priceTag) is not { } price || Save.CoinAmount - price < 0)
            return;
        Save.CoinAmount -= price;
        addOne();
        Save.SaveData();
        MissionManager.ShopEvent(name);
        UpdateShopDisplay();
    }

    public void BuySkin(int skin, Label priceTag)
    {
        // An owned skin is switched to for free, and pressing the one already in use ends here
        // without a save.
        if (Save.Owns(skin))
        {
            if (Save.CurrentSkinId == skin)
                return;
            Save.CurrentSkinId = skin;
        }
        else
        {
            if (Price(priceTag) is not { } price || Save.CoinAmount - price < 0)
                return;
            Save.CurrentSkinId = skin;
            // Skins are numbered from 0 but the flags count from 1, so skin 1 sets Skin2Unlocked.
            if (skin == 1)
                Save.Skin2Unlocked = 1;
            else
                Save.Skin3Unlocked = 1;
            Save.CoinAmount -= price;
        }
        Save.SaveData();
        PlayerManager.ChangeSkin(skin);
        UpdateShopDisplay();
    }

    /// <summary>
    /// The count comes as a function so that it is read at the press, before takeOne lowers it.
    /// </summary>
    private void Use(Animator anim, Func<int> count, Action takeOne, Action apply)
    {
        if (!PowerupManager.CanUsePowerup() || count() <= 0)
            return;
        takeOne();
        apply();
        Audio.PlayPowerupUsed();
        Save.SaveData();
        // The button goes even if more are owned; ShowAvailablePowerups or a pickup brings it
        // back.
        anim.Set(Visible, false);
    }
}
