namespace Lumora.Games.Match.MergeFarm;

/// <summary>
/// The 6 × 6 farm as codes, and its rules that need no scene: the merge search with its chains, wildcard and trapped
/// cows, the draw of the next item, and the shapes of the board's edges.
/// </summary>
public sealed class FarmBoard
{
    public const int Size = 6;
    public const int HighestLevel = 10;
    public const int Empty = 0;
    public const int Wildcard = 101;
    public const int Bomb = 102;
    public const int Shovel = 103;
    public const int Bucket = 200;
    public const int BigBucket = 201;
    public const int GoldBucket = 202;
    public const int Cow = 1001;

    /// <summary>Column by column, each top to bottom: MapData[x][y].</summary>
    public int[][] MapData { get; } = [.. Enumerable.Range(0, Size).Select(_ => new int[Size])];

    public int this[int x, int y]
    {
        get => MapData[x][y];
        set => MapData[x][y] = value;
    }

    public static bool Inside(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size;

    public IEnumerable<(int X, int Y)> Cells => Enumerable.Range(0, Size * Size).Select(i => (i / Size, i % Size));

    public int Occupied => Cells.Count(cell => this[cell.X, cell.Y] != Empty);

    /// <summary>True for every item and bucket; for a cow only when no neighbour of it is an empty cell.</summary>
    public bool CheckDead(int column, int row, int type)
    {
        if (type <= 999)
            return true;
        foreach (var (x, y) in Neighbours(column, row))
        {
            if (Inside(x, y) && this[x, y] == Empty)
                return false;
        }
        return true;
    }

    /// <summary>Up, down, left, right: row − 1, row + 1, column − 1, column + 1.</summary>
    public static IEnumerable<(int X, int Y)> Neighbours(int x, int y) =>
        [(x, y - 1), (x, y + 1), (x - 1, y), (x + 1, y)];

    /// <summary>
    /// The merge search from a cell: the connected cells that would merge, what they become and the points. A preview
    /// (<paramref name="isPreview"/>) tests the current item on an empty cell and needs three; an explicit search counts
    /// its own cell and needs one.
    /// </summary>
    public MergeGroup CheckCombine(int column, int row, int type, bool isPreview)
    {
        var least = isPreview ? 3 : 1;
        var visited = new HashSet<(int, int)>();
        var combine = new List<(int X, int Y)>();
        var (score, result) = (0, 0);
        var level = type == Wildcard ? 1 : type;
        var limit =
            level <= HighestLevel ? HighestLevel
            : level + 5 > 999 ? level + 5
            : GoldBucket;
        var found = false;
        while (level < limit)
        {
            var group = Pass(column, row, level, visited, isPreview);
            if (group.Count >= least)
            {
                foreach (var (x, y) in group)
                {
                    if (!CheckDead(x, y, this[x, y] == Empty ? level : this[x, y]))
                        return new([], 0, 0);
                    if (!(found && group.Count < 3))
                        combine.Add((x, y));
                }
                if (group.Count <= 2)
                    break;
                score += group.Count * (level < Bucket ? level : level - 199) * 100;
                var next = level == Cow ? BigBucket : level + 1;
                if (level == Cow)
                    limit = GoldBucket;
                result = next;
                visited.Remove((column, row));
                level = next;
                found = true;
                continue;
            }
            // A wildcard tries the levels one by one, then the buckets, until one forms a group.
            if (type != Wildcard || combine.Count > 2)
                break;
            visited.Remove((column, row));
            level++;
            if (level == HighestLevel)
                (level, limit) = (Bucket, GoldBucket);
        }
        return new(combine, result, score);
    }

    private List<(int X, int Y)> Pass(int column, int row, int level, HashSet<(int, int)> visited, bool isPreview)
    {
        var queue = new Queue<(int X, int Y)>();
        var group = new List<(int X, int Y)>();
        Check4(column, row, level, visited, queue);
        var foundNeighbour = queue.Count > 0;
        while (queue.TryDequeue(out var cell))
        {
            Check4(cell.X, cell.Y, this[cell.X, cell.Y], visited, queue);
            if (!group.Contains(cell))
                group.Add(cell);
        }
        if ((foundNeighbour || !isPreview) && !group.Contains((column, row)))
            group.Insert(0, (column, row));
        return group;
    }

    private void Check4(int x, int y, int type, HashSet<(int, int)> visited, Queue<(int X, int Y)> queue)
    {
        if (visited.Contains((x, y)))
            return;
        foreach (var (nx, ny) in Neighbours(x, y))
        {
            if (Inside(nx, ny) && !visited.Contains((nx, ny)) && this[nx, ny] == type && (nx, ny) != (x, y))
                queue.Enqueue((nx, ny));
        }
        visited.Add((x, y));
    }

    /// <summary>The next item: mostly level 1 and 2, now and then a cow, a bigger item, a wildcard or a bomb.</summary>
    public int DrawNext(RandomSource random)
    {
        var r = random.Range(1, 100);
        return r switch
        {
            <= 29 => 1,
            <= 49 => 2,
            <= 59 => CowOrFirst(random),
            <= 62 => random.Range(3, 6),
            63 => random.Chance(0.5f) ? Wildcard : Bomb,
            _ => 1,
        };
    }

    /// <summary>Each cow on the board gives a one-in-three chance of level 1 instead of another cow.</summary>
    private int CowOrFirst(RandomSource random)
    {
        foreach (var _ in Cells.Where(cell => this[cell.X, cell.Y] == Cow))
        {
            if (random.Range(0, 3) == 0)
                return 1;
        }
        return Cow;
    }

    /// <summary>The board as text: 36 codes, each followed by "_", the left column top to bottom first.</summary>
    public string Text() =>
        string.Concat(Enumerable.Range(0, Size * Size).Select(i => $"{MapData[i / Size][i % Size]}_"));

    /// <summary>Reads a board text; false, and the board left empty, for one that is short or not made of numbers.</summary>
    public bool Load(string text)
    {
        var parts = text.Split('_');
        var codes = new int[Size * Size];
        if (
            parts.Length < Size * Size
            || parts.Take(Size * Size).Where((part, i) => !int.TryParse(part, out codes[i])).Any()
        )
            return false;
        for (var i = 0; i < codes.Length; i++)
            MapData[i / Size][i % Size] = codes[i];
        return true;
    }

    /// <summary>"1" on each side (top, bottom, left, right) with an item or the board's border there.</summary>
    public string Sides(int x, int y) =>
        string.Concat(
            Neighbours(x, y).Select(cell => !Inside(cell.X, cell.Y) || IsItem(this[cell.X, cell.Y]) ? '1' : '0')
        );

    public static bool IsItem(int code) => code is >= 1 and <= 999;
}

/// <summary>What a merge search found: the cells that merge, the code they make and the points.</summary>
public sealed record MergeGroup(List<(int X, int Y)> Cells, int Result, int Score)
{
    public bool Merges => Cells.Count > 2;
}
