/*
 * Drives one traffic car through its body's velocity and steers it between lanes. Each physics
 * step OnPhysicsStep sets the velocity, then a forward car that is not already turning casts a ray
 * ahead; a hit leads to CheckAndTurn, which picks a side and starts Turn and Rotate together.
 * Those two routines share IsTurning, which holds back further checks, and both stop early once
 * StopTurn is set. OnContact ends the driving by setting StopMoving and StopTurn and starts the
 * knock. Place clears all of this, so a reused car must go through it before it drives again.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>
/// A traffic car: it drives along its lane, looks ahead and moves to a free neighbouring lane when something blocks it,
/// and is knocked away when hit.
/// </summary>
public sealed class TrafficCarController(Body3D rigid, Func<GameState> gameState) : Component
{
    public const float LookAhead = 15;
    public const float LookSideways = 4;
    public const float LookAlongTarget = 10;
    public const float LaneWidth = 4;
    public const float OuterLane = 8;
    public const float EyeHeight = 0.5f;
    private const float SwerveAngle = 15;
    private const float KnockForce = 100;
    private const float KnockTorque = 40;
    private const float RandomSide = 0.5f;
    private static readonly Vector3 KnockLift = new(0, 6, 0);

    /// <summary>Upright and held to the road until a hit lets it go.</summary>
    public const Freeze Upright = Freeze.Y | Freeze.Rotation;

    public float Speed { get; set; }
    public float TurnTime { get; set; } = 0.6f;
    public bool StopMoving { get; set; }
    public bool StopTurn { get; set; }
    public bool IsReverseCar { get; private set; }
    public Vector3 MovingDirection { get; private set; } = Vector3.Forward;
    public bool IsTurning { get; private set; }
    public Body3D Rigid => rigid;

    /// <summary>
    /// Puts the car on the road as if new: a car from the pool must forget its last direction, hit and tumble.
    /// </summary>
    public void Place(Vector3 position, float speed, float turnTime, bool reverse)
    {
        // Routines stop first, because a Turn left over from the last use would go on writing X
        // from its old start after the new position is set.
        StopRoutines();
        (Speed, TurnTime, IsReverseCar) = (speed, turnTime, reverse);
        (StopMoving, StopTurn, IsTurning) = (false, false, false);
        MovingDirection = reverse ? Vector3.Back : Vector3.Forward;
        rigid.Frozen = Upright;
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
        Node.Position = position;
        Node.Rotation = Quaternion.Euler(0, reverse ? 180 : 0, 0);
    }

    public void CheckAndTurn()
    {
        var eye = Node.Position + new Vector3(0, EyeHeight, 0);
        // Rounding lets a car that sits slightly off its lane centre still match the outer lanes
        // at -8 and 8, where one side is ruled out.
        var lane = Maths.RoundToInt(Node.Position.X);
        var rightBlocked = Sees(eye, Vector3.Right, LookSideways);
        float side;
        if (lane == -OuterLane)
        {
            if (rightBlocked)
                return;
            side = 1;
        }
        else
        {
            var leftBlocked = Sees(eye, Vector3.Left, LookSideways);
            if (lane == OuterLane)
            {
                if (leftBlocked)
                    return;
                side = -1;
            }
            else if (rightBlocked && leftBlocked)
                return;
            else if (rightBlocked || leftBlocked)
                side = rightBlocked ? -1 : 1;
            else
                side = Rng.Value <= RandomSide ? 1 : -1;
        }
        // The side rays cross the next lane just at the car's own z, so the lane is also searched
        // 10 units forward and back from its middle. A car at X 0 going right looks from X 4; any
        // hit cancels the move, and the next physics step may try again.
        var target = eye + new Vector3(side * LaneWidth, 0, 0);
        if (Sees(target, Vector3.Forward, LookAlongTarget) || Sees(target, Vector3.Back, LookAlongTarget))
            return;
        Run(Turn(side * LaneWidth));
        // Rotate negates its angle again, so a move to the right yaws by +15 degrees and a move to
        // the left by -15.
        Run(Rotate(-side * SwerveAngle));
    }

    protected override void OnPhysicsStep()
    {
        if (!StopMoving)
            rigid.Velocity = MovingDirection * Speed;
        // Reverse cars keep their lane whatever stands ahead, as they leave before the look-ahead
        // ray.
        if (IsReverseCar || StopTurn || IsTurning)
            return;
        if (Sees(Node.Position + new Vector3(0, EyeHeight, 0), MovingDirection, LookAhead))
            CheckAndTurn();
    }

    protected override void OnEnable() => rigid.ContactBegan += OnContact;

    protected override void OnDisable() => rigid.ContactBegan -= OnContact;

    private bool Sees(Vector3 from, Vector3 direction, float distance) =>
        Physics3D.Raycast(new Ray(from, direction), distance) is not null;

    private void OnContact(Contact contact)
    {
        // The first accepted hit sets StopMoving, so later contacts add no second knock until
        // Place resets the car.
        if (StopMoving)
            return;
        var other = contact.OtherRoot;
        var isCar = other.Name.Contains("Car", StringComparison.Ordinal);
        // While the state is Playing, a touch by the player does not knock the car; in other
        // states it does. Another car counts in any state, by the case-sensitive text "Car" in its
        // root's name.
        var isLoosePlayer = other.Get<PlayerCarController>() is not null && gameState() != GameState.Playing;
        if (!isCar && !isLoosePlayer)
            return;
        Run(AddForce(Node.Position - other.Position));
        StopMoving = StopTurn = true;
    }

    private IEnumerable<Wait> Turn(float x)
    {
        IsTurning = true;
        var start = Node.Position.X;
        for (var t = 0f; t < TurnTime && !StopTurn; )
        {
            t += Time.DeltaTime;
            // X alone is written, so the velocity keeps carrying the car along the road. From X 0
            // with a shift of 4 and a TurnTime of 0.6, the car is at X 2 after 0.3 seconds; the
            // clamp makes the last frame land on 4 exactly.
            Node.Position = Node.Position.WithX(start + x * Maths.Clamp01(t / TurnTime));
            yield return Wait.Frame;
        }
        IsTurning = false;
    }

    private IEnumerable<Wait> Rotate(float angle)
    {
        IsTurning = true;
        var start = Node.Rotation;
        var swerve = start * Quaternion.Euler(0, -angle, 0);
        var half = TurnTime / 2;
        // The swerve takes half of TurnTime to lean out and the other half to come back to the
        // starting rotation. StopTurn ends both halves and leaves the car at the angle it had
        // reached.
        foreach (var (from, to) in new[] { (start, swerve), (swerve, start) })
            for (var t = 0f; t < half && !StopTurn; )
            {
                t += Time.DeltaTime;
                Node.Rotation = Maths.Slerp(from, to, t / half);
                yield return Wait.Frame;
            }
        IsTurning = false;
    }

    private IEnumerable<Wait> AddForce(Vector3 dirCollision)
    {
        for (var push = 0; push < 2; push++)
        {
            yield return Wait.PhysicsStep;
            // Normalising gives each push the same strength of 100 whatever the distance between
            // the roots: an offset of (0, 0, 2) becomes (0, 6, 2) and yields a force of about (0,
            // 95, 32). The torque is not normalised, so it grows with that offset.
            rigid.AddForce(KnockForce * Vector3.Normalize(KnockLift + dirCollision));
            rigid.AddTorque(dirCollision * KnockTorque);
        }
    }
}
