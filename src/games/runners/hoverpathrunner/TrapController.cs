/*
 * Each time the trap is switched on, it draws a random trigger distance and move time, then runs a
 * routine that waits for the ship to come within that distance and plays the one move its type
 * picks. Connect must come before the trap is enabled, because the ranges are read from the
 * manager. Sinking boxes are put back by RestoreParts, which uses the places noted at creation. A
 * bomb also listens for the ship's touch while it is enabled.
 */
namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// A trap on the path: it lies still until the ship comes near, then makes its one move: sinking boxes, a rock that
/// tips, a falling barrier, a growing pyramid, a turning wall or hinge, a rolling ball, or a spin that goes on.
/// </summary>
public sealed class TrapController(TrapType obstacleType) : Component
{
    public const float StepsPerSecond = 30;
    public const float SinkSpeed = 6;
    public const float SinkSeconds = 1;
    public const float SpinPerFrame = 4;
    public const float EdgeZ = 6;
    private const float TwoBoxes = 0.7f;
    private const float RollTurnGain = 12;

    private HoverGameManager _manager = null!;
    private Vector3[] _partPlaces = [];

    public TrapType ObstacleType => obstacleType;
    public Vector3 Size { get; private set; }
    public float CheckingDistance { get; private set; }
    public float HandlingTime { get; private set; }
    public bool HasMoved { get; private set; }

    public void Connect(HoverGameManager manager) => _manager = manager;

    /// <summary>
    /// Puts sunk boxes back in the wall: a wall handed out again is whole, as a trap is meant to come back.
    /// </summary>
    public void RestoreParts()
    {
        for (var i = 0; i < _partPlaces.Length && i < Node.Children.Count; i++)
            Node.Children[i].LocalPosition = _partPlaces[i];
    }

    protected override void OnCreate() => _partPlaces = [.. Node.Children.Select(child => child.LocalPosition)];

    protected override void OnEnable()
    {
        // Measured once and kept, so a trap reused after turning over still has its first size;
        // DoRoll places its pivot by it.
        if (Size.LengthSquared() < 1e-10f && Node.Get<MeshRenderer>() is { } renderer)
            Size = renderer.Bounds.Size;
        CheckingDistance = Rng.Range(_manager.MinCheckingDistance, _manager.MaxCheckingDistance);
        HandlingTime = Rng.Range(_manager.MinObstacleHandlingTime, _manager.MaxObstacleHandlingTime);
        HasMoved = false;
        Run(CheckAndDoFunction());
        if (obstacleType == TrapType.Bomb)
            Node.Get<Collider>()!.TriggerEntered += OnBombTouched;
    }

    protected override void OnDisable()
    {
        if (obstacleType == TrapType.Bomb)
            Node.Get<Collider>()!.TriggerEntered -= OnBombTouched;
    }

    private Node Ship() => _manager.PlayerController.Node;

    private IEnumerable<Wait> CheckAndDoFunction()
    {
        // The wait lets the code that switched the trap on place it before the distance is first
        // measured.
        yield return Wait.Frame;
        while (Vector3.Distance(Node.Position, Ship().Position) > CheckingDistance)
            yield return Wait.Frame;
        HasMoved = true;
        var move = obstacleType switch
        {
            TrapType.Boxes => DoHide(),
            TrapType.RollingRock => DoRoll(),
            TrapType.LeftBarrier => Rotating(Node.Position, Vector3.Left, 90),
            TrapType.RightBarrier => Rotating(Node.Position, Vector3.Right, 90),
            TrapType.Pyramid => GrowUp(),
            TrapType.RotatingWall => DoRotating(),
            TrapType.Hinge => Rotating(Node.Position, Vector3.Forward, 90),
            TrapType.RollingBall => Rolling(),
            _ => Spinning(),
        };
        foreach (var step in move)
            yield return step;
    }

    private IEnumerable<Wait> DoHide()
    {
        // In about seven of ten cases two boxes sink, otherwise one. The wall needs at least two
        // boxes, because the second pick is repeated until it differs from the first. Each sinks
        // in a routine of its own, so a pair goes down together.
        var r = Rng.Value;
        var a = Rng.Pick(Node.Children);
        if (r <= TwoBoxes)
        {
            Node b;
            do b = Rng.Pick(Node.Children);
            while (b == a);
            Run(RollOut(a));
            Run(RollOut(b));
        }
        else
            Run(RollOut(a));
        yield break;
    }

