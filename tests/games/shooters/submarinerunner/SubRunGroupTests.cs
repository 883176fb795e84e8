/*
 * Flies the submarine through the obstacle groups one at a time and expects it to survive each.
 * Torpedoes and power-ups are switched off and the water is left to empty first. The pool is then
 * cut down to a single group, so the spawn has no other choice, and SubRunPilot steers until that
 * group is gone.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunGroupTests
{
    /// <summary>Each group alone, with nothing else in the water, is flown through by holding and letting go.</summary>
    [Fact]
    public void Every_obstacle_group_can_be_passed_by_rising_and_sinking()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        app.Tap(SubRunInterface.PlayTriggerName).Wait(0.6f);
        var generator = app.Find<SubRunLevelGenerator>();
        var player = app.Find<SubRunPlayerManager>();
        generator.TorpedoLayer.CanSpawn = generator.PowerupLayer.CanSpawn = false;
        var layer = generator.MovingLayers[1];
        var pool = layer.Inactive.ToList();
        app.WaitUntil(() => layer.ActiveElements.Count == 0, 30);
        foreach (var group in pool)
        {
            layer.Inactive.Clear();
            layer.Inactive.Add(group);
            layer.SpawnElement(false);
            var recycled = 0;
            // The first check answers false whatever the group's state, so the pilot makes at
            // least one decision before a group counts as gone.
            SubRunPilot.Steer(app, player, 30, until: () => recycled++ > 0 && !group.Active);
            Assert.True(
                player.PlayerStatus is not (SubRunPlayerStatus.Sinking or SubRunPlayerStatus.Crashed),
                $"{group.Name} sank the submarine"
            );
            Assert.False(group.Active, $"{group.Name} never left");
        }
    }
}
