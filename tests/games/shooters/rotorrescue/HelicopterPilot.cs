namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>
/// Chooses between holding and letting go by flying every simple plan ahead: hold for a while and then let go, or let
/// go and then hold, against where each bullet, mine and soldier will be by then, each going on as it has been moving.
/// Of the plans that meet nothing it keeps the one that stays nearest the aim.
/// </summary>
internal sealed class HelicopterPilot(Helicopter helicopter)
{
    /// <summary>How often the pilot looks, and how far ahead it flies its plans.</summary>
    public const float StepSeconds = 0.05f;

    private const int HorizonSteps = 30;
    private const float Margin = 0.12f;
    private const float PhysicsSeconds = 0.02f;

    /// <summary>A plan that changes nothing now is worth this much nearness to the aim, so the pilot does not dither.</summary>
    private const float KeepBonus = 0.05f;

    private readonly Dictionary<Node, Vector2> _lastSeen = [];

    public bool Hold(float aim, float highest, bool holding)
    {
        var (dangers, floor) = (Dangers(), Floor());
        var best = (Now: holding, Hit: 0, Cost: float.MaxValue);
        foreach (var first in new[] { true, false })
            for (var steps = 0; steps <= HorizonSteps; steps++)
            {
                var (hit, cost) = Fly(first, steps, dangers, floor, aim, highest);
                var now = steps > 0 ? first : !first;
                if (now == holding)
                    cost -= KeepBonus;
                if (hit != best.Hit ? Later(hit, best.Hit) : cost < best.Cost)
                    best = (now, hit, cost);
            }
        return best.Now;
    }

    /// <summary>-1 stands for no hit, which beats any; otherwise the later hit is the better.</summary>
    private static bool Later(int hit, int than) => than >= 0 && (hit < 0 || hit > than);

    /// <summary>
    /// Flies a plan: <paramref name="first"/> for <paramref name="steps"/> steps, then the other, over the floor that
    /// the helicopter's body can sink to, which all plans share.
    /// </summary>
    private (int Hit, float Cost) Fly(
        bool first,
        int steps,
        List<(Vector2 At, Vector2 Velocity, Vector2 Half)> dangers,
        float floor,
        float aim,
        float highest
    )
    {
        var area = (BoxCollider2D)helicopter.Area;
        var half = area.Size / 2;
        var at = helicopter.Node.Position2D + area.Offset;
        var y = at.Y;
        var velocity = helicopter.Rigid2D.Velocity.Y;
        var fall = -Physics2D.Gravity.Y * helicopter.Rigid2D.GravityScale;
        var rise = helicopter.FlyForce - fall * PhysicsSeconds;
        var lowest = floor + at.Y - helicopter.Node.Position.Y;
        var cost = 0f;
        for (var step = 1; step <= HorizonSteps; step++)
        {
            var held = step <= steps ? first : !first;
            velocity = held && y <= Helicopter.Ceiling ? rise : velocity - fall * StepSeconds;
            y += velocity * StepSeconds;
            if (y < lowest)
                (y, velocity) = (lowest, 0);
            var time = step * StepSeconds;
            foreach (var (dangerAt, dangerVelocity, dangerHalf) in dangers)
            {
                var gap = dangerAt + dangerVelocity * time - new Vector2(at.X, y);
                if (
                    MathF.Abs(gap.X) < half.X + dangerHalf.X + Margin
                    && MathF.Abs(gap.Y) < half.Y + dangerHalf.Y + Margin
                )
                    return (step, cost);
            }
            cost += MathF.Abs(y - aim) + (y > highest ? (y - highest) * 10 : 0);
        }
        return (-1, cost / HorizonSteps);
    }

    /// <summary>Every harmful thing on the way, with its pace as seen since the last look.</summary>
    private List<(Vector2 At, Vector2 Velocity, Vector2 Half)> Dangers()
    {
        var dangers = new List<(Vector2, Vector2, Vector2)>();
        var seen = new Dictionary<Node, Vector2>();
        foreach (var node in Scenes.ActiveNodes())
        {
            if (!node.Name.Contains("EBullet") && !Enemy.IsSoldierName(node.Name))
                continue;
            if (node.Get<Collider2D>() is not { } collider || node.IsDoomed)
                continue;
            var at = node.Position2D + collider.Offset;
            seen[node] = at;
            var velocity =
                _lastSeen.TryGetValue(node, out var last) ? (at - last) / StepSeconds
                : node.Get<BulletFlight>() is { IsEnemy: true } bullet ? Heading(node) * bullet.Speed
                : Vector2.Zero;
            var half = collider switch
            {
                CircleCollider2D circle => new Vector2(circle.Radius),
                BoxCollider2D box => box.Size / 2,
                _ => Vector2.Zero,
            };
            dangers.Add((at, velocity, half));
        }
        _lastSeen.Clear();
        foreach (var (node, at) in seen)
            _lastSeen[node] = at;
        return dangers;
    }

    /// <summary>The lowest the helicopter's middle comes: its solid box standing on the floor.</summary>
    private float Floor()
    {
        var floor = Scenes.ActiveNodes().First(node => node.Name == "Floor");
        var top = floor.Position.Y + floor.Get<BoxCollider2D>()!.Size.Y / 2;
        var solid = helicopter.Node.Components.OfType<BoxCollider2D>().First(box => !box.IsTrigger);
        return top + solid.Size.Y / 2 - solid.Offset.Y;
    }

    private static Vector2 Heading(Node node) =>
        new(MathF.Cos(node.Angle * Maths.ToRadians), MathF.Sin(node.Angle * Maths.ToRadians));
}
