/*
 * Writes the dot-connecting packs, drawing on an endless stream of random levels. MakeBoard lays
 * out playable, blank and blocked cells, IsConnected rejects boards in separate pieces, and
 * PathCutter covers the rest with the pack's number of lines. Write takes the first levels with
 * distinct dots and sorts them from easy to hard. The stream is lazy, so its draws happen only as
 * levels are taken.
 */
using System.Text.Json;
using Lumora.Games.LevelPacks.DotConnect;

namespace Lumora.Levels.LevelPacks;

/// <summary>Cuts boards into paths. The paths are the solution and their ends the dots, so every level can be solved.</summary>
public sealed class DotConnectGenerator : ILevelGenerator
{
    private const int LevelsPerPack = 30;
    /// <summary>
    /// The pack's index is added, so moving a pack within the catalogue changes its levels.
    /// </summary>
    private const int FirstSeed = 4100;

    public string Game => "dotconnect";

    public void Write(string dataFolder)
    {
        foreach (var (index, pack) in PackCatalogue.Packs.Index())
        {
            // Take must come before OrderBy, which would otherwise try to read the endless stream
            // to its end. Numbers are given after sorting, so they follow difficulty.
            var files = MakeLevels(pack, new(FirstSeed + index))
                .DistinctBy(level => level.Dots)
                .Take(LevelsPerPack)
                .OrderBy(level => level.Detours)
                .Select((level, number) => $"{pack.Id}_{number + 1}\n{level.ToJson(pack)}");
            File.WriteAllText(
                Path.Combine(dataFolder, pack.FileName),
                string.Join(PackPlan.LevelSeparator, files) + "\n"
            );
        }
    }

    /// <summary>
    /// Never ends by itself, so the caller has to limit it. Boards that fail are skipped, and the
    /// random source moves on to another.
    /// </summary>
    private static IEnumerable<Level> MakeLevels(PackPlan pack, RandomSource random)
    {
        while (true)
        {
            var kinds = MakeBoard(pack, random);
            var playable = kinds.Keys.Where(cell => kinds[cell] == CellKind.Playable).ToList();
            if (IsConnected(playable) && new PathCutter(playable, pack.Lines, random).Cut() is { } paths)
                yield return new(kinds, random.Shuffled(paths));
        }
    }

    private static Dictionary<Cell, CellKind> MakeBoard(PackPlan pack, RandomSource random)
    {
        var cells = Enumerable
            .Range(0, pack.Rows * pack.Cols)
            .Select(i => new Cell(i % pack.Cols, i / pack.Cols))
            .ToList();
        var kinds = cells.ToDictionary(cell => cell, _ => CellKind.Playable);
        // Cells beyond the edge count as blank, so on a full board a corner has two open sides and
        // another edge cell has one.
        int OpenSides(Cell cell) =>
            Cell.Steps.Count(step => kinds.GetValueOrDefault(cell + step, CellKind.Blank) != CellKind.Playable);
        for (var pair = 0; pair < pack.BlankPairs; pair++)
        {
            // Mostly corners are nibbled off, and now and then a bay is cut into a side.
            var exposure = random.Chance(0.7f) ? 2 : 1;
            // Only the left half is searched, as the twin on the right is blanked too. With 7
            // columns X runs from 0 to 2, and the middle column stays whole.
            var blank = random.Pick(
                cells.FindAll(cell =>
                    cell.X < pack.Cols / 2 && kinds[cell] == CellKind.Playable && OpenSides(cell) >= exposure
                )
            );
            kinds[blank] = kinds[blank with { X = pack.Cols - 1 - blank.X }] = CellKind.Blank;
        }
        // Blocks come after the blanks because they are not mirrored: placed earlier, one could be
        // overwritten as the twin of a blank.
        foreach (var block in random.Shuffled(cells.Where(cell => kinds[cell] == CellKind.Playable)).Take(pack.Blocks))
            kinds[block] = CellKind.Block;
        return kinds;
    }

    private static bool IsConnected(List<Cell> cells)
    {
        var unreached = cells.Skip(1).ToHashSet();
        var frontier = new Stack<Cell>([cells[0]]);
        while (frontier.TryPop(out var cell))
        {
            // Remove tests and marks in one step, so no cell is pushed twice.
            foreach (var neighbour in Cell.Steps.Select(step => cell + step).Where(unreached.Remove))
                frontier.Push(neighbour);
        }
        return unreached.Count == 0;
    }

    /// <summary>
    /// Detours finds a bend where two cells that are two steps apart differ in both X and Y. The
    /// path (0,0), (1,0), (1,1) has one bend and no extra cells, so it scores 1.
    /// </summary>
    private sealed record Level(Dictionary<Cell, CellKind> Kinds, List<List<Cell>> Paths)
    {
        /// <summary>
        /// Sorting the ends within a path and then the paths makes the text independent of
        /// direction and order. Blanks and blocks are not in it, so boards that differ only there
        /// count as equal.
        /// </summary>
        public string Dots =>
            string.Join(
                ' ',
                Paths
                    .Select(path => string.Concat(new[] { $"{path[0]}", $"{path[^1]}" }.Order(StringComparer.Ordinal)))
                    .Order(StringComparer.Ordinal)
            );

        /// <summary>The measure of difficulty: the bends, and the cells by which paths exceed the shortest way.</summary>
        public int Detours =>
            Paths.Sum(path =>
                path.Zip(path.Skip(2)).Count(pair => pair.First.X != pair.Second.X && pair.First.Y != pair.Second.Y)
                + path.Count
                - 1
                - Math.Abs(path[0].X - path[^1].X)
                - Math.Abs(path[0].Y - path[^1].Y)
            );

        /// <summary>
        /// The property names become the JSON keys, so renaming one changes the file format.
        /// Coordinates are flat, row before column: (2,0), (2,1) becomes 0, 2, 1, 2.
        /// </summary>
        public string ToJson(PackPlan pack) =>
            JsonSerializer.Serialize(
                new
                {
                    rows = pack.Rows,
                    cols = pack.Cols,
                    cells = Enumerable
                        .Range(0, pack.Rows)
                        .Select(y => Enumerable.Range(0, pack.Cols).Select(x => Kinds[new(x, y)])),
                    line_coords = Paths.Select(path => path.SelectMany(cell => new[] { cell.Y, cell.X })),
                }
            );
    }
}