    private static IEnumerable<Wait> RollOut(Node box)
    {
        for (var t = 0f; t < SinkSeconds; )
        {
            t += Time.DeltaTime;
            box.Position -= box.Up * SinkSpeed * Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> DoRoll()
    {
        var z0 = Maths.RoundToInt(Node.Position.Z);
        var d = Maths.RoundToInt(Ship().Position.Z - Node.Position.Z);
        // From an edge the rock tips inwards; elsewhere it tips towards the ship, or at random
        // when the two are level to the nearest unit. A rock at 0 with the ship at 4 gives d = 4,
        // side 1 and a pivot on its bottom edge on the +z side.
        var towardsLeft = z0 == -EdgeZ || (z0 != EdgeZ && (d != 0 ? d > 0 : Rng.Value <= 0.5f));
        var side = towardsLeft ? 1 : -1;
        var pivot = Node.Position + new Vector3(0, -Size.Y / 2, side * Size.Z / 2);
        return Rotating(pivot, side * Vector3.Right, 90);
    }

    private IEnumerable<Wait> DoRotating()
    {
        var z0 = Maths.RoundToInt(Node.Position.Z);
        var shipZ = Ship().Position.Z;
        // A wall at 6 turns one way and at -6 the other; in between, the ship's side decides, and
        // chance only if its z equals the wall's rounded z.
        var up = z0 == EdgeZ || (z0 != -EdgeZ && (shipZ != z0 ? shipZ < z0 : Rng.Value <= 0.5f));
        return Rotating(Node.Position, up ? Vector3.Up : Vector3.Down, 90);
    }

    /// <summary>A quarter turn about a line, in a fixed number of steps, ending square and at its old height.</summary>
    private IEnumerable<Wait> Rotating(Vector3 rotatingPoint, Vector3 axis, float angle)
    {
        var height = Node.Position.Y;
        // One step is made per frame: a HandlingTime of 0.5 gives 15 steps of 6 degrees, and 0.51
        // rounds up to 16 steps of 5.625.
        var steps = (int)MathF.Ceiling(HandlingTime * StepsPerSecond);
        var step = angle / steps;
        for (var i = 0; i < steps; i++)
        {
            Node.RotateAround(rotatingPoint, axis, step);
            yield return Wait.Frame;
        }
        Node.Position = Node.Position.WithY(height);
        var angles = Node.Angles;
        Node.Angles = new(Square(angles.X), Square(angles.Y), Square(angles.Z));
    }

    /// <summary>
    /// Snaps to the nearest quarter turn, so 89.7 becomes 90 and the small errors of the steps are
    /// dropped.
    /// </summary>
    private static float Square(float degrees) => 90 * MathF.Round(degrees / 90, MidpointRounding.ToEven);

    private IEnumerable<Wait> GrowUp()
    {
        var start = Node.LocalScale.Y;
        for (var t = 0f; t < HandlingTime; )
        {
            t += Time.DeltaTime;
            // Only the height changes, quickly at first: from 0.1, half the time already gives 0.1
            // + 0.9 * 0.9375, about 0.94.
            Node.LocalScale = Node.LocalScale with { Y = start + (1 - start) * Ease.OutQuart.At(t / HandlingTime) };
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Spinning()
    {
        var axis = Rng.Value <= 0.5f ? Node.Up : -Node.Up;
        while (true)
        {
            Node.RotateInWorld(axis, SpinPerFrame);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Rolling()
    {
        // Twice the distance from the centre is the width to cross, so a ball at 6 with a
        // HandlingTime of 2 rolls 12 units at 6 a second.
        var speed = MathF.Abs(2 * Node.Position.Z) / HandlingTime;
        var fromLeft = Maths.RoundToInt(Node.Position.Z) == EdgeZ;
        var side = fromLeft ? -1 : 1;
        while (fromLeft ? Node.Position.Z > -EdgeZ : Node.Position.Z < EdgeZ)
        {
            // Its top leads: a turn about x that carries up towards the way it goes.
            Node.Rotate(side * RollTurnGain * speed * Time.DeltaTime, 0, 0);
            Node.Position += new Vector3(0, 0, side * speed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }

    private void OnBombTouched(Contact contact)
    {
        if (contact.OtherRoot.Get<HoverShipController>() is null)
            return;
        _manager.ObstacleExplore(Node.Position);
        Node.Active = false;
    }
}
