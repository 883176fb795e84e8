namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>
/// Where a ball struck at a speed rolls on the pitch: slowed by its drag, off the boards and posts, stopped by the first
/// disc in its way, or into a goal. A hand's reckoning, good enough to choose a shot by.
/// </summary>
internal static class BallRoll
{
    private const float Step = 1 / 60f;
    private const float FastDrag = 0.9f;
    private const float StopSpeed = 0.5f;
    private const float BoardBounce = 0.75f;
    private const float PostRadius = 0.3f;
    private const int MostSteps = 600;

    private const float Radius = DiscFootballArt.BallRadius;
    private const float HalfWidth = DiscFootballArt.FieldWidth / 2;
    private const float HalfHeight = DiscFootballArt.FieldHeight / 2;
    private const float HalfMouth = DiscFootballArt.GoalMouth / 2;

    /// <summary>How far past the goal line the ball's centre must come to touch the goal's trigger, with room to spare.</summary>
    private const float GoalDepth = 0.3f;

    /// <summary>The end of a roll: where the ball stops, and which goal it went into (+1 the positive-x goal, −1 the other).</summary>
    public readonly record struct Outcome(Vector2 End, int Goal, float Clearance);

    /// <summary>
    /// Rolls the ball from a strike by a disc running along <paramref name="follow"/>; a bounce back towards that disc
    /// ends the roll where it bounced, since the disc comes on behind the ball and meets it.
    /// </summary>
    public static Outcome Roll(Vector2 from, Vector2 velocity, IReadOnlyList<Vector2> discs, Vector2 follow = default)
    {
        var middle = DiscFootballScene.MiddleY;
        var (position, clearance) = (from, float.MaxValue);
        Span<Vector2> posts =
        [
            new(HalfWidth, middle + HalfMouth),
            new(HalfWidth, middle - HalfMouth),
            new(-HalfWidth, middle + HalfMouth),
            new(-HalfWidth, middle - HalfMouth),
        ];
        for (var step = 0; step < MostSteps && velocity.LengthSquared() > StopSpeed * StopSpeed; step++)
        {
            velocity /= 1 + FastDrag * Step;
            position += velocity * Step;
            var inMouth = MathF.Abs(position.Y - middle) < HalfMouth - PostRadius - Radius;
            if (MathF.Abs(position.X) > HalfWidth + GoalDepth && inMouth)
                return new(position, MathF.Sign(position.X), clearance);
            var before = velocity;
            if (!inMouth && MathF.Abs(position.X) > HalfWidth - Radius)
            {
                position.X = MathF.Sign(position.X) * (HalfWidth - Radius);
                velocity.X = -velocity.X * BoardBounce;
            }
            if (MathF.Abs(position.Y - middle) > HalfHeight - Radius)
            {
                position.Y = middle + MathF.Sign(position.Y - middle) * (HalfHeight - Radius);
                velocity.Y = -velocity.Y * BoardBounce;
            }
            var inset = CornerInset(position) - Radius;
            if (inset < 0)
            {
                var normal = Vector2.Normalize(new(-MathF.Sign(position.X), -MathF.Sign(position.Y - middle)));
                position -= normal * inset;
                velocity -= (1 + BoardBounce) * MathF.Min(Vector2.Dot(velocity, normal), 0) * normal;
            }
            foreach (var post in posts)
            {
                var away = position - post;
                if (away.Length() >= PostRadius + Radius)
                    continue;
                var normal = Vector2.Normalize(away);
                position = post + normal * (PostRadius + Radius);
                velocity -= (1 + BoardBounce) * MathF.Min(Vector2.Dot(velocity, normal), 0) * normal;
            }
            if (velocity != before && Vector2.Dot(velocity, follow) < 0)
                return new(position, 0, 0);
            follow = default;
            foreach (var disc in discs)
            {
                var gap = Vector2.Distance(position, disc) - DiscFootballArt.DiscRadius - Radius;
                if (gap <= 0)
                    return new(position, 0, 0);
                clearance = MathF.Min(clearance, gap);
            }
        }
        return new(position, 0, clearance);
    }

    /// <summary>How far a point lies inside the board across its corner of the pitch; negative when it is beyond it.</summary>
    public static float CornerInset(Vector2 point)
    {
        var across = HalfWidth - MathF.Abs(point.X) + HalfHeight - MathF.Abs(point.Y - DiscFootballScene.MiddleY);
        return (across - DiscFootballArt.CornerLeg) / MathF.Sqrt(2);
    }
}
