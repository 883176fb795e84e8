namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// Buys a shield, dives out of the dock and steers clear of what comes for a while, raises the shield, then lets an
/// obstacle sink the submarine; shows the finish menu and the shared panel, and sets off again.
/// </summary>
public sealed class SubmarineRunnerPlay : Play<SubmarineRunner>
{
    private const float SteerSeconds = 40;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu");
        app.Tap("Arrow").Wait(0.5f).Shot("topmenu").Tap("任务").Wait(0.5f).Shot("missions").Tap("关闭").Wait(0.4f);
        app.Tap("商店").Wait(0.6f).Shot("shop");
        app.Tap("Buy" + SubRunGUIManager.ShieldName).Tap("Buy" + SubRunGUIManager.ExtraSpeedName);
        app.Tap("Buy" + SubRunGUIManager.SonicBlastName).Tap("Buy" + SubRunGUIManager.ReviveName).Wait(0.2f);
        var save = SubRunSaveManager.Instance;
        Assert.Equal((1, 1, 1, 1, 50), (save.Shield, save.ExtraSpeed, save.SonicWave, save.Revive, save.CoinAmount));
        app.Tap("关闭").Wait(0.6f).Tap("Arrow").Wait(0.5f);
        app.Tap(SubRunInterface.PlayTriggerName);
        var generator = app.Find<SubRunLevelGenerator>();
        var player = app.Find<SubRunPlayerManager>();
        Assert.False(generator.Paused);

        // The boost and then the wave each go out when no way round what comes is left, or else after a while.
        var started = Time.Elapsed;
        SubRunPilot.Steer(app, player, SteerSeconds / 2, shots: true, untilTrapped: true);
        app.Tap(SubRunGUIManager.ExtraSpeedName).Wait(0.6f).Shot("boost");
        Assert.Equal(app.Find<SubRunPowerupManager>().ExtraSpeedFactor, generator.SpeedMultiplier);
        SubRunPilot.Steer(app, player, SteerSeconds * 3 / 4 - (Time.Elapsed - started), untilTrapped: true);
        app.Tap(SubRunGUIManager.SonicBlastName).Wait(0.4f).Shot("wave");
        Assert.True(app.Find<SubRunSonicBlast>().Node.Active);
        SubRunPilot.Steer(app, player, SteerSeconds - (Time.Elapsed - started));
        Assert.True(
            player.PlayerStatus != SubRunPlayerStatus.Sinking,
            $"Sunk at {generator.CurrentDistance()} m by {Hit(player)}"
        );
        Assert.True(generator.CurrentDistance() > 300, $"Only {generator.CurrentDistance()} metres");
        Assert.True(app.Find<SubRunLevelManager>().CollectedCoins > 0, "No coin was taken");

        // The shield is taken only once no power-up is running; until then the submarine is steered on.
        SubRunPilot.Steer(app, player, 5, until: player.CanUsePowerup);
        Assert.True(player.CanUsePowerup(), "A power-up never ended");
        app.Tap(SubRunGUIManager.ShieldName).Step();
        Assert.Equal(SubRunPlayerVulnerability.Shielded, player.PlayerVulnerability);
        app.Wait(0.3f).Shot("shield");

        SubRunPilot.Crash(app, player);
        app.WaitForText("用一颗复活心继续航行", seconds: 10).Wait(0.4f).Shot("revive");
        var revives = save.Revive;
        app.Tap("复活").Wait(1.5f);
        Assert.Equal((SubRunPlayerStatus.Idle, revives - 1), (player.PlayerStatus, save.Revive));
        SubRunPilot.Steer(app, player, 5);
        SubRunPilot.Crash(app, player);
        app.WaitForText("潜艇沉没了", seconds: 20).Wait(1).Shot("over");
        Assert.True(SubRunSaveManager.Instance.BestDistance > 300);
        app.Tap("结算").WaitForText("继续游戏").Wait(0.6f).Shot("settlement");
        app.Tap("继续游戏").Wait(0.6f).Tap("重玩").Wait(1.5f);
        Assert.Equal(SubRunPlayerState.Enabled, player.PlayerState);
        Assert.True(generator.CurrentDistance() < 30);
        SubRunPilot.Steer(app, player, 5);
        Assert.True(generator.CurrentDistance() > 30);
    }

    private static string Hit(SubRunPlayerManager player) =>
        string.Join(
            ", ",
            Scenes
                .ActiveNodes()
                .Where(node => node.Tag == SubRunObjects.ObstacleTag && node.Get<Collider2D>() is { Enabled: false })
                .Where(node => MathF.Abs(node.Position.X - player.Node.Position.X) < 2)
                .Select(node =>
                    $"{node.Parent?.Name}/{node.Name} at {node.Position2D}, submarine at {player.Node.Position2D}"
                )
        );
}
