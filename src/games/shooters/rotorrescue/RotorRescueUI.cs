/*
 * Leads the player from the menu into a game and out again. The start panel's event calls
 * StartGameCallback, which sets level and helicopter and goes on to Init; that fills the side
 * panel and runs Play, where saved coins buy upgrades while the hangar is shown. At the end
 * GameOver adds the game's coins to the saved total and opens the end panel. Levels and coins live
 * in Prefs, and the game is read through parts, which must be complete before the start.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Starts a game from the shared menu, fills the side panel, runs the hangar's upgrades and opens the end panel.</summary>
public sealed class RotorRescueUI(
    GameStartPanel mainBase,
    GameSidePanel gameBase,
    GameOverPanel results,
    Hangar hangar,
    RotorRescueParts parts
) : Component
{
    public const int HitPointsLabel = 0;
    public const int ScoreLabel = 1;
    public const int CoinLabel = 2;
    public const int LevelLabel = 3;
    public const int NextLevelLabel = 4;
    private const int LastLevel = 6;
    private const int GirlSkin = 1;
    private const float HangarSeconds = 2;
    private const int UpgradePrice = 1000;
    private const int TwoDronesLevel = 10;

    /// <summary>
    /// Nothing in this class clears it, so one component serves one game.
    /// </summary>
    private bool _ended;

    public int MusicIndex { get; private set; }
    public required Node HelicopterBoy { get; init; }
    public required Node HelicopterGirl { get; init; }

    protected override void OnStart() => mainBase.OnStartGame += StartGameCallback;

    public void StartGameCallback()
    {
        // The saved choice counts from 0 and levels from 1, so a missing setting starts level 1.
        var level = Prefs.GetInt(RotorRescueKeys.LevelChoice, 0) + 1;
        var controller = parts.Game;
        controller.MapLevel = controller.MapLevelNext = level;
        var sounds = parts.Sounds;
        sounds.Play(sounds.ReadyGo);
        controller.Player.SetUp();
        controller.HelicopterCanTouch = true;
        Init(level, Prefs.GetInt(RotorRescueKeys.SkinChoice, 0));
    }

    public void Init(int mapLevel, int sexSelect)
    {
        var levelText = $"第 {mapLevel} 关";
        // After level 5 the panel announces level 6; from level 6 on it shows the word for none.
        var nextText = mapLevel >= LastLevel ? "无" : $"第 {mapLevel + 1} 关";
        // Any choice other than 1 shows the boy, so exactly one pilot is visible.
        HelicopterGirl.Active = sexSelect == GirlSkin;
        HelicopterBoy.Active = sexSelect != GirlSkin;
        gameBase.SetValueText(ScoreLabel, "0");
        gameBase.SetValueText(CoinLabel, "0");
        gameBase.SetValueText(LevelLabel, levelText);
        gameBase.SetValueText(NextLevelLabel, nextText);
        Run(Play());
        hangar.ShowCoins(Prefs.GetFloat(RotorRescueKeys.Coin));
    }

    public void SetPlayerHitPoints(int hitPoints) => gameBase.SetValueText(HitPointsLabel, hitPoints);

    public void SetSideValue(int label, int value) => gameBase.SetValueText(label, value);

    /// <summary>Saves the coins and opens the end panel, once a game even when a loss and a win both end it.</summary>
    public void GameOver()
    {
        if (_ended)
            return;
        _ended = true;
        var coins = Prefs.GetFloat(RotorRescueKeys.Coin) + parts.Game.Coin;
        Prefs.SetFloat(RotorRescueKeys.Coin, coins);
        SwitchToGameOver();
    }

    /// <summary>
    /// Opens the panel without saving coins, so a normal end has to go through GameOver.
    /// </summary>
    public void SwitchToGameOver()
    {
        var score = parts.Game.GetDataScore;
        var lost = parts.Game.Player.Dead;
        results.OpenOverPanel(score, true, lost ? GameOverPanel.Outcome.FailLevel : GameOverPanel.Outcome.PassLevel);
        var sounds = parts.Sounds;
        MusicIndex = Rng.Range(0, 3);
        sounds.Play((lost ? sounds.LossLines : sounds.WinLines)[MusicIndex]);
    }

    private IEnumerable<Wait> Play()
    {
        var sounds = parts.Sounds;
        sounds.Play(sounds.Click);
        hangar.Node.Active = true;
        var player = parts.Game.Player;
        // Armour, gun and drones pay from one total in this order. With 2500 coins and levels 1, 1
        // and 1, armour and gun take 1000 each, and the drones find only 500.
        Upgrade(RotorRescueKeys.ArmorLevel, 1, hangar.ArmorTrail, player.MaxArmorLevel);
        Upgrade(RotorRescueKeys.PlayerGunLevel, 1, hangar.MainGunTrail, player.MaxGunLevel);
        UpgradeDrones(player.MaxDronesLevel);
        yield return Wait.Seconds(HangarSeconds);
        hangar.Node.Active = false;
        sounds.Play(sounds.Click);
    }

    /// <summary>
    /// Buys at most one level and returns true only if it did. The fallback is the level of a
    /// player with nothing saved.
    /// </summary>
    private bool Upgrade(string key, int fallback, IReadOnlyList<Image> trail, int limit)
    {
        var level = Prefs.GetInt(key, fallback);
        hangar.Mark(trail, level);
        if (level >= trail.Count || level >= limit)
            return false;
        // The price grows with the present level: going from 3 to 4 costs 3000. From level 0 it is
        // 0, so the first drone level is free.
        var price = level * UpgradePrice;
        var coins = Prefs.GetFloat(RotorRescueKeys.Coin);
        if (coins < price)
            return false;
        Prefs.SetFloat(RotorRescueKeys.Coin, coins - price);
        Prefs.SetInt(key, level + 1);
        hangar.Mark(trail, level + 1);
        return true;
    }

    private void UpgradeDrones(int limit)
    {
        var level = Prefs.GetInt(RotorRescueKeys.DronesLevel, 0);
        hangar.ShowDrones(level > 0, level == limit);
        // After a purchase the level read above is one behind the saved one, so the drones are
        // shown again.
        if (Upgrade(RotorRescueKeys.DronesLevel, 0, hangar.DronesTrail, limit))
            hangar.ShowDrones(true, level + 1 == TwoDronesLevel);
    }
}
