/*
 * Turns a score into a random row of bars for the 8-column grid. The constructor expands the
 * percentages in Counts into shuffled lists of 100 entries, from which later picks are made.
 * LineReturn maps the score to a level and tosses for a builder, which walks across the row and,
 * at each step, leaves a hole or asks DrawBar for a bar that fits. Tables and rows use the same
 * random source, so an added or removed draw shifts the ones after it.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>
/// The eleven levels' tables of bar widths and kinds and the table of holes, and the two row builders that draw from them.
/// </summary>
public sealed class BlockSlideRowTables
{
    public const int GridWidth = 8;
    /// <summary>
    /// The first four numbers of each Counts row add up to 100 and so do the last three. Keep both
    /// sums when tuning, so that an entry still stands for one percent; this constant only presizes
    /// the lists.
    /// </summary>
    private const int TableSize = 100;
    private const int MaxWidth = 4;
    /// <summary>
    /// A step is one hole or one bar and moves the cursor at least one column, so eight steps are
    /// enough to cross the grid.
    /// </summary>
    private const int LeftSteps = 8;
    private const int RightSteps = 7;

    /// <summary>Per level: how many of 100 entries are "A", "B", "C", "D", then "BOMB", "STONE", "NOT".</summary>
    private static readonly int[][] Counts =
    [
        [58, 40, 2, 0, 0, 0, 100],
        [55, 41, 4, 0, 3, 0, 97],
        [46, 43, 10, 1, 2, 0, 98],
        [40, 44, 14, 2, 2, 0, 98],
        [38, 42, 17, 3, 3, 0, 97],
        [34, 39, 20, 7, 3, 1, 96],
        [31, 36, 23, 10, 4, 2, 94],
        [27, 32, 26, 15, 5, 3, 92],
        [26, 28, 29, 17, 6, 4, 90],
        [23, 27, 32, 18, 7, 5, 88],
        [21, 25, 35, 19, 8, 6, 86],
    ];

    /// <summary>The highest score of each level but the last.</summary>
    private static readonly int[] LevelTops = [400, 1500, 3500, 5000, 7000, 10000, 14000, 19000, 25000, 30000];

    private static readonly string[] WidthLetters = ["A", "B", "C", "D"];
    private static readonly string[] KindWords = ["BOMB", "STONE", "NOT"];

    private readonly RandomSource _random;

    public BlockSlideRowTables(RandomSource random)
    {
        _random = random;
        // The property initialisers have already created the lists when this body runs. Level and
        // HoleLevel append to them, so each must run just once.
        Level();
        HoleLevel();
    }

    public List<List<string>> LevelBarWidths { get; } = [];
    public List<List<string>> LevelBombType { get; } = [];
    /// <summary>
    /// One table for all levels: only bar widths and kinds change with the score, not the number of
    /// holes.
    /// </summary>
    public List<int> LevelHole { get; } = [];

    /// <summary>
    /// A top score still belongs to its level: 400 gives level 0 and 401 gives level 1. Above 30000
    /// FindIndex returns -1, and the result is 10, the last row of Counts.
    /// </summary>
    public static int LevelFor(int score)
    {
        var level = Array.FindIndex(LevelTops, top => score <= top);
        return level < 0 ? LevelTops.Length : level;
    }

    /// <summary>The next row for this score, from one of the two builders chosen at random.</summary>
    public List<BlockSlideBarPlan> LineReturn(int score)
    {
        var level = LevelFor(score);
        return _random.Range(0, 2) == 1 ? MakeLineRight(level) : MakeLineLeft(level);
    }

    /// <summary>Fills from column 0 upwards, always keeping room for the holes still to come.</summary>
    public List<BlockSlideBarPlan> MakeLineLeft(int level)
    {
        var holes = _random.Pick(LevelHole);
        var cursor = 0;
        var row = new List<BlockSlideBarPlan>();
        for (var step = 0; step < LeftSteps; step++)
        {
            // The coin is tossed only while holes are left, so a used-up count costs no random
            // draw.
            if (holes >= 1 && Coin() == 0)
            {
                cursor++;
                holes--;
                continue;
            }
            if (cursor >= GridWidth)
                break;
            // Cursor plus holes never exceeds 8, because a bar takes only the room beyond the
            // holes still owed. With 2 holes the first bar has 8 - (0 + 2) = 6 cells of room,
            // capped at 4. After a bar of 2 and a hole, the cursor is 3 with 1 hole owed, which
            // leaves 8 - (3 + 1) = 4.
            var room = GridWidth - (cursor + holes);
            // No room means that the remaining cells are exactly the holes still owed, so they
            // stay empty.
            if (room < 1)
                break;
            var (width, kind) = DrawBar(level, Math.Min(room, MaxWidth));
            row.Add(new(cursor, width, kind));
            cursor += width;
        }
        return row;
    }

    /// <summary>Fills from column 7 downwards; a bar's rightmost cell lies at the cursor.</summary>
    public List<BlockSlideBarPlan> MakeLineRight(int level)
    {
        var holes = _random.Pick(LevelHole);
        var cursor = GridWidth - 1;
        var row = new List<BlockSlideBarPlan>();
        for (var step = 0; step < RightSteps; step++)
        {
            if (holes >= 1 && Coin() == 0)
            {
                cursor--;
                holes--;
                continue;
            }
            if (cursor < 0)
                break;
            // Mirrors the left builder: the cells from 0 to the cursor, less the holes owed. With
            // 1 hole at cursor 7 the room is 7; a bar of 3 then starts at column 5, covers 5 to 7
            // and moves the cursor to 4.
            var room = cursor - holes + 1;
            if (room < 1)
                break;
            var (width, kind) = DrawBar(level, Math.Min(room, MaxWidth));
            row.Add(new(cursor - width + 1, width, kind));
            cursor -= width;
        }
        return row;
    }

    /// <summary>Draws a width and a kind together until the width fits.</summary>
    public (int Width, BlockSlideKind Kind) DrawBar(int level, int widest)
    {
        // Ends only if a fitting width can turn up: widest must be at least 1, which both builders
        // check first, and each level must keep some "A" entries. The last level has 21 in 100.
        while (true)
        {
            var letter = _random.Pick(LevelBarWidths[level]);
            var word = _random.Pick(LevelBombType[level]);
            var width =
                letter.Contains('A', StringComparison.Ordinal) ? 1
                : letter.Contains('B', StringComparison.Ordinal) ? 2
                : letter.Contains('C', StringComparison.Ordinal) ? 3
                : 4;
            // A width that is too large throws away the kind drawn with it, so the kind's odds do
            // not depend on the room.
            if (width > widest)
                continue;
            var kind =
                word.Contains("BOMB", StringComparison.Ordinal) ? BlockSlideKind.Bomb
                : word.Contains("STONE", StringComparison.Ordinal) ? BlockSlideKind.Stone
                : BlockSlideKind.Plain;
            return (width, kind);
        }
    }

    /// <summary>In-place Fisher–Yates, from the end.</summary>
    public static void ShuffleGenericList<T>(IList<T> list, RandomSource random)
    {
        // Each pass settles place n - 1 by swapping in one of the first n entries. Lists of zero
        // or one entry are left alone.
        for (var n = list.Count; n >= 2; n--)
        {
            var k = random.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    private void Level()
    {
        foreach (var counts in Counts)
        {
            var widths = new List<string>(TableSize);
            var kinds = new List<string>(TableSize);
            for (var letter = 0; letter < WidthLetters.Length; letter++)
                widths.AddRange(Enumerable.Repeat(WidthLetters[letter], counts[letter]));
            // The kinds follow the four widths in a Counts row, so their counts sit at indexes 4
            // to 6.
            for (var word = 0; word < KindWords.Length; word++)
                kinds.AddRange(Enumerable.Repeat(KindWords[word], counts[WidthLetters.Length + word]));
            ShuffleGenericList(widths, _random);
            ShuffleGenericList(kinds, _random);
            LevelBarWidths.Add(widths);
            LevelBombType.Add(kinds);
        }
    }

    private void HoleLevel()
    {
        // 40, 40 and 20 entries give one, two or three holes in 40, 40 and 20 percent of picks.
        // With no zero in the table, a builder never fills a row completely.
        LevelHole.AddRange(Enumerable.Repeat(1, 40));
        LevelHole.AddRange(Enumerable.Repeat(2, 40));
        LevelHole.AddRange(Enumerable.Repeat(3, 20));
        ShuffleGenericList(LevelHole, _random);
    }

    private int Coin() => _random.Range(0, 2);
}
