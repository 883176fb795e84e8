using System.Globalization;

namespace Lumora.Games.RedBlue.Kits;

/// <summary>The figure shop: coins from every game buy new figures, one of which is in use.</summary>
public sealed class FigureShop
{
    public const int Price = 100;

    private readonly ShopKeys _keys;
    private readonly IReadOnlyList<Player> _players;
    private int _nowGame;
    private int _nowShop;
    private int _coin;

    /// <param name="skins">Each figure's pictures, the shop's first.</param>
    public FigureShop(ShopKeys keys, IReadOnlyList<IReadOnlyList<Sprite>> skins)
    {
        _keys = keys;
        _players = [.. skins.Select(pictures => new Player(pictures))];
        ImageShop = Ui.Picture(skins[0][Player.ShopPicture], 260);
        ToggleChoice = Ui.Checkbox("使用它", changed: OnChoice).Named("Choose");
        ToggleBuy = Ui.Checkbox($"{Price}金币买下", changed: ToggleOnBuy).Named("Buy");
        ShopPanel = GamePanels.Popup(
            "商店",
            Ui.Row(Ui.Icon(Icons.Coin, 64), TextCoin),
            Ui.Row(
                Ui.IconButton(Icons.ArrowLeft, () => SwitchSkin(false)).Named("ShopLeft"),
                ImageShop,
                Ui.IconButton(Icons.ArrowRight, () => SwitchSkin(true)).Named("ShopRight")
            ),
            Ui.Row(ToggleChoice, ToggleBuy)
        );
        ShopPanel.WithCloseButton();
    }

    public Dialog ShopPanel { get; }
    public Image ImageShop { get; }
    public Label TextCoin { get; } = Ui.Label("0", Theme.TitleText);
    public Toggle ToggleChoice { get; }
    public Toggle ToggleBuy { get; }
    public IReadOnlyList<Player> Players => _players;
    public int Shown => _nowShop;
    public int InUse => _nowGame;
    public int Coins => _coin;

    /// <summary>The skins owned, one character each in shop order: "1" owned, anything else not.</summary>
    public static bool[] Owned(string stored, int count) =>
        [.. Enumerable.Range(0, count).Select(index => index < stored.Length && stored[index] == '1')];

    /// <summary>Adds a game's points to the purse at once.</summary>
    public void AddCoins(int score) => Prefs.SetInt(_keys.CoinKey, Prefs.GetInt(_keys.CoinKey) + score);

    /// <summary>The figure in use as stored, or the first when the stored one is out of range.</summary>
    public int StoredInUse()
    {
        var inUse = Prefs.GetInt(_keys.InUseKey);
        return inUse >= 0 && inUse < _players.Count ? inUse : 0;
    }

    public void ButtonShop()
    {
        ShopPanel.Open();
        _nowGame = StoredInUse();
        if (_keys.OpensOnInUse)
            _nowShop = _nowGame;
        _coin = Prefs.GetInt(_keys.CoinKey);
        var owned = Owned(Prefs.GetString(_keys.OwnedKey, _keys.FirstOwned), _players.Count);
        for (var index = 0; index < _players.Count; index++)
            _players[index].IsOwned = owned[index];
        UpdateUI();
    }

    /// <summary>The next skin to the right or left, round the list.</summary>
    public void SwitchSkin(bool isRight)
    {
        _nowShop = (_nowShop + (isRight ? 1 : -1) + _players.Count) % _players.Count;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var player = _players[_nowShop];
        ImageShop.Sprite = player.Sprite[Player.ShopPicture];
        TextCoin.Text = _coin.ToString(CultureInfo.InvariantCulture);
        ToggleBuy.Node.Active = !player.IsOwned;
        ToggleChoice.Node.Active = player.IsOwned;
        if (player.IsOwned)
        {
            ToggleChoice.SetQuietly(_nowShop == _nowGame);
            ToggleChoice.Interactable = _nowShop != _nowGame;
        }
        else
        {
            ToggleBuy.SetQuietly(_coin < Price);
            ToggleBuy.Interactable = _coin >= Price;
        }
    }

    /// <summary>Buys the shown skin for 100 coins; it is not put in use by itself.</summary>
    public void ToggleOnBuy(bool isOn)
    {
        if (!isOn || _coin < Price)
            return;
        _coin -= Price;
        Prefs.SetInt(_keys.CoinKey, _coin);
        _players[_nowShop].IsOwned = true;
        Prefs.SetString(_keys.OwnedKey, string.Concat(_players.Select(player => player.IsOwned ? '1' : '0')));
        Audio.Play(Sfx.Buy);
        UpdateUI();
    }

    private void OnChoice(bool isOn)
    {
        if (!isOn || !_players[_nowShop].IsOwned)
            return;
        _nowGame = _nowShop;
        Prefs.SetInt(_keys.InUseKey, _nowGame);
        UpdateUI();
    }

    /// <summary>A figure of the shop: whether it is owned, and its pictures, the shop's first.</summary>
    public sealed class Player(IReadOnlyList<Sprite> sprite)
    {
        public const int ShopPicture = 0;

        public bool IsOwned { get; set; }
        public IReadOnlyList<Sprite> Sprite => sprite;
    }
}
