/*
 * Drives one car along negative Z with a routine that moves its node each frame. OnSetup clears
 * the crash flag and starts that routine, which sweeps a box ahead, eases the heading sideways
 * while something is in the way, and switches the node off once it is RecycleDistance behind the
 * skater. HandleCollideWithPlayer ends the drive and hands the car to the physics engine.
 * ResetAndDisable puts the node back at zero and switches it off.
 */
namespace Lumora.Games.Runners.Skate;

/// <summary>
/// A car driving towards the skater: it speeds up to its top speed and, with a car or an obstacle 10 to 20 units ahead,
/// swerves to a side and falls in behind, within the road. The shield knocks it away, burning, for the rest of the level.
/// </summary>
internal sealed class VehicleController(
    LevelPieces pieces,
    MeshRenderer meshRenderer,
    Collider3D meshCollider,
    Body3D body
) : Component
{
    public const float Acceleration = 20;
    public const float SteerRate = 5;
    public const float LookAhead = 10;
    public const float RecycleDistance = 25;

    private Routine? _driving;

    /// <summary>
    /// The top speed given to OnSetup, which a car behind takes over when it swerves; Speed is what
    /// this car drives at now.
    /// </summary>
    public float MovementSpeed { get; private set; }
    public bool IsCrashed { get; private set; }
    public Node? VehicleBurnEffectTrans { get; private set; }
    public Color OriginalColor { get; private set; } = Color.White;
    public float Speed { get; private set; }
    public bool IsSteering { get; private set; }

    private float Width => meshRenderer.Bounds.Size.X;

    public void OnSetup(float movementSpeed)
    {
        MovementSpeed = movementSpeed;
        IsCrashed = false;
        meshCollider.Enabled = true;
        body.Kind = BodyKind.Kinematic;
        VehicleBurnEffectTrans = null;
        // An older drive has to end first, or two loops would move the same node.
        _driving?.Stop();
        _driving = Run(MovingBackward(movementSpeed));
    }

    public VehicleController? DetectedVehicle()
    {
        var hit = Sweep(SkateLayers.Vehicle);
        return hit?.Collider.Node is { } node
            ? node.Get<VehicleController>() ?? node.Parent?.Get<VehicleController>()
            : null;
    }

    public bool IsDetectedObstacle() => Sweep(SkateLayers.Obstacle) is not null;

    /// <summary>
    /// For a car 2 wide, left is open above X -8 and right below X 8, so near the middle both are.
    /// </summary>
    public bool IsAbleTurningLeft() => Node.Position.X > 2 * Width - 12;

    public bool IsAbleTurningRight() => Node.Position.X < 12 - 2 * Width;

    public void HandleCollideWithPlayer()
    {
        body.Kind = BodyKind.Dynamic;
        meshCollider.Enabled = false;
        IsCrashed = true;
        // Comes before Run, since it would otherwise stop the crash routine as well.
        StopRoutines();
        Run(HandlingCrashed());
        pieces.Services.PlaySound("vehicleCrashed");
        VehicleBurnEffectTrans = pieces.Effects.CreateVehicleBurnEffect(
            Node.Position + Vector3.UnitY * meshRenderer.Bounds.Extents.Y,
            Node
        );
        OriginalColor = meshRenderer.Color;
        meshRenderer.Color = pieces.Manager.VehicleBurnedColor;
    }

    public void ResetAndDisable()
    {
        body.Kind = BodyKind.Kinematic;
        IsCrashed = false;
        (Node.Position, Node.Angles) = (Vector3.Zero, Vector3.Zero);
        Node.Active = false;
    }

    private RayHit? Sweep(int layer)
    {
        // Half a unit is taken off each side, so a car 2 wide sweeps a box 1 wide.
        var half = new Vector3(Width / 2 - 0.5f, 0.5f, 0.5f);
        var from = Node.Position + new Vector3(0, half.Y, -LookAhead);
        return Physics3D.BoxCast(from, half * 2, -Vector3.UnitZ, LookAhead, Layers.Mask(layer));
    }

    private IEnumerable<Wait> MovingBackward(float topSpeed)
    {
        var (steer, turn) = (Vector3.Zero, -Vector3.UnitX);
        (Speed, IsSteering) = (0, false);
        // A road 12 wide and a car 2 wide give 4.5, the furthest the car's centre may go from the
        // middle. The road must be at least a unit wider than the car, as Math.Clamp throws when
        // its minimum is above its maximum.
        var half = pieces.GetRoadSize().X / 2 - Width / 2 - 0.5f;
        for (var frame = 0; ; frame++)
        {
            if (frame > 0 && pieces.Player is { } player && Node.Position.Z <= player.Node.Position.Z - RecycleDistance)
            {
                Node.Active = false;
                yield break;
            }
            var k = Math.Clamp(SteerRate * Time.DeltaTime, 0, 1);
            if (IsSteering)
            {
                // At 0.02 seconds a frame k is 0.1, so X moves a tenth of the remaining way each
                // time: 0.1, then 0.19.
                steer += (turn - steer) * k;
                if (DetectedVehicle() is null && !IsDetectedObstacle())
                    IsSteering = false;
            }
            else
            {
                var ahead = DetectedVehicle();
                var obstacle = IsDetectedObstacle();
                if (ahead is not null || obstacle)
                {
                    IsSteering = true;
                    // An obstacle takes precedence and halves the speed once, say from 12 to 6;
                    // without one, ahead can't be null here. Speed then holds until the way is
                    // clear.
                    Speed = obstacle ? Speed * 0.5f : ahead!.MovementSpeed;
                    var (left, right) = (IsAbleTurningLeft(), IsAbleTurningRight());
                    if (left && right)
                        turn = Rng.Range(0f, 1f) <= 0.5f ? Vector3.UnitX : -Vector3.UnitX;
                    else if (left)
                        turn = -Vector3.UnitX;
                    else if (right)
                        turn = Vector3.UnitX;
                }
                else if (MathF.Round(steer.Length(), 2) != 0)
                    steer += (Vector3.Zero - steer) * k;
                if (!IsSteering && Speed < topSpeed)
                    Speed = Math.Max(Math.Min(Speed + Acceleration * Time.DeltaTime, topSpeed), 0);
            }
            // Normalised so that a swerve turns the motion without making the car faster.
            var heading = Vector3.Normalize(-Vector3.UnitZ + steer);
            Node.LookAt(Node.Position + heading);
            var at = Node.Position + heading * Speed * Time.DeltaTime;
            Node.Position = at with { X = Math.Clamp(at.X, -half, half) };
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> HandlingCrashed()
    {
        yield return Wait.PhysicsStep;
        // With forward at (0, 0, -1) this is (0, 2, -1), which normalises to about (0, 0.89,
        // -0.45), so the car flies mostly upwards.
        var push = Node.Forward + Vector3.UnitY * 2;
        var direction = push.Length() > 0.00001f ? Vector3.Normalize(push) : Vector3.Zero;
        if (pieces.Player is { } player)
            body.AddImpulse(direction * 15, player.Node.Position);
        yield return Wait.Seconds(1);
        meshCollider.Enabled = true;
    }
}
