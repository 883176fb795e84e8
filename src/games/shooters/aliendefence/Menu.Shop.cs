/*
 * Builds the upgrade shop and handles selecting, buying and resetting levels. Tapping a card runs
 * UpgradeHighlight, which stores the track in Selected and fills the details panel; Buy then works
 * on that selection. Coins and levels are kept in Prefs, while the marks, labels and button are
 * set by hand after each change, so new code that alters coins or levels must refresh them as
 * well.
 */
namespace Lumora.Games.Shooters.AlienDefence;

public sealed partial class Menu
{
    private const float MarkSize = 44;
    private const float MarkWidth = 264;
    private const float TrackIconSize = 130;

    /// <summary>The prices of levels 1 to 6 of the player's gun, the turret, the missile rain and the grenade.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Prices =
    [
        [20, 60, 120, 210, 330, 500],
        [50, 100, 170, 260, 380, 540],
        [40, 90, 150, 240, 360, 520],
        [50, 110, 180, 280, 400, 560],
    ];

    /// <summary>What the next level brings, by the current level, for each track.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> NextPowers =
    [
        ["攻击的速度增加", "攻击的速度增加", "两发子弹", "攻击的速度增加", "三发子弹", "攻击的速度增加"],
        ["攻击的速度增加", "攻击的速度增加", "两发子弹", "攻击的速度增加", "攻击的速度增加", "攻击的速度增加"],
        ["提高加载速度", "提高加载速度", "添加两个导弹", "提高加载速度", "提高加载速度", "增加伤害"],
        ["提高加载速度", "一个反弹", "提高加载速度", "提高加载速度", "两次弹球", "三个反射"],
    ];

    private UpgradeTrack Track(
        string name,
        string caption,
        string key,
        string? unlockKey,
        Sprite picture,
        Sprite? unlocked,
        int index
    )
    {
        var icon = Ui.Picture(picture, TrackIconSize);
        // Starts at the first price; CheckUpgradeBoard replaces it with the price for the saved
        // level when the menu starts.
        var price = Ui.Label(Price(Prices[index][0]), Theme.BodyText);
        // Mark i shows i + 1 pips; the marks lie on one another over the empty pips.
        var marks = AlienDefenceArt
            .LevelMarks.Select(mark => new Node("Mark").Stretched().Add(new Image(mark)).Hidden().Node)
            .ToList();
        var bar = new Node("Marks").Sized(MarkWidth, MarkSize).With(marks);
        bar.Add(new Image(AlienDefenceArt.EmptyMarks));
        var card = Ui.Card(
                Ui.Row(icon, Ui.Column(8, Ui.Label(caption), bar)),
                Ui.Row(8, Ui.Picture(AlienDefenceArt.CoinIcon, 48), price)
            )
            .Named(name);
        // The border is a child of the card, and other code relies on that: UpgradeHighlight finds
        // the track by the parent's name, and BuildShop reaches the card through the border.
        var border = new Node("Border", card.Node).Stretched();
        border.Add(new Image(Shapes.RoundedOutline(32, 10)) { Color = Theme.Orange });
        border.Active = false;
        Ui.Tappable(card, () => UpgradeHighlight(border));
        // The icon is passed on only for a track with an unlock key, because CheckUpgradeBoard
        // swaps a picture only where it has both an icon and an unlocked sprite.
        return new(
            name,
            key,
            unlockKey,
            Prices[index],
            NextPowers[index],
            price,
            marks,
            border,
            unlockKey is null ? null : icon,
            unlocked
        );
    }

    /// <summary>
    /// Places CoinText, NextPower, CostText, BuyButton and the cards of Tracks, so the constructor
    /// must have set them all before this runs.
    /// </summary>
    private Node BuildShop()
    {
        var details = Ui.Panel(
            Ui.Row(Ui.Picture(AlienDefenceArt.CoinIcon, 72), CoinText),
            Ui.Label("下一级", Theme.SmallText, Theme.SoftInk),
            NextPower,
            Ui.Row(Ui.Label("价格"), CostText),
            BuyButton,
            Ui.Row(
                Ui.Button("重置", ResetAllUpgrade, Icons.Undo, Color.White),
                Ui.Button("开始", PlayGame, Icons.Play, Theme.Orange)
            )
        );
        return Ui.Group(
                Ui.BackButton(BackToMenu),
                Ui.Row(Ui.Grid(2, Tracks.Select(track => track.Border.Parent!)), details).Anchored(Anchor.Center)
            )
            .Named("Shop")
            .Hidden();
    }

