/*
 * Builds the main menu, shop, medal board and clear-data question once, in the constructor, and
 * moves between them by activating and deactivating their nodes. OnStart first wipes the save if
 * the wipe level was reached, then paints medals and upgrade cards from Prefs and chooses the
 * opening panel. Saved values are the source for what the panels show, so CheckMedals,
 * CheckUpgradeBoard and UpdateShop must run after those values are settled. Button handlers are
 * methods of this class, and the shop's handlers share the Selected track.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The game's front: the main menu, the upgrade shop, the medal board and clearing the saved game.</summary>
public sealed partial class Menu : Component
{
    /// <summary>
    /// About 0.39 of full opacity, for a medal not yet earned; CheckMedals turns earned ones fully
    /// opaque.
    /// </summary>
    private const float DimMedal = 100f / 255;

    public Node MainMenu { get; }
    public Node ClearData { get; }
    public Node Medals { get; }
    public Node Shop { get; }
    public Label CoinText { get; }
    public Label CostText { get; }
    public Label NextPower { get; }
    public Node BuyButton { get; }
    public IReadOnlyList<UpgradeTrack> Tracks { get; }
    public IReadOnlyList<Node> UpgradeBorder { get; }
    public IReadOnlyList<Image> MedalsArray { get; }
    public required SoundSource ClickSound { get; init; }
    public required SoundSource BuySound { get; init; }

    /// <summary>The selected track, or null; the four flags of the shop in one.</summary>
    public UpgradeTrack? Selected { get; private set; }

    /// <summary>
    /// These flags are computed from Selected, so at most one is true, and all are false while
    /// nothing is selected.
    /// </summary>
    public bool PlayerBuy => Selected?.Name == PlayerTrack;
    public bool HelperBuy => Selected?.Name == HelperTrack;
    public bool MissileBuy => Selected?.Name == MissileTrack;
    public bool GrenadeBuy => Selected?.Name == GrenadeTrack;

    /// <summary>
    /// Each name serves both as the track's name and as its card's node name; UpgradeHighlight
    /// matches the two, so the names must stay distinct.
    /// </summary>
    public const string PlayerTrack = "Player Upgrade";
    public const string HelperTrack = "Helper Upgrade";
    public const string MissileTrack = "Missile Upgrade";
    public const string GrenadeTrack = "Grenade Upgrade";

    /// <summary>The canvas of all of it, for the builder to place.</summary>
    public Canvas Canvas { get; }

    // Long: it lays out every control of its panels, and each control's handler is one of its own methods.
    public Menu()
    {
        CoinText = Ui.Label("0", Theme.LargeText);
        CostText = Ui.Label("-", Theme.LargeText);
        NextPower = Ui.Label("", Theme.BodyText);
        // The last argument picks the row in Prices and NextPowers, so it must follow the order of
        // those tables. The gun has no unlock key and shows its own icon from the start; the
        // others begin with the locked picture.
        Tracks =
        [
            Track(PlayerTrack, "枪法", AlienDefenceConstants.PlayerUpgrade, null, AlienDefenceArt.PlayerIcon, null, 0),
            Track(
                HelperTrack,
                "炮台",
                AlienDefenceConstants.HelperUpgrade,
                AlienDefenceConstants.HelperUpgradeUnlock,
                AlienDefenceArt.LockedWeapon,
                AlienDefenceArt.TurretIcon,
                1
            ),
            Track(
                MissileTrack,
                "导弹雨",
                AlienDefenceConstants.MissileUpgrade,
                AlienDefenceConstants.MissileUpgradeUnlock,
                AlienDefenceArt.LockedWeapon,
                AlienDefenceArt.MissileIcon,
                2
            ),
            Track(
                GrenadeTrack,
                "手雷",
                AlienDefenceConstants.GrenadeUpgrade,
                AlienDefenceConstants.GrenadeUpgradeUnlock,
                AlienDefenceArt.LockedWeapon,
                AlienDefenceArt.GrenadeIcon,
                3
            ),
        ];
        UpgradeBorder = [.. Tracks.Select(track => track.Border)];
        BuyButton = Ui.Button("购买", Buy, AlienDefenceArt.CoinIcon, Theme.Orange).Node;
        // Keeps the order of AlienDefenceArt.Medals. CheckMedals and MedalCaption use the same
        // index for the saved keys and the names, so those lists must line up with it.
        MedalsArray =
        [
            .. AlienDefenceArt.Medals.Select(
                (medal, index) =>
                {
                    var picture = Ui.Picture(medal, 120);
                    picture.Color = Color.White.WithAlpha(DimMedal);
                    return picture;
                }
            ),
        ];

        MainMenu = Ui.Panel(
                Ui.Title("外星人防线"),
                Ui.Picture(AlienDefenceArt.MenuPicture, 300),
                Ui.Label("按住屏幕瞄准开火，守住城墙", Theme.BodyText),
                Ui.Row(
                    Ui.Button("勋章", OpenMedalsBoard, AlienDefenceArt.Medals[0], Theme.Violet),
                    Ui.Button("开始", GoToShop, Icons.Play, Theme.Orange),
                    Ui.Button("清除存档", ShowClearDataBoard, Icons.Restart, Color.White)
                )
            )
            .Named("MainMenu")
            .Node;
        ClearData = Ui.Panel(
                Ui.Title("清除存档？"),
                Ui.Paragraph("关卡、金币、升级和勋章都会清除", 800),
                Ui.Row(
                    Ui.Button("取消", CloseClearBoard, Icons.Back, Color.White),
                    Ui.Button("清除", ClearSaveGame, Icons.Close, Theme.Red)
                )
            )
            .Named("ClearData")
            .Hidden()
            .Node;
        Medals = Ui.Panel(
                Ui.Title("勋章"),
                Ui.Grid(5, MedalsArray.Select((picture, index) => Ui.Column(8, picture, MedalCaption(index)))),
                Ui.Button("返回", CloseMedalsBoard, Icons.Back, Color.White)
            )
            .Named("Medals")
            .Hidden()
            .Node;
        // Comes after the labels, the tracks and the buy button, because BuildShop puts those very
        // objects into its panel.
        Shop = BuildShop();
        Canvas = Ui.Canvas("Menu", 10, MainMenu, ClearData, Medals, Shop);
    }

    private static Label MedalCaption(int index) =>
        Ui.Label(AlienDefenceArt.MedalNames[index], Theme.SmallText).Wide(300);

    protected override void OnStart()
    {
        // Runs before the checks below so that they read the emptied save. The wipe also deletes
        // GoToShop, so the shop request does not outlive it.
        if (Prefs.GetInt(AlienDefenceConstants.Level, 1) == AlienDefenceConstants.WipeLevel)
            ClearSaveGame();
        Time.Scale = 1;
        CheckMedals();
        CheckUpgradeBoard();
        if (Prefs.GetInt(AlienDefenceConstants.GoToShop) != 0)
        {
            MainMenu.Active = false;
            UpdateShop();
            Shop.Active = true;
            // Clears the request once it is served, so the next start opens the main menu unless
            // the flag is set again.
            Prefs.SetInt(AlienDefenceConstants.GoToShop, 0);
        }
        else
        {
            MainMenu.Active = true;
            Shop.Active = false;
        }
    }

    public void CheckMedals()
    {
        // Only brightens medals and never dims them; that is why ClearSaveGame resets the colours
        // itself.
        for (var index = 0; index < MedalsArray.Count; index++)
            if (Prefs.GetInt(AlienDefenceConstants.Medals[index]) == 1)
                MedalsArray[index].Color = Color.White;
    }

    public void CheckUpgradeBoard()
    {
        foreach (var track in Tracks)
        {
            // A locked track keeps what Track gave it: the locked picture, the first price and no
            // lit mark.
            if (!track.Unlocked)
                continue;
            if (track.Icon is { } icon && track.UnlockedSprite is { } sprite)
                icon.Sprite = sprite;
            var level = track.Level;
            // Handled apart because the top level has no next price; the card shows the last price
            // instead.
            if (level == AlienDefenceConstants.TopUpgrade)
            {
                track.PriceLabel.Text = Price(track.Prices[^1]);
                track.Marks[^1].Active = true;
                continue;
            }
            track.PriceLabel.Text = Price(track.Prices[level]);
            // Mark i shows i + 1 pips, so level 3 lights Marks[2]. Level 0 lights none, as its
            // index would be -1.
            if (level > 0)
                track.Marks[level - 1].Active = true;
        }
    }

    public void UpdateShop() => CoinText.Text = UIManager.Shortest(Prefs.GetFloat(AlienDefenceConstants.Coin));

    public void PlayGame() => Scenes.Load(AlienDefenceConstants.GamePlay);

    public void GoToShop()
    {
        // With a score of exactly 0 the shop is skipped and the game loads at once; any other
        // saved score leads to the shop.
        if (Prefs.GetFloat(AlienDefenceConstants.Score) == 0)
        {
            Scenes.Load(AlienDefenceConstants.GamePlay);
            return;
        }
        MainMenu.Active = false;
        // Refreshes the coin label before the shop appears, since it otherwise keeps the text last
        // written to it.
        UpdateShop();
        Shop.Active = true;
        ClickSound.Play();
    }

    public void BackToMenu() => Switch(Shop, MainMenu);

    public void ShowClearDataBoard() => Switch(MainMenu, ClearData);

    public void CloseClearBoard() => Switch(ClearData, MainMenu);

    public void OpenMedalsBoard() => Switch(MainMenu, Medals);

    public void CloseMedalsBoard() => Switch(Medals, MainMenu);

    /// <summary>
    /// Expects `from` to be the open panel. Other panels are not touched, so a wrong pair would
    /// leave two showing.
    /// </summary>
    private void Switch(Node from, Node to)
    {
        from.Active = false;
        to.Active = true;
        ClickSound.Play();
    }

    public void ClearSaveGame()
    {
        // Holds the progress to be wiped. A new saved value must be added here, or it will survive
        // a clear.
        string[] keys =
        [
            AlienDefenceConstants.Level,
            AlienDefenceConstants.Score,
            AlienDefenceConstants.Coin,
            AlienDefenceConstants.GoToShop,
            AlienDefenceConstants.PlayerUpgrade,
            AlienDefenceConstants.HelperUpgradeUnlock,
            AlienDefenceConstants.HelperUpgrade,
            AlienDefenceConstants.MissileUpgradeUnlock,
            AlienDefenceConstants.MissileUpgrade,
            AlienDefenceConstants.GrenadeUpgradeUnlock,
            AlienDefenceConstants.GrenadeUpgrade,
            AlienDefenceConstants.EnemiesDead,
            AlienDefenceConstants.GrenadesUsed,
            AlienDefenceConstants.MissilesUsed,
            AlienDefenceConstants.CoinsReached,
            .. AlienDefenceConstants.Medals,
        ];
        foreach (var key in keys)
            Prefs.Delete(key);
        foreach (var picture in MedalsArray)
            picture.Color = Color.White.WithAlpha(DimMedal);
        // Hides the question and brings back the main menu, also when OnStart did the wipe and the
        // question was never open.
        CloseClearBoard();
        ClickSound.Play();
    }

    public static string Price(int price) => price.ToString(CultureInfo.InvariantCulture);
}
