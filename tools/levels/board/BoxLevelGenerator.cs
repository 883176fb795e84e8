/*
 * Generates levels lazily, chapter by chapter: Make scatters pillars in a room, takes some floor
 * cells as targets and asks PullSearch for a start with the wanted solution length, trying new
 * rooms until there is one. One random source runs through all chapters, so a change to one
 * chapter also alters the levels after it.
 */
namespace Lumora.Levels.Board;

/// <summary>Makes the box-pushing levels, in chapters of more boxes, larger rooms and longer solutions.</summary>
internal static class BoxLevelGenerator
{
    private const long Seed = 20270;
    private const float PillarShare = 0.2f;

    /// <summary>Width and height are the room's, inside its outer wall.</summary>
    private sealed record Chapter(int Levels, int Boxes, int Width, int Height, int FirstSteps, int LastSteps);

    /// <summary>
    /// A room may have at most 64 floor cells, since PullSearch keeps a bit for each in a ulong;
    /// the last chapter's have 35 - 7 = 28.
    /// </summary>
    private static readonly Chapter[] Chapters =
    [
        new(3, 1, 4, 3, 3, 5),
        new(7, 1, 5, 4, 7, 14),
        new(15, 2, 5, 4, 10, 22),
        new(15, 2, 6, 5, 20, 32),
        new(25, 3, 6, 5, 24, 42),
        new(25, 4, 7, 5, 34, 56),
    ];

    public static IEnumerable<BoxLevel> Generate()
    {
        var random = new RandomSource(Seed);
        foreach (var chapter in Chapters)
        {
            for (var i = 0; i < chapter.Levels; i++)
            {
                // Whole-number division spreads the lengths: 7 levels from 7 to 14 steps get 7, 8,
                // 9, 10, 11, 12 and 14. A chapter needs at least two levels, or this divides by
                // zero.
                var steps = chapter.FirstSteps + (chapter.LastSteps - chapter.FirstSteps) * i / (chapter.Levels - 1);
                yield return Make(chapter, steps, random);
            }
        }
    }

    private static BoxLevel Make(Chapter chapter, int steps, RandomSource random)
    {
        while (true)
        {
            var cells = (
                from x in Enumerable.Range(1, chapter.Width)
                from y in Enumerable.Range(1, chapter.Height)
                select new Cell(x, y)
            ).ToList();
            var floor = random.Shuffled(cells)[(int)(cells.Count * PillarShare)..];
            if (!IsOneRoom(floor))
                continue;
            var targets = floor[..chapter.Boxes];
            if (new PullSearch(floor, targets).Find(steps) is { } start)
                return new(Columns(chapter, cell => SignAt(cell, floor, targets, start)), start.Solution);
        }
    }

    private static bool IsOneRoom(List<Cell> floor)
    {
        List<Cell> reached = [floor[0]];
        // The list grows while the loop walks it. Each round's cells are gathered before they are
        // added, because the query reads the same list.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. Cell.Steps.Select(step => reached[i] + step).Intersect(floor).Except(reached)]);
        return reached.Count == floor.Count;
    }

    /// <summary>
    /// Find returns only starts with all targets clear, so a player or box hides no target. Targets
    /// are floor too, so they are tested first.
    /// </summary>
    private static char SignAt(Cell cell, List<Cell> floor, List<Cell> targets, PullSearch.Start start) =>
        cell == start.Player ? BoxLevel.Player
        : start.Boxes.Contains(cell) ? BoxLevel.Box
        : targets.Contains(cell) ? BoxLevel.Target
        : floor.Contains(cell) ? BoxLevel.Floor
        : BoxLevel.Wall;

    /// <summary>
    /// One string a column, with the outer wall added: a room of 4 by 3 gives 6 strings of 5 signs.
    /// </summary>
    private static string[] Columns(Chapter chapter, Func<Cell, char> signAt) =>
        [
            .. Enumerable
                .Range(0, chapter.Width + 2)
                .Select(x => string.Concat(Enumerable.Range(0, chapter.Height + 2).Select(y => signAt(new(x, y))))),
        ];
}
