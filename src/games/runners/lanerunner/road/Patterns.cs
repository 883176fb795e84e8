namespace Lumora.Games.Runners.LaneRunner;

/// <summary>
/// The game's patterns, dealt from a fixed seed. Obstacles stand in rows half a floor apart, across the joins too, which
/// at top speed leaves time to cross two lanes. A trail of coins shows a way through.
/// </summary>
public static class Patterns
{
    public const int Count = 24;

    private const int Seed = 7;
    private const int Lanes = 3;
    private const int RowZ = 8;
    private const int PowerUpEvery = 3;

    // A lane is open (.), or has a hurdle to jump (h), a gate to roll under (g), crates (c) or a truck (t).
    // A near row always has an open lane, so that no two jumps need follow each other.
    private static readonly string[] NearRows = ["c..", "h..", "cc.", "g..", "ch.", "cg.", "hg.", "c.."];
    private static readonly string[] FarRows =
    [
        "hhh",
        "t..",
        "cc.",
        "ggg",
        "ch.",
        "th.",
        "chg",
        "cg.",
        "t..",
        "hh.",
        "cgg",
        "c..",
    ];

    private static readonly ItemKind[] PowerUps =
    [
        ItemKind.Magnet,
        ItemKind.Multiply,
        ItemKind.Sprint,
        ItemKind.DoubleJump,
    ];
    private static readonly (int Z, float Height)[] Straight = [(-4, 0), (-2, 0), (0, 0), (2, 0)];
    private static readonly (int Z, float Height)[] Under = [(-4, 0), (-2, 0), (2, 0)];
    private static readonly (int Z, float Height)[] Over = [(-4, 0), (-2, 0.5f), (-1, 1.2f), (1, 1.2f), (2, 0.5f)];

    public static IReadOnlyList<SetItem> All { get; } = Deal(new(Seed));

    private static SetItem[] Deal(RandomSource random) => [.. Enumerable.Range(0, Count).Select(i => Deal(i, random))];

    private static SetItem Deal(int number, RandomSource random)
    {
        var pattern = new SetItem();
        var near = random.Shuffled(NearRows[number % NearRows.Length]);
        var from = near.IndexOf('.');
        List<char> far;
        int to;
        do
        {
            far = random.Shuffled(FarRows[number % FarRows.Length]);
            to = random.Range(0, Lanes);
        } while (Math.Abs(to - from) > 1 || far[to] is 'c' or 't' || far[from] is 't');

        LayRow(pattern, near, -RowZ, from);
        LayRow(pattern, far, RowZ, to);
        var prize = number % PowerUpEvery == 0 ? PowerUps[number / PowerUpEvery % PowerUps.Length] : ItemKind.Coin;
        Put(pattern, prize, from * 2, -3);
        Put(pattern, ItemKind.Coin, from + to, 0);
        Put(pattern, ItemKind.Coin, to * 2, 2);
        return pattern;
    }

    private static void LayRow(SetItem pattern, List<char> row, int z, int way)
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (ObstacleFor(row[lane]) is { } obstacle)
                Put(pattern, obstacle, lane * 2, z);
        }
        var trail = row[way] switch
        {
            'h' => Over,
            'g' => Under,
            _ => Straight,
        };
        foreach (var coin in trail)
            Put(pattern, ItemKind.Coin, way * 2, z + coin.Z, coin.Height);
    }

    private static ItemKind? ObstacleFor(char sign) =>
        sign switch
        {
            'h' => ItemKind.Hurdle,
            'g' => ItemKind.Gate,
            'c' => ItemKind.Crates,
            't' => ItemKind.Truck,
            _ => null,
        };

    private static void Put(SetItem pattern, ItemKind kind, int column, int z, float height = 0) =>
        pattern[column, SetItem.FarZ - z] = new(kind.Number, height);
}
