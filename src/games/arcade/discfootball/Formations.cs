namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The five formations: where each of a team's five discs stands on player 1's half.</summary>
public static class Formations
{
    public const int Count = 5;
    public const float FixedZ = -0.5f;
    public const float OffsetY = -0.75f;

    private static readonly Vector2[][] Table =
    [
        [new(-15, 0), new(-10, 5), new(-10, -5), new(-4.5f, 2), new(-4.5f, -2)],
        [new(-14, 0), new(-9.5f, 0), new(-7, 3.5f), new(-7, -3.5f), new(-3, 0)],
        [new(-15, 0), new(-11, 3.5f), new(-11, -3.5f), new(-6, 0), new(-3, 0)],
        [new(-14, 0), new(-11, 5.5f), new(-11, 2), new(-11, -2), new(-11, -5.5f)],
        [new(-15, 0), new(-12.5f, 2.5f), new(-9, 4.5f), new(-5, 5.5f), new(-1.5f, 5.5f)],
    ];

    /// <summary>The place of the disc in a slot; any other formation or slot gives the origin.</summary>
    public static Vector3 GetPositionInFormation(int formationIndex, int slot) =>
        formationIndex is >= 0 and < Count && slot is >= 0 and < 5
            ? new(Table[formationIndex][slot].X, OffsetY + Table[formationIndex][slot].Y, FixedZ)
            : Vector3.Zero;

    /// <summary>
    /// Moves a team into a formation after 0.3 s, with smoothstep over 1/speed s and the discs' colliders off;
    /// <paramref name="dir"/> −1 mirrors the formation onto the other half.
    /// </summary>
    public static IEnumerable<Wait> Move(IReadOnlyList<Node> team, int formationIndex, float speed, float dir)
    {
        yield return Wait.Seconds(0.3f);
        var starts = team.Select(disc => disc.Position).ToArray();
        foreach (var disc in team)
            SetCollider(disc, false);
        var t = 0f;
        while (true)
        {
            t += Time.DeltaTime * speed;
            var c = Maths.Clamp01(t);
            var e = 3 * c * c - 2 * c * c * c;
            for (var i = 0; i < team.Count; i++)
            {
                var target = GetPositionInFormation(formationIndex, i);
                var place = new Vector2(
                    target.X * dir * e + starts[i].X * (1 - e),
                    starts[i].Y * (1 - e) + target.Y * e
                );
                if (team[i].Get<Body2D>() is { } body)
                {
                    body.Velocity = Vector2.Zero;
                    body.AngularVelocity = 0;
                    body.Position = place;
                }
                else
                {
                    team[i].Position2D = place;
                }
            }
            if (t >= 1)
                break;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        foreach (var disc in team)
            SetCollider(disc, true);
    }

    private static void SetCollider(Node disc, bool enabled)
    {
        if (disc.Get<CircleCollider2D>() is { } collider)
            collider.Enabled = enabled;
    }
}
