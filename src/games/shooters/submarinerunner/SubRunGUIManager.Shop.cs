using System.Globalization;

namespace Lumora.Games.Shooters.SubmarineRunner;

// The shop and the power-up buttons of a run.
public sealed partial class SubRunGUIManager
{
    public const string ExtraSpeedName = "ExtraSpeed";
    public const string ShieldName = "Shield";
    public const string SonicBlastName = "SonicBlast";
    public const string ReviveName = "Revive";
    private const int SkinInUse = 0;
    private const int SkinOwned = 1;
    private const int SkinForSale = 2;

    public void UpdateShopDisplay()
    {
        coinAmmount.Text = Save.coinAmmount.ToString(CultureInfo.InvariantCulture);
        int[] owned = [Save.extraSpeed, Save.shield, Save.sonicWave, Save.revive];
        for (var i = 0; i < ShopOwnedItems.Length; i++)
            ShopOwnedItems[i].Text = owned[i].ToString(CultureInfo.InvariantCulture);
        for (var skin = 0; skin < shopSubmarineButtons.Length; skin++)
        {
            var look =
                skin == Save.currentSkinID ? SkinInUse
                : Save.Owns(skin) ? SkinOwned
                : SkinForSale;
            shopSubmarineButtons[skin].Sprite = ShopSkinButtonSprites[look];
        }
    }

    public void BuySpeed(Label priceTag) => Buy(priceTag, () => Save.extraSpeed++, ExtraSpeedName);

    public void BuyShield(Label priceTag) => Buy(priceTag, () => Save.shield++, ShieldName);

    public void BuySonicBlast(Label priceTag) => Buy(priceTag, () => Save.sonicWave++, SonicBlastName);

    public void BuyRevive(Label priceTag) => Buy(priceTag, () => Save.revive++, ReviveName);

    public void BuySubmarine1()
    {
        Save.currentSkinID = 0;
        Save.SaveData();
        playerManager.ChangeSkin(0);
        UpdateShopDisplay();
    }

    public void BuySubmarine2(Label priceTag) => BuySkin(1, priceTag);

    public void BuySubmarine3(Label priceTag) => BuySkin(2, priceTag);

    public void ShowAvailablePowerups()
    {
        int[] owned = [Save.extraSpeed, Save.shield, Save.sonicWave];
        for (var i = 0; i < owned.Length; i++)
        {
            if (owned[i] > 0)
                powerupButtons[i].Set(Visible, true);
        }
    }

    public void UseExtraSpeed(Animator anim) =>
        Use(anim, () => Save.extraSpeed, () => Save.extraSpeed--, powerupManager.ExtraSpeed);

    public void UseShield(Animator anim) => Use(anim, () => Save.shield, () => Save.shield--, powerupManager.Shield);

    public void UseSonicWave(Animator anim) =>
        Use(anim, () => Save.sonicWave, () => Save.sonicWave--, powerupManager.SonicBlast);

    /// <summary>A pickup: one more of its kind, not yet stored.</summary>
    public void ShowPowerup(string name)
    {
        switch (name)
        {
            case ExtraSpeedName:
                Save.extraSpeed++;
                powerupButtons[0].Set(Visible, true);
                break;
            case ShieldName:
                Save.shield++;
                powerupButtons[1].Set(Visible, true);
                break;
            case SonicBlastName:
                Save.sonicWave++;
                powerupButtons[2].Set(Visible, true);
                break;
            case ReviveName:
                Save.revive++;
                break;
        }
    }

    /// <summary>The price a label shows; a label that shows no number cannot be bought from.</summary>
    private static int? Price(Label priceTag) =>
        int.TryParse(priceTag.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price) ? price : null;

    private void Buy(Label priceTag, Action addOne, string name)
    {
        if (Price(priceTag) is not { } price || Save.coinAmmount - price < 0)
            return;
        Save.coinAmmount -= price;
        addOne();
        Save.SaveData();
        missionManager.ShopEvent(name);
        UpdateShopDisplay();
    }

    private void BuySkin(int skin, Label priceTag)
    {
        if (Save.Owns(skin))
        {
            if (Save.currentSkinID == skin)
                return;
            Save.currentSkinID = skin;
        }
        else
        {
            if (Price(priceTag) is not { } price || Save.coinAmmount - price < 0)
                return;
            Save.currentSkinID = skin;
            if (skin == 1)
                Save.skin2Unlocked = 1;
            else
                Save.skin3Unlocked = 1;
            Save.coinAmmount -= price;
        }
        Save.SaveData();
        playerManager.ChangeSkin(skin);
        UpdateShopDisplay();
    }

    private void Use(Animator anim, Func<int> count, Action takeOne, Action apply)
    {
        if (!powerupManager.CanUsePowerup() || count() <= 0)
            return;
        takeOne();
        apply();
        SubRunAudioManager.Instance?.PlayPowerupUsed();
        Save.SaveData();
        anim.Set(Visible, false);
    }
}
