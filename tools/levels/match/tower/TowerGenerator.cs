using Lumora.Games.Match.Tower;

namespace Lumora.Levels.Match.Tower;

/// <summary>
/// Twenty levels, the first a three-by-three lesson, growing in board, kinds and counts. The first board of each is
/// scripted in clusters; the moves are half as many again as a greedy hand needs in most of its tries, and a few more.
/// </summary>
public sealed class TowerGenerator : ILevelGenerator
{
    public const int Count = 20;
    public const int Tries = 40;
    public const float WinShare = 0.8f;
    private const int Spare = 3;

    // A child draws shorter chains than the greedy hand does.
    private const float Slack = 1.5f;

    private static readonly FruitTowerGridSize[] Sizes =
    [
        FruitTowerGridSize.ThreeByThree,
        FruitTowerGridSize.FourByFour,
        FruitTowerGridSize.FiveByFive,
        FruitTowerGridSize.FiveByFive,
        FruitTowerGridSize.FiveByEight,
        FruitTowerGridSize.SixBySeven,
        FruitTowerGridSize.FourByFour,
        FruitTowerGridSize.FiveByEight,
        FruitTowerGridSize.SixBySeven,
        FruitTowerGridSize.NineByNine,
    ];

    public string Game => "tower";

    public void Write(string dataFolder) =>
        LevelFile.Write(Path.Combine(dataFolder, FruitTower.LevelsFile), Enumerable.Range(0, Count).Select(Make));

    /// <summary>The share of greedy tries under the given seeds that win within the level's moves.</summary>
    public static float WinRate(FruitTowerLevelProperties level, int tries = Tries) =>
        (float)Enumerable.Range(0, tries).Count(seed => new TowerBot(level, seed).Play(level.Moves) is not null)
        / tries;

    public static FruitTowerLevelProperties Make(int index)
    {
        var random = new RandomSource(index + 7);
        var size =
            index == 0 ? FruitTowerGridSize.ThreeByThree : Sizes[index % Sizes.Length == 0 ? 1 : index % Sizes.Length];
        var grid = FruitTowerGameController.GetGridSize(size);
        var (columns, rows) = ((int)grid.X, (int)grid.Y);
        var kinds = index == 0 ? 2 : Math.Min(2 + index / 5 + random.Range(0, 2), 4);
        var colours = random.Shuffled(Enum.GetValues<FruitTowerBlockColor>()).Take(kinds).ToList();
        var perKind = (int)(columns * rows * (0.7f + index * 0.06f) / kinds) + 2;
        var objectives = colours.Select(colour => new Objective { Color = colour, Count = perKind }).ToList();
        var level = new FruitTowerLevelProperties
        {
            LevelPrize = 10 + 2 * index,
            Moves = 200,
            LevelObjectives = objectives,
            GridSize = size,
            LevelColors = colours,
            BlockData = [.. Enumerable.Range(0, columns).Select(c => Column(c, rows, colours, random, index))],
        };
        var needed = Enumerable
            .Range(0, Tries)
            .Select(seed => new TowerBot(level, seed).Play(200) ?? 200)
            .Order()
            .ToList();
        return level with { Moves = (int)(needed[(int)MathF.Ceiling(WinShare * Tries) - 1] * Slack) + Spare };
    }

    /// <summary>A column's first fill in runs of one kind, so that the first board has chains to find.</summary>
    private static BlockDataColumn Column(
        int column,
        int rows,
        List<FruitTowerBlockColor> colours,
        RandomSource random,
        int index
    )
    {
        if (index == 0)
            return new()
            {
                ColumnData = [.. Enumerable.Range(0, rows).Select(row => new BlockData(colours[column == 1 ? 1 : 0]))],
            };
        List<BlockData> data = [];
        while (data.Count < rows)
        {
            var colour = random.Pick(colours);
            for (var run = random.Range(1, 4); run > 0 && data.Count < rows; run--)
                data.Add(new(colour));
        }
        return new() { ColumnData = data };
    }
}
