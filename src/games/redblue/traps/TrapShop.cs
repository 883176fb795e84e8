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
        ObjectStartGame = Ui.Button("就用它", ButStartGame, Icons.Check, Theme.Orange).Named("UseSkin");
        ObjectBuy = Ui.Button("买下", ButBuy, Icons.Coin, Theme.Green).Named("BuySkin");
        ObjectNoBuy = Ui.Row(Ui.Icon(Icons.Lock, 56), Ui.Label("金币不够")).Named("NoBuy");
        ImageBuy = Ui.Row(Ui.Icon(Icons.Coin, 56), TextBuyCoin).Named("Price");
        Panel = GamePanels.Popup(
            "商店",
            Ui.Row(Ui.Icon(Icons.Coin, 64), TextCoin),
            Ui.Row(
                Ui.IconButton(Icons.ArrowLeft, ButUp).Named("ShopLeft"),
                ShowImage,
                Ui.IconButton(Icons.ArrowRight, ButNext).Named("ShopRight")
            ),
            ImageBuy,
            Ui.Row(ObjectBuy, ObjectNoBuy, ObjectStartGame)
        );
        Panel.WithCloseButton();
    }

    public IReadOnlyList<ShopSkins> Skins { get; }
    public Dialog Panel { get; }
    public PushButton ObjectStartGame { get; }
    public PushButton ObjectBuy { get; }
    public Node ObjectNoBuy { get; }
    public Node ImageBuy { get; }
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

    public void ButNext() => Show((Index + 1) % Skins.Count);

    public void ButUp() => Show((Index - 1 + Skins.Count) % Skins.Count);

    public void ButBuy()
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
        ImageBuy.Active = ObjectBuy.Node.Active = ObjectNoBuy.Active = false;
        ObjectStartGame.Node.Active = true;
        Audio.Play(Sfx.Buy);
    }

    public void ButStartGame()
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
            ImageBuy.Active = true;
            if (Prefs.GetInt(skin.Name) == 0)
            {
                ObjectStartGame.Node.Active = false;
                var canBuy = Prefs.GetInt(_variant.CoinKey) >= skin.Price;
                ObjectBuy.Node.Active = canBuy;
                ObjectNoBuy.Active = !canBuy;
                return;
            }
        }
        ImageBuy.Active = ObjectBuy.Node.Active = ObjectNoBuy.Active = false;
        ObjectStartGame.Node.Active = true;
    }

    /// <summary>A trap skin: its own settings key (1 once bought), its price, whether it is free, its picture.</summary>
    public sealed record ShopSkins(string Name, int Price, bool IsFree, Sprite Sprite);
}
