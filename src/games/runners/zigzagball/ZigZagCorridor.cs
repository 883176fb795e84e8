namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>
/// The corridor: pairs of straight wall pieces at 45°, each piece starting where the last of its wall ended, with a
/// template pair chosen so that the corridor stays wider than the ball, and coins laid between the walls.
/// </summary>
public sealed class ZigZagCorridor(IReadOnlyList<(float Length, Func<Node> Make)> wallPrefabs, Func<Node> coinPrefab)
{
    public const float Half = 0.70710677f;
    public const float Quarter = 0.35355338f;
    public const int StartPairs = 40;
    public const int MostCoins = 9;
    private const int CoinChance = 14;
    private const int Tries = 6;

    /// <summary>The nine template pairs, in the order that the draw's bounds refer to.</summary>
    private static readonly (int A, int B)[] Combination =
    [
        (0, 0),
        (1, 1),
        (2, 2),
        (0, 1),
        (0, 2),
        (1, 0),
        (1, 2),
        (2, 0),
        (2, 1),
    ];

    /// <summary>The draw's bounds per candidate, in fiftieths; the seventh repeats the sixth, so it is never drawn.</summary>
    private static readonly int[] Bounds = [10, 15, 18, 28, 32, 42, 42, 46];

    private readonly List<RoadPair> _goList = [];
    private readonly List<Node> _coinList = [];
    private int _index;

    public float BallDiameter { get; init; } = 10;
    public float SafeDist { get; init; } = 5;
    public float OriginOffset { get; private set; }
    public Node? MapParent { get; private set; }
    public IReadOnlyList<RoadPair> Pairs => _goList;
    public IReadOnlyList<Node> CoinPool => _coinList;

    public float LengthOf(int template) => wallPrefabs[template].Length;

    public void InitMap(bool isLeftMove)
    {
        foreach (var pair in _goList)
        {
            pair.First.WallPieceInfo.WallPrefab?.Destroy();
            pair.Second.WallPieceInfo.WallPrefab?.Destroy();
        }
        _goList.Clear();
        MapParent?.Destroy();
        MapParent = new Node("Map");
        OriginOffset = BallDiameter * Rng.Range(1f, 2f);
        _index = 0;
        for (var pair = 0; pair < StartPairs; pair++)
            CreateSingleRoad(isLeftMove);
    }

    public void CreateSingleRoad(bool isLeftMove)
    {
        var isLeft = _goList.Count == 0 ? isLeftMove : !_goList[^1].First.IsLeft;
        var (a, b) = FindFirstValidGroup(isLeft);
        var (first, second) = CalculatePosition((a, b), isLeft);
        var offset = MathF.Abs((first.X - second.X) * Half + (first.Y - second.Y) * Half);
        var firstPiece = Place(a, first, $"Wall_{_index}_1");
        var secondPiece = Place(b, second, $"Wall_{_index}_2");
        _index++;
        _goList.Add(
            new(
                new(isLeft, offset, first, new(a, firstPiece, LengthOf(a))),
                new(isLeft, offset, second, new(b, secondPiece, LengthOf(b)))
            )
        );
        if (Rng.Range(0, 100) <= CoinChance && _coinList.Count <= MostCoins)
            CreateCoin(_goList.Count - 1);
        var turn = isLeft ? -45 : 45;
        firstPiece.Angle = turn;
        secondPiece.Angle = turn;
    }

