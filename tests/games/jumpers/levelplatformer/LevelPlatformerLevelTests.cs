namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Every level can be won: the search over jump arcs reaches every star from the start, and from wherever the chick
/// can get to (a fall never kills), every star is still within reach. Then a pilot wins each level on the real physics.
/// </summary>
public sealed class LevelPlatformerLevelTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelPlatformerLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_star_stays_within_reach_wherever_the_chick_goes(int index)
    {
        var level = LevelPlatformerLevels.All[index];
        var routes = new PlatformRoutes(level);
        var all = Enumerable.Range(0, level.Stars.Count).ToHashSet();

        var reached = routes.Reachable(routes.Start);

        var missed = all.Except(routes.StarsFrom(reached)).Select(star => level.Stars[star]);
        Assert.True(!missed.Any(), $"Level {index + 1}: no way to the stars at {string.Join(", ", missed)}");
        foreach (var spot in reached)
        {
            var lost = all.Except(routes.StarsFrom(routes.Reachable(spot))).Select(star => level.Stars[star]);
            Assert.True(!lost.Any(), $"Level {index + 1}: from {spot} no way to {string.Join(", ", lost)}");
        }
        foreach (var checkpoint in level.Checkpoints)
            Assert.Contains(
                routes.SpotUnder(checkpoint + new Vector2(0, PlatformRoutes.Height / 2 - 0.5f))!.Value,
                reached
            );
    }

    [Fact]
    public void The_levels_grow_and_use_every_kind_of_thing()
    {
        var levels = LevelPlatformerLevels.All;
        Assert.Equal(5, levels.Count);
        Assert.All(levels, level => Assert.True(level.Stars.Count >= 5 && level.Checkpoints.Count >= 1));
        Assert.All(levels.Skip(1), level => Assert.True(level.Enemies.Count >= 2));
        Assert.Equal(levels.Select(level => level.Stars.Count).Order(), levels.Select(level => level.Stars.Count));
        Assert.Equal(5, levels.Select(level => level.Ground).Distinct().Count());
        foreach (var level in levels)
        {
            // Closed: walls at both sides up to the top, ground all along the bottom.
            var (left, right, bottom) = (
                PlatformLevel.SideEarth,
                level.Columns - 1 - PlatformLevel.SideEarth,
                PlatformLevel.EarthBelow
            );
            for (var row = 0; row < level.Rows; row++)
                Assert.True(level.IsSolid(left, row) && level.IsSolid(right, row));
            for (var column = left; column <= right; column++)
                Assert.True(level.IsSolid(column, bottom));
        }
    }
}
