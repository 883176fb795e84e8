using Lumora.Games.Puzzles.TileSlide;

namespace Lumora.Levels.Puzzles.TileSlide;

/// <summary>
/// Lays a track from the start to the goal, fills the board round it, and scrambles it by legal moves; the moves
/// undone, last first, are the level's solution. Boards grow, and empty cells grow fewer, from pack to pack.
/// </summary>
public sealed class SlideGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 500;

    public string Game => "tileslide";

    public void Write(string dataFolder)
    {
        foreach (var mode in SlideMode.All)
        {
            var count = mode.MaxPacks * mode.MaxLevels;
            var levels = new SlideLevel[count];
            Parallel.For(0, count, index => levels[index] = Make(mode, index, (float)index / (count - 1)));
            // Within a pack the levels grow longer to solve.
            var ramped = levels.Chunk(mode.MaxLevels).SelectMany(pack => pack.OrderBy(level => level.Solution.Length));
            LevelFile.Write(Path.Combine(dataFolder, mode.LevelsFile), ramped);
        }
    }

    private static SlideLevel Make(SlideMode mode, int index, float difficulty)
    {
        var recipe = SlideRecipe.For(mode, difficulty);
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var random = new RandomSource((mode.Prefix == SlideMode.RotationMode ? 100_000 : 0) + index * 1000 + seed);
            if (SlidePlan.Lay(recipe, random) is { } level)
                return level;
        }
        throw new InvalidOperationException($"No seed gives {mode.Prefix} level {index + 1}.");
    }
}