    public (int A, int B) FindFirstValidGroup(bool isLeft)
    {
        if (_goList.Count == 0)
            return Combination[2];
        var candidates = Combination.ToList();
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var position = Pick(candidates.Count, Rng.Range(0, 50 * candidates.Count));
            var (a, b) = candidates[position];
            var width = WidthAfter((a, b), isLeft);
            var free = width - 1.5f * BallDiameter;
            // After an up-left pair the walls of the next stretch end the other way round: there a width that passes
            // the test would cross them and shut the corridor, so such a pair is never laid.
            if (free is > 0 and < 50 && (isLeft || -width > 1.5f * BallDiameter))
                return (a, b);
            candidates.RemoveAt(position);
        }
        return Rng.Chance(0.5f) ? Combination[0] : Combination[1];
    }

    /// <summary>
    /// How wide the stretch after the new pair will be, across it, if the new pair is made of these templates: the
    /// distance between the ends of its walls, measured along the new pair. Positive while the first wall stays on its
    /// side. After a stretch that turns up-left this is the last pair's offset plus the first length less the second;
    /// after one that turns up-right the offset measures along the walls, not across, so the width is found here instead.
    /// </summary>
    public float WidthAfter((int A, int B) group, bool isLeft)
    {
        var (first, second) = CalculatePosition(group, isLeft);
        var along = Vector2.Normalize(new(isLeft ? 1 : -1, 1));
        var firstEnd = first + along * LengthOf(group.A) / 2;
        var secondEnd = second + along * LengthOf(group.B) / 2;
        return Vector2.Dot(firstEnd - secondEnd, along);
    }

    /// <summary>How wide a placed stretch is across; positive while its first wall lies on its right.</summary>
    public static float WidthOf(RoadPair pair)
    {
        var across = Vector2.Normalize(pair.First.IsLeft ? new(1, -1) : new(1, 1));
        return Vector2.Dot(pair.First.Position - pair.Second.Position, across);
    }

    /// <summary>The candidate that a draw picks: the first bound it falls under, else the last candidate or the first.</summary>
    public static int Pick(int count, int draw)
    {
        for (var position = 0; position < Bounds.Length; position++)
        {
            if (count >= position + 1 && draw < Bounds[position] * count)
                return position;
        }
        return count >= Combination.Length ? Combination.Length - 1 : 0;
    }

    public (Vector2 First, Vector2 Second) CalculatePosition((int A, int B) group, bool isLeft)
    {
        if (_goList.Count == 0)
        {
            var (c, e) = (Rng.Range(18, 28), Rng.Range(8, 15));
            var (s, o) = (isLeft ? -1 : 1, OriginOffset);
            return (new(c, -10), new(-Half * o - c + s * Half * e, Half * o + 10 - Half * e));
        }
        var last = _goList[^1];
        var (p1, l1, p2, l2) = (
            last.First.Position,
            last.First.WallPieceInfo.Length,
            last.Second.Position,
            last.Second.WallPieceInfo.Length
        );
        var (t1, t2) = (LengthOf(group.A), LengthOf(group.B));
        var side = isLeft ? -1 : 1;
        return (
            new(p1.X + side * Quarter * (l1 - t1), p1.Y + Quarter * (l1 + t1)),
            new(p2.X + side * Quarter * (l2 - t2), p2.Y + Quarter * (l2 + t2))
        );
    }

    /// <summary>Takes away the pair of walls furthest behind.</summary>
    public void RemoveFirstWall()
    {
        if (_goList.Count == 0)
            return;
        _goList[0].First.WallPieceInfo.WallPrefab!.Destroy();
        _goList[0].Second.WallPieceInfo.WallPrefab!.Destroy();
        _goList.RemoveAt(0);
    }

    public void CreateCoin(int pairIndex)
    {
        var pair = _goList[pairIndex];
        var onSecond = Rng.Range(0, 2) == 1;
        var wall = onSecond ? pair.Second : pair.First;
        var length = wall.WallPieceInfo.Length;
        var dy = Rng.Range(SafeDist - length / 2, length / 2 - SafeDist);
        var dx = Rng.Range(SafeDist, pair.First.ParallelOffset - SafeDist);
        var position = wall.Position + new Vector2(onSecond ? dx : -dx, dy);
        var piece = wall.WallPieceInfo.WallPrefab!;
        var coin = GetFromCoinPool();
        coin.Name = $"Coin_{piece.Name}";
        coin.Under(piece);
        coin.Position = position.WithZ(0);
    }

    public Node GetFromCoinPool()
    {
        while (_coinList.Count > 0)
        {
            var coin = _coinList[^1];
            _coinList.RemoveAt(_coinList.Count - 1);
            if (!coin.IsAlive || coin.IsDoomed)
                continue;
            coin.Active = true;
            return coin;
        }
        return Node.Build(coinPrefab);
    }

    public void PutInCoinPool(Node coin)
    {
        _coinList.Add(coin);
        coin.Active = false;
    }

    public void RemoveCoins()
    {
        foreach (var coin in _coinList)
            coin.Destroy();
        _coinList.Clear();
    }

    private Node Place(int template, Vector2 centre, string name)
    {
        var piece = Node.Build(wallPrefabs[template].Make);
        piece.Name = name;
        piece.Under(MapParent!);
        piece.Position = centre.WithZ(0);
        return piece;
    }
}
