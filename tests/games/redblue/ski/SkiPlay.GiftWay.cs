namespace Lumora.Games.RedBlue.Ski;

public sealed partial class SkiPlay
{
    /// <summary>Straight on first, so that of ways as good the skier keeps its line.</summary>
    private static readonly int[] Moves = [0, -1, 1];

    /// <summary>
    /// The search holds each move for this many time steps, which is fine enough to reach a gift and keeps it quick;
    /// the plans' judge then checks the way it finds step by step.
    /// </summary>
    private const int LegSteps = 2;

    private static int Legs => Steps / LegSteps;

    /// <summary>
    /// The best way to a place at a step: where it is, how soon it passes a danger close at hand, the points of the gifts
    /// it meets, how far it kept from the goal in all, and the place and move it came by.
    /// </summary>
    private readonly record struct Way(float X, float Roomy, int Gifts, float Away, int From, int Move)
    {
        public bool IsBetterThan(Way other) =>
            Roomy != other.Roomy ? Roomy > other.Roomy
            : Gifts != other.Gifts ? Gifts > other.Gifts
            : Away < other.Away;
    }

    private sealed partial record Slope
    {
        /// <summary>
        /// Writes the best way of moves of all, not only those of a few holds, that keeps clear with room to spare all
        /// the way ahead, if there is one: the one that passes a danger close at hand latest, then meets the most gifts,
        /// then keeps nearest the goal all the way. The plans of a few holds reach a gift only now and then, for their
        /// holds are long by the time it comes up, and while keeping clear of a rock or a monster the skier let gift
        /// after gift go by. Every place the skier could be after each leg is kept with the best way there; a gift counts
        /// where it passes the skier's height.
        /// </summary>
        public bool GiftWay(Span<int> moves)
        {
            var passing = new int[Things.Count];
            for (var i = 0; i < Things.Count; i++)
                passing[i] = Things[i].Points > 0 ? PassingStep(i) : -1;
            // Without a gift to meet, the plans of a few holds are as good.
            if (passing.All(step => step < 0))
                return false;
            var ways = new Dictionary<int, Way>[Legs];
            ways[0] = new() { [Key(SkierAt.X)] = new(SkierAt.X, RoomSeconds, 0, 0, 0, 0) };
            for (var leg = 1; leg < Legs; leg++)
            {
                ways[leg] = [];
                foreach (var (from, way) in ways[leg - 1])
                foreach (var move in Moves)
                    if (Follow(way, from, move, leg, passing) is { } next)
                        if (!ways[leg].TryGetValue(Key(next.X), out var there) || next.IsBetterThan(there))
                            ways[leg][Key(next.X)] = next;
                if (ways[leg].Count == 0)
                    return false;
            }
            var (key, best) = ways[Legs - 1]
                .Aggregate((one, other) => other.Value.IsBetterThan(one.Value) ? other : one);
            for (var leg = Legs - 1; leg > 0; leg--)
            {
                for (var step = (leg - 1) * LegSteps + 1; step <= leg * LegSteps; step++)
                    moves[step] = best.Move;
                key = best.From;
                best = ways[leg - 1][key];
            }
            for (var step = (Legs - 1) * LegSteps + 1; step < Steps; step++)
                moves[step] = moves[step - 1];
            moves[0] = moves[1];
            return true;
        }

        /// <summary>A way one leg further by the given move, unless it meets a danger on the way.</summary>
        private Way? Follow(Way way, int from, int move, int leg, int[] passing)
        {
            var (x, roomy, gifts) = (way.X, way.Roomy, way.Gifts);
            for (var step = (leg - 1) * LegSteps + 1; step <= leg * LegSteps; step++)
            {
                var t = step * TimeStep;
                x = Math.Clamp(x + move * Skier.Speed * TimeStep, -MaxX, MaxX);
                for (var i = 0; i < Things.Count; i++)
                {
                    if (Places[i, step] is not { } there)
                        continue;
                    var thing = Things[i];
                    var (beside, above) = (MathF.Abs(there.X - x), MathF.Abs(there.Y - SkierAt.Y));
                    if (thing.Points > 0)
                    {
                        if (passing[i] == step && beside < thing.HalfWidth - Spare)
                            gifts += thing.Points;
                    }
                    else if (above < thing.HalfHeight && beside < thing.HalfWidth + Room)
                    {
                        if (beside < thing.HalfWidth)
                            return null;
                        roomy = MathF.Min(roomy, MathF.Min(t, RoomSeconds));
                    }
                }
            }
            return new(x, roomy, gifts, way.Away + MathF.Abs(x - Goal), from, move);
        }

        /// <summary>The step at which a gift passes the skier's height most nearly, or -1 if it does not within reach.</summary>
        private int PassingStep(int gift)
        {
            var (nearest, at) = (float.MaxValue, -1);
            for (var step = 1; step < Steps; step++)
                if (Places[gift, step] is { } there && MathF.Abs(there.Y - SkierAt.Y) is var above && above < nearest)
                    (nearest, at) = (above, step);
            return nearest < Things[gift].HalfHeight - Spare ? at : -1;
        }

        /// <summary>A place across the slope in thousandths of a unit, so that ways that meet there count as one.</summary>
        private static int Key(float x) => (int)MathF.Round(x * 1000);
    }
}
