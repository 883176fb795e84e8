using System.Globalization;

namespace Lumora.Games.RedBlue.Traps;

/// <summary>The trap shop: one skin on show at a time, bought once with coins and then chosen with the start button.</summary>
public sealed class TrapShop
{
    private const float ShowSize = 240;

    private readonly TrapVariant _variant;

    public TrapShop(TrapVariant variant, IReadOnlyList<ShopSkins> skins)
    {
        (_variant, this.Skins) = (variant, skins);
        ShowImage = Ui.Picture(skins[0].Sprite, ShowSize);
        UseSkinButton = Ui.Button("就用它", UseSkin, Icons.Check, Theme.Orange).Named("UseSkin");
        BuyButton = Ui.Button("买下", Buy, Icons.Coin, Theme.Green).Named("BuySkin");
        NotEnoughCoins = Ui.Row(Ui.Icon(Icons.Lock, 56), Ui.Label("金币不够")).Named("NoBuy");
        PriceRow = Ui.Row(Ui.Icon(Icons.Coin, 56), TextBuyCoin).Named("Price");
        Panel = GamePanels.Popup(
            "商店",
            Ui.Row(Ui.Icon(Icons.Coin, 64), TextCoin),
            Ui.Row(
                Ui.IconButton(Icons.ArrowLeft, ShowPrevious).Named("ShopLeft"),
                ShowImage,
                Ui.IconButton(Icons.ArrowRight, ShowNext).Named("ShopRight")
            ),
            PriceRow,
            Ui.Row(BuyButton, NotEnoughCoins, UseSkinButton)
        );
        Panel.WithCloseButton();
    }

    public IReadOnlyList<ShopSkins> Skins { get; }
    public Dialog Panel { get; }
    public PushButton UseSkinButton { get; }
    public PushButton BuyButton { get; }
    public Node NotEnoughCoins { get; }
    public Node PriceRow { get; }
    public Label TextCoin { get; } = Ui.Label("0", Theme.TitleText);
    public Label TextBuyCoin { get; } = Ui.Label("0", Theme.TitleText);
    public Image ShowImage { get; }
    public int Index { get; private set; }
    public int Coins { get; private set; }

    /// <summary>The skin stored as chosen, or the first when the stored one is out of range.</summary>
    public Sprite ChosenSprite()
    {
        var index = Prefs.GetInt(_variant.SkinIndexKey);
        return Skins[index >= 0 && index < Skins.Count ? index : 0].Sprite;
    }

    /// <summary>The menu's shop button: shows the panel, refreshed.</summary>
    public void Open()
    {
        Panel.Open();
        Coins = Prefs.GetInt(_variant.CoinKey);
        TextCoin.Text = Coins.ToString(CultureInfo.InvariantCulture);
        Show(Index);
    }

    public void ShowNext() => Show((Index + 1) % Skins.Count);

    public void ShowPrevious() => Show((Index - 1 + Skins.Count) % Skins.Count);

    public void Buy()
    {
        var skin = Skins[Index];
        var balance = Prefs.GetInt(_variant.CoinKey);
        // The button shows only when the balance covers the price; check again all the same.
        if (balance < skin.Price)
            return;
        Coins = balance - skin.Price;
        Prefs.SetInt(_variant.CoinKey, Coins);
        Prefs.SetInt(skin.Name, 1);
        TextCoin.Text = Coins.ToString(CultureInfo.InvariantCulture);
        PriceRow.Active = BuyButton.Node.Active = NotEnoughCoins.Active = false;
        UseSkinButton.Node.Active = true;
        Audio.Play(Sfx.Buy);
    }

    public void UseSkin()
    {
        Panel.Close();
        Prefs.SetInt(_variant.SkinIndexKey, Index);
    }

    private void Show(int index)
    {
        Index = index;
        var skin = Skins[index];
        ShowImage.Sprite = skin.Sprite;
        if (!skin.IsFree)
        {
            TextBuyCoin.Text = skin.Price.ToString(CultureInfo.InvariantCulture);
            PriceRow.Active = true;
            if (Prefs.GetInt(skin.Name) == 0)
            {
                UseSkinButton.Node.Active = false;
                var canBuy = Prefs.GetInt(_variant.CoinKey) >= skin.Price;
                BuyButton.Node.Active = canBuy;
                NotEnoughCoins.Active = !canBuy;
                return;
            }
        }
        PriceRow.Active = BuyButton.Node.Active = NotEnoughCoins.Active = false;
        UseSkinButton.Node.Active = true;
    }

    /// <summary>A trap skin: its own settings key (1 once bought), its price, whether it is free, its picture.</summary>
    public sealed record ShopSkins(string Name, int Price, bool IsFree, Sprite Sprite);
}
