namespace Lumora.Engine;

/// <summary>
/// An upright character that goes exactly where it is moved, sliding along what is solid and up small steps. It needs
/// no body, has no gravity of its own and sets off triggers.
/// </summary>
public sealed class CapsuleMover(float radius, float height) : CapsuleCollider3D(radius, height)
{
    private const float Skin = 0.01f;
    private const int MostSlides = 4;

    private readonly List<RayHit> _bumps = [];

    /// <summary>After a move, for each solid that stopped it.</summary>
    public event Action<RayHit>? Bumped;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>What stopped the last move.</summary>
    public MoverTouch Touched { get; private set; }

    /// <summary>Whether ground stopped the last move: keep pulling it down to keep this true.</summary>
    public bool IsGrounded => (Touched & MoverTouch.Below) != 0;

    internal override bool CountsAsBody => true;

    public MoverTouch Move(Vector3 motion)
    {
        World.Index.Refresh();
        var start = Freed(Origin);
        var lift = IsGrounded && motion.Y <= 0 && motion.WithY(0) != Vector3.Zero ? StepHeight : 0;
        var end = Walk(start, motion, lift) ?? Walk(start, motion, 0)!.Value;
        Node.Position = end;
        for (var i = 0; i < _bumps.Count; i++)
            Bumped?.Invoke(_bumps[i]);
        return Touched;
    }

    /// <summary>Up, across, down. Null when the lift has put it on something that is no step.</summary>
    private Vector3? Walk(Vector3 start, Vector3 motion, float lift)
    {
        Touched = MoverTouch.None;
        _bumps.Clear();
        var position = start;
        if (Advance(ref position, Vector3.Up * (lift + MathF.Max(motion.Y, 0))) is { } ceiling && motion.Y > 0)
            Note(ceiling, MoverTouch.Above);
        var drop = MathF.Max(-motion.Y, 0) + (lift > 0 ? position.Y - start.Y : 0);

        var rest = motion.WithY(0);
        for (var i = 0; i < MostSlides && Advance(ref position, rest) is { } hit; i++)
        {
            var isWall = !IsWalkable(hit);
            Note(hit, isWall ? MoverTouch.Sides : MoverTouch.Below);
            rest = Slide(rest, hit, isWall ? hit.Normal.WithY(0).Normalized : hit.Normal);
            if (Vector3.Dot(rest, motion.WithY(0)) <= 0)
                break;
        }

        var stepTop = start.Y + Figure.Bounds.Min.Y + StepHeight;
        rest = Vector3.Down * drop;
        for (var i = 0; i < MostSlides && Advance(ref position, rest) is { } hit; i++)
        {
            if (lift > 0 && hit.Point.Y > stepTop && !IsWalkable(hit))
                return null;
            if (IsWalkable(hit) || (lift > 0 && IsFlatBeyond(hit)))
            {
                Note(hit, MoverTouch.Below);
                break;
            }
            if (lift > 0)
                return null;
            Note(hit, MoverTouch.Sides);
            rest = Slide(rest, hit, hit.Normal);
        }
        return position;
    }

    private bool IsWalkable(RayHit hit) => hit.Normal.Y >= Maths.Cos(SlopeLimit) - 1e-3f;

    /// <summary>Tells a step's edge, which meets the round foot steeply, from a steep slope.</summary>
    private bool IsFlatBeyond(RayHit hit)
    {
        var above = hit.Point - hit.Normal.WithY(0).Normalized * Skin + Vector3.Up * StepHeight;
        return World.Queries.Cast(World.Queries.Ball(0), above, Vector3.Down, 2 * StepHeight, hit.Collider)
                is { Distance: > 0 } top
            && IsWalkable(top);
    }

    private static Vector3 Slide(Vector3 motion, RayHit hit, Vector3 normal)
    {
        var rest = motion.Normalized * (motion.Length() - hit.Distance);
        return rest - normal * Vector3.Dot(rest, normal);
    }

    private void Note(RayHit hit, MoverTouch side)
    {
        Touched |= side;
        foreach (var bump in _bumps)
            if (bump.Collider == hit.Collider)
                return;
        _bumps.Add(hit);
    }

    private RayHit? Advance(ref Vector3 position, Vector3 motion)
    {
        var length = motion.Length();
        if (length < 1e-7f)
            return null;
        var direction = motion / length;
        RayHit? nearest = null;
        foreach (var other in World.Queries.Near(Figure, position, motion, Skin))
            if (IsBlockedBy(other) && World.Queries.Cast(Figure, position, direction, length, other, Skin) is { } hit)
                (nearest, length) = (hit, hit.Distance);
        position += direction * length;
        return nearest;
    }

    /// <summary>Out of whatever has moved into it, or it was put into.</summary>
    private Vector3 Freed(Vector3 position)
    {
        foreach (var other in World.Queries.Near(Figure, position, Vector3.Zero))
            if (IsBlockedBy(other) && Figure.Count > 0 && other.Figure.Count > 0)
                position += ((World3D)World).WayOut(Figure[0], position - other.Origin, other.Figure[0]);
        return position;
    }

    private bool IsBlockedBy(Collider other) =>
        Id != 0 && !other.IsTrigger && !other.Node.IsWithin(Node) && World.CanMeet(this, other);
}
