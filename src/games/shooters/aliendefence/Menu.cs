using System.Globalization;

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The game's front: the main menu, the upgrade shop, the medal board and clearing the saved game.</summary>
public sealed partial class Menu : SceneSingleton<Menu>
{
    private const float DimMedal = 100f / 255;

    public Node mainMenu { get; }
    public Node clearData { get; }
    public Node medals { get; }
    public Node shop { get; }
    public Label coinTxt { get; }
    public Label costTxt { get; }
    public Label nextPower { get; }
    public Node buyButton { get; }
    public IReadOnlyList<UpgradeTrack> Tracks { get; }
    public IReadOnlyList<Node> upgradeBorder { get; }
    public IReadOnlyList<Image> medalsArray { get; }
    public required SoundSource btnclickAS { get; init; }
    public required SoundSource buyAS { get; init; }

    /// <summary>The selected track, or null; the four flags of the shop in one.</summary>
    public UpgradeTrack? Selected { get; private set; }

    public bool playerBuy => Selected?.Name == PlayerTrack;
    public bool helperBuy => Selected?.Name == HelperTrack;
    public bool missileBuy => Selected?.Name == MissileTrack;
    public bool grenadeBuy => Selected?.Name == GrenadeTrack;

    public const string PlayerTrack = "Player Upgrade";
    public const string HelperTrack = "Helper Upgrade";
    public const string MissileTrack = "Missile Upgrade";
    public const string GrenadeTrack = "Grenade Upgrade";

    /// <summary>The canvas of all of it, for the builder to place.</summary>
    public Canvas Canvas { get; }

