namespace Lumora.Games.Shooters.AlienDefence;

public sealed class AlienDefenceLevelTests
{
    private const float LevelSeconds = 400;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, AlienDefenceLevels.All.Count)];

    /// <summary>
    /// Each level is won by aiming at the nearest alien and collecting coins, with the weapons its tutorials have
    /// unlocked and upgrades as far as such play has paid for: a level for every two played.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_can_be_won_by_aiming_at_the_nearest_alien(int level)
    {
        using var app = new TestApp();
        var upgrade = Math.Min(AlienDefenceConstants.TopUpgrade, (level - 1) / 2);
        app.Arrive()
            .OpenDirectly(
                AlienDefenceConstants.GamePlay,
                () =>
                {
                    Prefs.SetInt(AlienDefenceConstants.Level, level);
                    Prefs.SetInt(AlienDefenceConstants.PlayerUpgrade, upgrade);
                    foreach (
                        var (from, unlock, key) in new[]
                        {
                            (4, AlienDefenceConstants.MissileUpgradeUnlock, AlienDefenceConstants.MissileUpgrade),
                            (7, AlienDefenceConstants.HelperUpgradeUnlock, AlienDefenceConstants.HelperUpgrade),
                            (11, AlienDefenceConstants.GrenadeUpgradeUnlock, AlienDefenceConstants.GrenadeUpgrade),
                        }
                    )
                        if (level >= from)
                        {
                            Prefs.SetInt(unlock, 1);
                            Prefs.SetInt(key, Math.Min(upgrade, (level - from) / 2));
                        }
                }
            )
            .Wait(0.3f);
        if (level == 1)
            app.Tap("下一页").Wait(0.2f);
        if (GameController.HasTutorial(level))
            app.Tap("开始");
        new Gunner(app, useWeapons: true).Fight(LevelSeconds);
        var controller = app.Find<GameController>();
        Assert.True(
            controller.Win || controller.Decided,
            $"Level {level}: wall {controller.WallHitPoints}, {controller.TotalEnemiesDead} of {controller.TotalEnemies} dead"
        );
        // Winning level seven, and no other, earns its own medal.
        Assert.Equal(level == 7, Prefs.GetInt(AlienDefenceConstants.Medals7) == 1);
    }
}
