/*
 * Tests the stored level plans in two ways. The theory opens a level's scene and lets the pilot
 * play it through the keys, so a change to the physics or to a layout that spoils the stored moves
 * shows up here. The other test opens no scene and compares plans with the layouts computed from
 * them.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Every level is won by its stored moves on the real physics, and its star thresholds are within reach.</summary>
public sealed class SideScrollLevelTests
{
    /// <summary>
    /// One case for each plan, named by its scene, so a new level is covered as soon as it joins
    /// the list.
    /// </summary>
    public static TheoryData<string> Levels => [.. SideScrollLevels.All.Select(plan => plan.SceneName)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_is_won_by_its_moves(string sceneName)
    {
        var plan = SideScrollLevels.Find(sceneName)!;
        using var app = new TestApp();
        app.Arrive();
        var global = SideScrollSession.Instance;
        (global.WorldPlaying, global.LevelPlaying) = (plan.World, plan.Number);
        app.OpenDirectly(sceneName);
        var won = new SideScrollPilot(app, plan).Play();
        var game = app.Find<SideScrollGameManager>();
        var player = game.Player;
        Assert.True(
            won,
            $"{sceneName}: the penguin stopped at x {player.Rig.Position.X:0.0} of {SideScrollLayout.Of(plan).Length:0}, hearts {game.Hearts}"
        );
        Assert.True(game.Score >= game.Star1, $"{sceneName}: {game.Score} points earn no star");
    }

    [Fact]
    public void Every_level_uses_its_world_s_pieces_and_the_thresholds_can_be_reached()
    {
        foreach (var plan in SideScrollLevels.All)
        {
            var layout = SideScrollLayout.Of(plan);
            Assert.InRange(layout.Length, 85, 125);
            Assert.True(plan.Thresholds.Star3 <= layout.MostPoints, plan.SceneName);
            Assert.True(layout.Things.Count(thing => thing.Kind == ChunkKind.Checkpoint) <= 1, plan.SceneName);
        }
        var kinds = SideScrollLevels.All.SelectMany(plan => plan.Chunks).Select(chunk => chunk.Kind).ToHashSet();
        // Set equality fails as soon as a chunk kind exists that no level uses.
        Assert.Equal(Enum.GetValues<ChunkKind>().ToHashSet(), kinds);
        Assert.All(
            SideScrollLevels.All.Where(plan => plan.IsLastOfWorld),
            plan => Assert.Contains(plan.Chunks, chunk => chunk.Kind == ChunkKind.Boss)
        );
    }
}
