/*
 * Moves the taxi when a platform's bridge has come down: MoveToNextPlatform follows a good
 * landing, MoveToEndOfBridge a miss. Both start a routine that steps the node frame by frame and
 * gives up as soon as PlayerState is no longer Living, which is how a time-out halts a drive. A
 * drive that runs to its end hands control back to Manager, to choose the next platform, complete
 * the level or handle the death. Manager must be assigned before the component is enabled, since
 * enabling subscribes to its state changes.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// The taxi: it drives over a good bridge to the next platform's centre and turns to its facing, drives off the end of a
/// bad one and falls, and explodes when the level's time runs out.
/// </summary>
internal sealed class PlayerController(BridgeCabServicesManager services, Body3D rigidbody3D, MeshRenderer meshRenderer)
    : Component
{
    public const float TurnSeconds = 1;
    public const float FallReport = 1;
    public const float SpinImpulse = 15;
    public const float CameraBack = 0.5f;

    private PlayerState _playerState = PlayerState.Preparing;

    /// <summary>Raised on every change of the state; nothing listens.</summary>
    public event Action<PlayerState> PlayerStateChanged = delegate { };

    public BridgeCabInGameManager Manager { get; set; } = null!;
    public CameraRootController Camera { get; set; } = null!;
    public EffectManager Effects { get; set; } = null!;
    /// <summary>
    /// Must be above zero, as both drives divide by it to get their duration. PlatformController
    /// divides by it too, so that a short bridge swings down just as the taxi reaches its end.
    /// </summary>
    public int MovementSpeed { get; private set; } = 4;
    public MeshRenderer MeshRenderer => meshRenderer;
    public Body3D Body => rigidbody3D;

    public PlayerState PlayerState
    {
        get => _playerState;
        private set
        {
            if (_playerState == value)
                return;
            // Handlers run before the field is written: one that reads PlayerState still sees the
            // old state and must take the new one from its argument.
            PlayerStateChanged(value);
            _playerState = value;
        }
    }

    public void SetupParams(int movementSpeed) => MovementSpeed = movementSpeed;

    protected override void OnEnable() => Manager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Manager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        PlayerState = PlayerState.Preparing;
        // The stored choice is clamped, so that a list that has shrunk still dresses the taxi.
        meshRenderer.Mesh = services.CharacterContainer.Selected.FirstMesh;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Playing)
            PlayerLiving();
        else if (state == GameState.CompleteLevel)
            PlayerCompletedLevel();
    }

    public void PlayerLiving()
    {
        PlayerState = PlayerState.Living;
        if (Manager.IsRevived)
            Run(HandleActionsAfterRevived());
    }

    public void PlayerDied()
    {
        PlayerState = PlayerState.Died;
        Camera.Shake();
    }

    public void PlayerCompletedLevel() => PlayerState = PlayerState.CompletedLevel;

    public void MoveToNextPlatform()
    {
        if (Manager.NextPlatform.IsFinishPlatform)
            Camera.FollowPlayer(false);
        Run(MovingToNextPlatform());
    }

    public void MoveToEndOfBridge(Vector3 endPos) => Run(MovingToEndOfBridge(endPos));

    /// <summary>
    /// The effect is made from the mesh and pose before the renderer is hidden; PlayerDied then
    /// ends any drive at its next frame.
    /// </summary>
    public void HandleTimeOut()
    {
        services.PlaySound("playerExploded");
        Effects.CreatePlayerExplodeEffect(meshRenderer.Mesh!, Node.Position, Node.Forward);
        meshRenderer.Enabled = false;
        PlayerDied();
    }

    private IEnumerable<Wait> HandleActionsAfterRevived()
    {
        // A kinematic body keeps the velocity of its fall and would carry the taxi away with it.
        rigidbody3D.Kind = BodyKind.Kinematic;
        (rigidbody3D.Velocity, rigidbody3D.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        // Undoes the hiding done by HandleTimeOut.
        meshRenderer.Enabled = true;
        meshRenderer.Node.LocalScale = Vector3.One;
        Node.LocalAngles = Vector3.Zero;
        var platform = Manager.CurrentPlatform;
        Node.Position = platform.Node.Position;
        Node.Rotation = platform.Node.Rotation;
        yield return Wait.Seconds(CameraBack);
        Camera.FollowPlayer(true);
    }

    private IEnumerable<Wait> MovingToNextPlatform()
    {
        // Held in a local so that the drive, the turn and the finish check all concern the same
        // platform.
        var next = Manager.NextPlatform;
        var (start, end) = (Node.Position, next.Node.Position);
        // A distance of 8 at speed 4 takes 2 seconds. The cubic ease covers 7/8 of the way in the
        // first half of that time, so the taxi starts fast and brakes into the centre.
        var seconds = Vector3.Distance(start, end) / MovementSpeed;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            Node.Position = Vector3.Lerp(start, end, Math.Clamp(1 + MathF.Pow(t / seconds - 1, 3), 0, 1));
            yield return Wait.Frame;
            if (PlayerState != PlayerState.Living)
                yield break;
        }
        if (Node.Forward != next.Node.Forward)
        {
            var (from, to) = (Node.Forward, next.Node.Forward);
            for (var t = 0f; t < TurnSeconds; )
            {
                t += Time.DeltaTime;
                var facing = Vector3.Lerp(from, to, Math.Clamp(1 + MathF.Pow(t / TurnSeconds - 1, 3), 0, 1));
                // Blending two opposite facings passes through a vector of nearly no length, which
                // gives no direction to look in; the taxi keeps its last facing for that frame.
                if (facing.LengthSquared() > 1e-8f)
                    Node.LookAt(Node.Position + facing);
                yield return Wait.Frame;
                if (PlayerState != PlayerState.Living)
                    yield break;
            }
            Node.LookAt(Node.Position + to);
        }
        if (next.IsFinishPlatform)
            Manager.CompletedLevel();
        else
            Manager.UpdateNextPlatform();
    }

    private IEnumerable<Wait> MovingToEndOfBridge(Vector3 endPos)
    {
        var start = Node.Position;
        var seconds = Vector3.Distance(start, endPos) / MovementSpeed;
        // Linear, unlike the drive to a platform: the taxi reaches the edge at full speed.
        for (var t = 0f; seconds > t; )
        {
            t += Time.DeltaTime;
            Node.Position = Vector3.Lerp(start, endPos, Math.Clamp(t / seconds, 0, 1));
            yield return Wait.Frame;
            if (PlayerState != PlayerState.Living)
                yield break;
        }
        services.PlaySound("playerFalldown");
        PlayerDied();
        rigidbody3D.Kind = BodyKind.Dynamic;
        // The impulses wait for a physics step, so that they act on a body already switched to
        // dynamic.
        yield return Wait.PhysicsStep;
        // Two parts forward to one down, normalized so that the strength equals MovementSpeed: at
        // 4, about 3.6 forward and 1.8 down.
        rigidbody3D.AddImpulse(Vector3.Normalize(2 * Node.Forward - Vector3.UnitY) * MovementSpeed);
        rigidbody3D.AddAngularImpulse(Node.Right * SpinImpulse);
        yield return Wait.Seconds(FallReport);
        Manager.HandlePlayerDied();
    }
}
