namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>
/// Where the pictures of one level lie: drawn in a disc stretched by the field's half-width, clear of a band round both
/// centre lines and at least one picture apart. The search is bounded, and a deal that cannot be finished starts over.
/// </summary>
internal sealed class MatchingPlacement(RandomSource random, float pictureWidth)
{
    /// <summary>Half the width of the free band round each centre line.</summary>
    public const float FreeBand = 100;

    /// <summary>Draws for one picture before the deal is given up.</summary>
    public const int TriesEach = 400;

    /// <summary>Deals before the level makes do with the pictures that found room.</summary>
    public const int MostDeals = 20;

    private readonly List<Vector2> _generatedPositions = [];

    /// <summary>Places up to <paramref name="count"/> pictures; fewer only where the field has no room for them all.</summary>
    public IReadOnlyList<Vector2> Deal(int count, float width, float height)
    {
        var best = new List<Vector2>();
        for (var deal = 0; deal < MostDeals; deal++)
        {
            _generatedPositions.Clear();
            for (var i = 0; i < count; i++)
            {
                if (GetUniqueRandomPosition(width, height) is null)
                    break;
            }
            if (_generatedPositions.Count > best.Count)
                best = [.. _generatedPositions];
            if (best.Count == count)
                break;
        }
        return best;
    }

    /// <summary>An offset from the field's centre, or null when no free place turned up in time.</summary>
    public Vector2? GetUniqueRandomPosition(float width, float height)
    {
        var (a, b) = (width / 2, height / 2);
        for (var attempt = 0; attempt < TriesEach; attempt++)
        {
            var (u, v) = InUnitCircle();
            var x = Math.Clamp(a * u, -a, a);
            var y = Math.Clamp(a * v, -b, b);
            if (IsPositionAlreadyGenerated(x, y))
                continue;
            _generatedPositions.Add(new(x, y));
            return new(x, y);
        }
        return null;
    }

    public bool IsPositionAlreadyGenerated(float x, float y) =>
        MathF.Abs(x) < FreeBand
        || MathF.Abs(y) < FreeBand
        || _generatedPositions.Any(position => Vector2.Distance(position, new(x, y)) < pictureWidth);

    private (float U, float V) InUnitCircle()
    {
        while (true)
        {
            var (u, v) = (random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (u * u + v * v <= 1)
                return (u, v);
        }
    }
}