    public void UpgradeHighlight(Node border)
    {
        // Track names must differ, since the first match wins. A tap on a locked card returns
        // below and leaves the earlier selection in place.
        var track = Tracks.FirstOrDefault(track => track.Name == border.Parent?.Name);
        if (track is null || !track.Unlocked)
            return;
        Selected = track;
        var level = track.Level;
        NextPower.Text = level < AlienDefenceConstants.TopUpgrade ? track.NextPowers[level] : "";
        if (level == AlienDefenceConstants.TopUpgrade)
        {
            BuyButton.Active = false;
            track.PriceLabel.Text = Price(track.Prices[^1]);
            CostText.Text = "-";
            NextPower.Text = "";
        }
        else
        {
            // The current level is the index of the next purchase: at level 2 the gun's next level
            // costs Prices[0][2], which is 120.
            BuyButton.Active = Prefs.GetFloat(AlienDefenceConstants.Coin) >= track.Prices[level];
            CostText.Text = track.PriceLabel.Text = Price(track.Prices[level]);
        }
        ToggleUpgradeBoard(border);
    }

    public void ToggleUpgradeBoard(Node border)
    {
        foreach (var frame in UpgradeBorder)
            frame.Active = frame == border;
    }

    public void Buy()
    {
        BuySound.Play();
        if (Selected is { } track)
            BuyUpgrade(track);
    }

    /// <summary>One level of a track; refused when the coins are short or the track is at its top, whatever the button showed.</summary>
    public void BuyUpgrade(UpgradeTrack track)
    {
        var level = track.Level;
        // The top level is tested first, so that the short circuit keeps Prices[level] from being
        // read when there is no next level.
        if (
            level >= AlienDefenceConstants.TopUpgrade
            || Prefs.GetFloat(AlienDefenceConstants.Coin) < track.Prices[level]
        )
            return;
        var coins = Prefs.GetFloat(AlienDefenceConstants.Coin) - track.Prices[level];
        CoinText.Text = UIManager.Shortest(coins);
        Prefs.SetFloat(AlienDefenceConstants.Coin, coins);
        Prefs.SetInt(track.Key, level + 1);
        // Reaching the top returns early, because the lines after this block look up level + 1 as
        // a further purchase.
        if (level + 1 == AlienDefenceConstants.TopUpgrade)
        {
            track.Marks[^1].Active = true;
            track.PriceLabel.Text = Price(track.Prices[^1]);
            CostText.Text = "-";
            NextPower.Text = "";
            BuyButton.Active = false;
            return;
        }
        // Going from level 2 to 3 lights Marks[2], the mark with three pips; the lower marks may
        // stay lit beneath it.
        track.Marks[level].Active = true;
        NextPower.Text = track.NextPowers[level + 1];
        CostText.Text = track.PriceLabel.Text = Price(track.Prices[level + 1]);
        // Compares the coins left after paying: 70 coins less 20 for the gun's first level leave
        // 50, short of the 60 for the second, so the button goes.
        BuyButton.Active = coins >= track.Prices[level + 1];
    }

    public void ResetAllUpgrade()
    {
        ClickSound.Play();
        foreach (var track in Tracks)
            ResetUpgrade(track);
        if (Selected is not { } selected)
            return;
        // Must follow the loop: the refunds change the coins and the price labels that these lines
        // read. The selected track is now at level 0, hence index 0.
        NextPower.Text = selected.NextPowers[0];
        CostText.Text = selected.PriceLabel.Text;
        BuyButton.Active = Prefs.GetFloat(AlienDefenceConstants.Coin) >= selected.Prices[0];
    }

    public void ResetUpgrade(UpgradeTrack track)
    {
        var coins = Prefs.GetFloat(AlienDefenceConstants.Coin);
        var level = track.Level;
        if (level > 0)
        {
            // Refunds the full amount paid: a gun at level 3 gives back 20 + 60 + 120 = 200 coins.
            // Each track saves its total before the next reads it, so refunds add up in
            // ResetAllUpgrade.
            coins += track.Prices.Take(level).Sum();
            foreach (var mark in track.Marks)
                mark.Active = false;
            Prefs.SetInt(track.Key, 0);
            track.PriceLabel.Text = Price(track.Prices[0]);
        }
        CoinText.Text = UIManager.Shortest(coins);
        Prefs.SetFloat(AlienDefenceConstants.Coin, coins);
    }
}