    // Long: it lays out every control of its panels, and each control's handler is one of its own methods.
    public Menu()
    {
        coinTxt = Ui.Label("0", Theme.LargeText);
        costTxt = Ui.Label("-", Theme.LargeText);
        nextPower = Ui.Label("", Theme.BodyText);
        Tracks =
        [
            Track(PlayerTrack, "枪法", AlienDefenceConstants.PLAYER_UPGRADE, null, AlienDefenceArt.PlayerIcon, null, 0),
            Track(
                HelperTrack,
                "炮台",
                AlienDefenceConstants.HELPER_UPGRADE,
                AlienDefenceConstants.HELPER_UPGRADE_UNLOCK,
                AlienDefenceArt.LockedWeapon,
                AlienDefenceArt.TurretIcon,
                1
            ),
            Track(
                MissileTrack,
                "导弹雨",
                AlienDefenceConstants.MISSILE_UPGRADE,
                AlienDefenceConstants.MISSILE_UPGRADE_UNLOCK,
                AlienDefenceArt.LockedWeapon,
                AlienDefenceArt.MissileIcon,
                2
            ),
            Track(
                GrenadeTrack,
                "手雷",
                AlienDefenceConstants.GRENADE_UPGRADE,
                AlienDefenceConstants.GRENADE_UPGRADE_UNLOCK,
                AlienDefenceArt.LockedWeapon,
                AlienDefenceArt.GrenadeIcon,
                3
            ),
        ];
        upgradeBorder = [.. Tracks.Select(track => track.Border)];
        buyButton = Ui.Button("购买", Buy, AlienDefenceArt.CoinIcon, Theme.Orange).Node;
        medalsArray =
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

        mainMenu = Ui.Panel(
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
        clearData = Ui.Panel(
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
        medals = Ui.Panel(
                Ui.Title("勋章"),
                Ui.Grid(5, medalsArray.Select((picture, index) => Ui.Column(8, picture, MedalCaption(index)))),
                Ui.Button("返回", CloseMedalsBoard, Icons.Back, Color.White)
            )
            .Named("Medals")
            .Hidden()
            .Node;
        shop = BuildShop();
        Canvas = Ui.Canvas("Menu", 10, mainMenu, clearData, medals, shop);
    }

    private static Label MedalCaption(int index) =>
        Ui.Label(AlienDefenceArt.MedalNames[index], Theme.SmallText).Wide(300);

    protected override void OnStart()
    {
        if (Prefs.GetInt(AlienDefenceConstants.LEVEL, 1) == AlienDefenceConstants.WipeLevel)
            ClearSaveGame();
        Time.Scale = 1;
        CheckMedals();
        CheckUpgradeBoard();
        if (Prefs.GetInt(AlienDefenceConstants.GO_TO_SHOP) != 0)
        {
            mainMenu.Active = false;
            UpdateShop();
            shop.Active = true;
            Prefs.SetInt(AlienDefenceConstants.GO_TO_SHOP, 0);
        }
        else
        {
            mainMenu.Active = true;
            shop.Active = false;
        }
    }

    public void CheckMedals()
    {
        for (var index = 0; index < medalsArray.Count; index++)
            if (Prefs.GetInt(AlienDefenceConstants.Medals[index]) == 1)
                medalsArray[index].Color = Color.White;
    }

    public void CheckUpgradeBoard()
    {
        foreach (var track in Tracks)
        {
            if (!track.Unlocked)
                continue;
            if (track.Icon is { } icon && track.UnlockedSprite is { } sprite)
                icon.Sprite = sprite;
            var level = track.Level;
            if (level == AlienDefenceConstants.TopUpgrade)
            {
                track.PriceLabel.Text = Price(track.Prices[^1]);
                track.Marks[^1].Active = true;
                continue;
            }
            track.PriceLabel.Text = Price(track.Prices[level]);
            if (level > 0)
                track.Marks[level - 1].Active = true;
        }
    }

    public void UpdateShop() => coinTxt.Text = UIManager.Shortest(Prefs.GetFloat(AlienDefenceConstants.COIN));

    public void PlayGame() => Scenes.Load(AlienDefenceConstants.GamePlay);

    public void GoToShop()
    {
        if (Prefs.GetFloat(AlienDefenceConstants.SCORE) == 0)
        {
            Scenes.Load(AlienDefenceConstants.GamePlay);
            return;
        }
        mainMenu.Active = false;
        UpdateShop();
        shop.Active = true;
        btnclickAS.Play();
    }

    public void BackToMenu() => Switch(shop, mainMenu);

    public void ShowClearDataBoard() => Switch(mainMenu, clearData);

    public void CloseClearBoard() => Switch(clearData, mainMenu);

    public void OpenMedalsBoard() => Switch(mainMenu, medals);

    public void CloseMedalsBoard() => Switch(medals, mainMenu);

    private void Switch(Node from, Node to)
    {
        from.Active = false;
        to.Active = true;
        btnclickAS.Play();
    }

    public void ClearSaveGame()
    {
        string[] keys =
        [
            AlienDefenceConstants.LEVEL,
            AlienDefenceConstants.SCORE,
            AlienDefenceConstants.COIN,
            AlienDefenceConstants.GO_TO_SHOP,
            AlienDefenceConstants.PLAYER_UPGRADE,
            AlienDefenceConstants.HELPER_UPGRADE_UNLOCK,
            AlienDefenceConstants.HELPER_UPGRADE,
            AlienDefenceConstants.MISSILE_UPGRADE_UNLOCK,
            AlienDefenceConstants.MISSILE_UPGRADE,
            AlienDefenceConstants.GRENADE_UPGRADE_UNLOCK,
            AlienDefenceConstants.GRENADE_UPGRADE,
            AlienDefenceConstants.ENEMIES_DEAD,
            AlienDefenceConstants.GRENADES_USED,
            AlienDefenceConstants.MISSILES_USED,
            AlienDefenceConstants.COINS_REACHED,
            .. AlienDefenceConstants.Medals,
        ];
        foreach (var key in keys)
            Prefs.Delete(key);
        foreach (var picture in medalsArray)
            picture.Color = Color.White.WithAlpha(DimMedal);
        CloseClearBoard();
        btnclickAS.Play();
    }

    public static string Price(int price) => price.ToString(CultureInfo.InvariantCulture);
}
