/*
 * Drives the skater through a level: riding, crashes, recovery, timed modes and the run-out after
 * the finish. The manager's GameStateChanged starts or completes his run, and while he is living
 * and under control OnUpdate steers, moves and tests contacts. A hit goes through Crash into a
 * chain of coroutines that throw the bodies, wait for rest and then either report the death or put
 * him back flashing. OnUpdate and the coroutines share the speed, the steering and the flags
 * _isStopControl and _isFlashing. Manager must be set before the component is enabled, and
 * SetupPlayerParams called before play, or speed and lives are zero.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>
/// The skater: held, he curves right, released, left. Each frame his board's box is tested against cars, obstacles,
/// barriers and the finish; a hit costs a life and throws rider and board off by physics until they rest.
/// </summary>
internal sealed class SkaterController(SkateServicesManager services, SkaterParts parts) : Component
{
    public const float RampSeconds = 2;
    public const float FlashSeconds = 2;
    public const float BlinkSeconds = 0.05f;
    public const float RunOutSeconds = 5;
    public const float LifeMarkerHeight = 2;
    public const float TrailSeconds = 1;
    public const string FinishLineName = "Finish_Line";

    /// <summary>A thrown rider who has not come to rest by then, or has fallen out of the world, counts as resting.</summary>
    public const float LongestFall = 6;

    private const float FallenOutOfWorld = -30;
    /// <summary>
    /// Equal to the height of SkateRunScene.SkaterStart, so that he comes back at the height he
    /// started from.
    /// </summary>
    private const float RecoveryHeight = 1;
    /// <summary>
    /// A vector no longer than this counts as zero, since normalising it would divide by almost
    /// nothing.
    /// </summary>
    private const float TinyLength = 0.00001f;

    private SkaterParamsConfiguration _playerParams = new();
    private Vector3 _savedSkaterPosition;
    private Vector3 _savedSkateboardLocalPos;
    private Vector3 _steeringDirection;
    private float _movementSpeed;
    private int _lifeAmount;
    private int _savedZPos;
    /// <summary>
    /// True before play, from a crash until he is put back, and after the finish. It halts OnUpdate
    /// and with it the contact tests, so one crash cannot cost a second life while he lies there.
    /// </summary>
    private bool _isStopControl = true;
    /// <summary>
    /// While this is set, vehicles and obstacles do not hurt him; barriers still do.
    /// </summary>
    private bool _isFlashing;
    private SkaterState _playerState = SkaterState.Preparing;
    /// <summary>
    /// The vehicle the shield last touched, kept so that one overlapping the bubble for several
    /// frames is told of it only once.
    /// </summary>
    private Node? _detectedVehicle;

    /// <summary>Raised on every change of the state; nothing listens.</summary>
    public event Action<SkaterState> PlayerStateChanged = delegate { };

    public SkateInGameManager Manager { get; set; } = null!;
    public required InGameViewController View { get; init; }
    public required EffectManager Effects { get; init; }
    public required SkateCameraController Camera { get; init; }

    public bool IsActiveMagnetMode { get; private set; }
    public bool IsActiveShieldMode { get; private set; }
    public int LifeAmount => _lifeAmount;
    public bool IsStopControl => _isStopControl;
    public bool IsFlashing => _isFlashing;
    public Vector3 SteeringDirection => _steeringDirection;
    public float MovementSpeed => _movementSpeed;
    public SkaterParamsConfiguration PlayerParams => _playerParams;
    public SkaterParts Parts => parts;

    public SkaterState PlayerState
    {
        get => _playerState;
        private set
        {
            if (_playerState == value)
                return;
            _playerState = value;
            PlayerStateChanged(value);
        }
    }

    /// <summary>
    /// Copies the lives but keeps the reference to the configuration, so a later change to it would
    /// reach the steering, which is read each frame, but not the lives.
    /// </summary>
    public void SetupPlayerParams(SkaterParamsConfiguration config) =>
        (_playerParams, _lifeAmount) = (config, config.PlayerLifeAmount);

    /// <summary>
    /// A magnet taken while the mode runs is ignored: it neither restarts nor lengthens the time.
    /// </summary>
    public void ActiveMagnetMode()
    {
        if (IsActiveMagnetMode)
            return;
        IsActiveMagnetMode = true;
        Run(CountingMode(Manager.GetMagnetModeActiveTime(), View.UpdateMagnetModeActiveTime, EndMagnet));
    }

    /// <summary>
    /// Ignores a second shield as the magnet does. The bubble must be shown as well, since it is
    /// both the picture and the measure for CheckShield.
    /// </summary>
    public void ActiveShieldMode()
    {
        if (IsActiveShieldMode)
            return;
        IsActiveShieldMode = true;
        parts.ShieldMeshRenderer.Enabled = true;
        Run(CountingMode(Manager.GetShieldModeActiveTime(), View.UpdateShieldModeActiveTime, EndShield));
    }

    /// <summary>
    /// Leaving Living also ends a running magnet or shield, because CountingMode checks the state
    /// each frame.
    /// </summary>
    public void PlayerDied()
    {
        PlayerState = SkaterState.Died;
        Camera.Shake();
    }

    protected override void OnEnable() => Manager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Manager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        PlayerState = SkaterState.Preparing;
        var character = services.CharacterContainer.Selected;
        parts.SkaterMeshRenderer.Mesh = character.FirstMesh;
        parts.SkateboardMeshRenderer.Mesh = character.SecondMesh;
        ShowTrails(false);
        parts.ShieldMeshRenderer.Enabled = false;
        (IsActiveMagnetMode, IsActiveShieldMode) = (false, false);
        SetBodies(BodyKind.Kinematic);
        _steeringDirection = Vector3.Zero;
        // Taken while rider and board still sit in place; PutBack returns them here after a crash.
        _savedSkaterPosition = parts.SkaterBody.Node.LocalPosition;
        _savedSkateboardLocalPos = parts.SkateboardBody.Node.LocalPosition;
        (_isStopControl, _isFlashing) = (true, false);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Playing)
            PlayerLiving();
        else if (state == GameState.CompleteLevel)
            PlayerCompletedLevel();
    }

    private void PlayerLiving()
    {
        PlayerState = SkaterState.Living;
        _isStopControl = false;
        ShowTrails(true);
        // The hearts and the speed ramp read what SetupPlayerParams stored, so it must have run by
        // now.
        View.CreateHeartItems(_lifeAmount);
        Run(IncreasingMovementSpeed());
    }

    private void PlayerCompletedLevel()
    {
        PlayerState = SkaterState.CompletedLevel;
        Run(HandlingActionsReachedFinishLine());
        // Also ends a flash under way, which then leaves rider and board visible.
        _isStopControl = true;
    }

    protected override void OnUpdate()
    {
        if (PlayerState != SkaterState.Living || _isStopControl)
            return;
        var target = Input.PointerHeld ? Vector3.UnitX : -Vector3.UnitX;
        // Each frame covers a share of the way left to the target. With a steering speed of 1.1
        // and a frame of 0.02 s the share is 0.022, so from 0 the direction goes to 0.022 and then
        // about 0.044. The clamp keeps a long frame from overshooting.
        var k = Math.Clamp(_playerParams.SteeringSpeed * Time.DeltaTime, 0, 1);
        _steeringDirection += (target - _steeringDirection) * k;
        // The steering stays between -1 and 1 on x while z is 1, so he turns at most 45 degrees
        // away from the road's direction.
        Face(Vector3.UnitZ + _steeringDirection);
        Node.Position += Node.Forward * _movementSpeed * Time.DeltaTime;
        CheckContacts();
    }

    private void CheckContacts()
    {
        var board = parts.SkateboardMeshRenderer.Bounds;
        if (IsActiveShieldMode)
            CheckShield();
        // One chain, so at most one life is lost per frame however much he touches. The shield
        // lifts only the vehicle test, flashing lifts vehicles and obstacles, and barriers count
        // in every case.
        if (!IsActiveShieldMode && !_isFlashing && Touches(board, SkateLayers.Vehicle))
            Crash(vehicle: true);
        else if (!_isFlashing && Touches(board, SkateLayers.Obstacle))
            Crash(vehicle: false);
        else if (Touches(board, SkateLayers.Barrier))
            Crash(vehicle: false);
        // The name decides, so anything else on the finish layer is passed without effect.
        foreach (var hit in Physics3D.OverlapBoxAll(board.Center, board.Size, Layers.Mask(SkateLayers.Finish)))
            if (hit.Node.Name == FinishLineName)
                Manager.CompletedLevel();
    }

    private void CheckShield()
    {
        var bubble = parts.ShieldMeshRenderer;
        // The reach is the bubble's extent on x, used as the radius of a sphere.
        var radius = bubble.Bounds.Extents.X;
        var hits = Physics3D.OverlapSphereAll(bubble.Node.Position, radius, Layers.Mask(SkateLayers.Vehicle));
        if (hits.Count == 0)
            return;
        var first = hits[0].Node;
        // The collider may sit on the vehicle's own node or on a direct child, so the parent is
        // taken when the node has no controller. Only the first hit is handled in a frame.
        var root = first.Get<VehicleController>() is null ? first.Parent ?? first : first;
        if (root == _detectedVehicle)
            return;
        _detectedVehicle = root;
        if (root.Get<VehicleController>() is { } vehicle)
            vehicle.HandleCollideWithPlayer();
        else
            Log.Error("H_S_PlayerC:vehicleColliders[0].GetComponent<H_S_VehicleController> is NULL");
    }

    private static bool Touches(Bounds box, int layer) =>
        Physics3D.OverlapBox(box.Center, box.Size, Layers.Mask(layer)) is not null;

    /// <summary>
    /// Takes the life at once, but whether it was the last is judged only after the fall, in
    /// WaitForPlayerGoingToSleep.
    /// </summary>
    private void Crash(bool vehicle)
    {
        _lifeAmount -= 1;
        _isStopControl = true;
        // The distance he resumes from, rounded to a whole number with halves to even: 12.5 gives
        // 12 and 13.5 gives 14. He returns there at x 0, wherever he was across the road.
        _savedZPos = (int)MathF.Round(Node.Position.Z, MidpointRounding.ToEven);
        services.PlaySound("playerCrashed");
        View.ReduceHeartItem();
        Effects.CreateReduceLifeEffect(Node.Position + Vector3.UnitY * LifeMarkerHeight);
        Run(vehicle ? HandlingPlayerCrashedWithVehicle() : HandlingPlayerCrashedWithBarrierOrObstacle());
    }

    /// <summary>
    /// Both colliders are off for the first second of this throw, so rider and board do not catch
    /// on the vehicle; WaitForPlayerGoingToSleep switches them on again.
    /// </summary>
    private IEnumerable<Wait> HandlingPlayerCrashedWithVehicle()
    {
        yield return Wait.PhysicsStep;
        Camera.Shake();
        // Must come before Throw, as impulses do not move a kinematic body.
        SetBodies(BodyKind.Dynamic);
        (parts.SkaterMeshCollider.Enabled, parts.SkateboardMeshCollider.Enabled) = (false, false);
        // Up and backwards: riding along +Z this is (0, 2, -1) normalised, about (0, 0.89, -0.45).
        Throw(Normalised(new Vector3(0, 2, 0) - Node.Forward), 15, 10);
        Run(WaitForPlayerGoingToSleep());
    }

    private IEnumerable<Wait> HandlingPlayerCrashedWithBarrierOrObstacle()
    {
        yield return Wait.PhysicsStep;
        Camera.Shake();
        SetBodies(BodyKind.Dynamic);
        // Up and forwards in equal parts, with the colliders left on, unlike the vehicle crash.
        Throw(Normalised(Node.Forward + Vector3.UnitY), 18, 15);
        Run(WaitForPlayerGoingToSleep());
    }

    /// <summary>
    /// With the mass of 1 set in SkateRunScene, an impulse of 15 changes the speed by 15 units a
    /// second. It acts at the centre of the drawn bounds, and where that is not the centre of mass
    /// it adds spin.
    /// </summary>
    private void Throw(Vector3 direction, float rider, float board)
    {
        parts.SkaterBody.AddImpulse(direction * rider, parts.SkaterMeshRenderer.Bounds.Center);
        parts.SkateboardBody.AddImpulse(direction * board, parts.SkateboardMeshRenderer.Bounds.Center);
    }

    private IEnumerable<Wait> WaitForPlayerGoingToSleep()
    {
        parts.LeftTrailRenderer.Seconds = parts.RightTrailRenderer.Seconds = TrailSeconds;
        // This second counts towards LongestFall, which is why the loop below starts from
        // TrailSeconds and adds at most about five more.
        yield return Wait.Seconds(TrailSeconds);
        (parts.SkaterMeshCollider.Enabled, parts.SkateboardMeshCollider.Enabled) = (true, true);
        // A rider thrown off the world would never rest and the level would hang; the wait is bounded.
        for (var waited = TrailSeconds; !parts.SkaterBody.IsSleeping && waited < LongestFall; waited += Time.DeltaTime)
        {
            if (parts.SkaterBody.Position.Y < FallenOutOfWorld)
                break;
            yield return Wait.Frame;
        }
        ShowTrails(false);
        // On the last life control stays stopped, since the flag is cleared only at the end of the
        // recovery.
        if (_lifeAmount <= 0)
        {
            Manager.HandlePlayerDied();
            yield break;
        }
        Node.Position = new(0, RecoveryHeight, _savedZPos);
        PutBack();
        ShowTrails(true);
        Run(IncreasingMovementSpeed());
        // Flashing first looks at _isStopControl after a frame, when the line below has cleared
        // it; were it still set, the flash would end at once.
        Run(Flashing());
        (_isStopControl, _isFlashing) = (false, true);
    }

    /// <summary>Faces ahead, rider and board back on the skater at rest and carried again.</summary>
    private void PutBack()
    {
        Face(Vector3.UnitZ);
        _steeringDirection = Vector3.Zero;
        // Made kinematic before they are placed, so that the speed of the throw is gone and
        // physics does not move them off again.
        SetBodies(BodyKind.Kinematic);
        parts.SkaterBody.Node.LocalPosition = _savedSkaterPosition;
        parts.SkaterBody.Node.LocalAngles = Vector3.Zero;
        parts.SkateboardBody.Node.LocalPosition = _savedSkateboardLocalPos;
        parts.SkateboardBody.Node.LocalAngles = Vector3.Zero;
    }

    private IEnumerable<Wait> IncreasingMovementSpeed()
    {
        var target = _playerParams.MovementSpeed;
        _movementSpeed = 0;
        for (var t = 0f; t < RampSeconds; )
        {
            t += Time.DeltaTime;
            // Rises evenly from 0 to the target over RampSeconds: with a target of 20, the speed
            // is 5 after half a second.
            _movementSpeed = target * Math.Clamp(t / RampSeconds, 0, 1);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Flashing()
    {
        _isFlashing = true;
        // While hiding is true the renderers are shown and the time until they vanish is counted.
        // The frame that hides them already counts as hidden time, so with frames of 0.02 s they
        // show for three frames and vanish for two.
        var (remaining, hiding, hideTimer, showTimer) = (FlashSeconds, true, 0f, 0f);
        while (remaining > 0)
        {
            remaining -= Time.DeltaTime;
            yield return Wait.Frame;
            // A crash into a barrier or the finish stops control in mid-flash; the renderers must
            // be switched on before leaving, or he could stay invisible.
            if (_isStopControl)
            {
                ShowRenderers(true);
                _isFlashing = false;
                yield break;
            }
            if (hiding)
            {
                hideTimer += Time.DeltaTime;
                if (hideTimer > BlinkSeconds)
                    (hiding, hideTimer) = (false, 0);
                if (!hiding)
                    ShowRenderers(false);
            }
            if (!hiding)
            {
                showTimer += Time.DeltaTime;
                if (showTimer >= BlinkSeconds)
                {
                    ShowRenderers(true);
                    (hiding, showTimer) = (true, 0);
                }
            }
        }
        ShowRenderers(true);
        _isFlashing = false;
    }

    private IEnumerable<Wait> HandlingActionsReachedFinishLine()
    {
        for (var remaining = RunOutSeconds; remaining > 0; )
        {
            remaining -= Time.DeltaTime;
            // Steering fades towards straight ahead at four times the usual rate.
            var k = Math.Clamp(_playerParams.SteeringSpeed * 4 * Time.DeltaTime, 0, 1);
            _steeringDirection += (Vector3.Zero - _steeringDirection) * k;
            Face(Vector3.UnitZ + _steeringDirection);
            // Uses the full configured speed and not the ramped one, so a finish during the ramp
            // still carries him off at full pace. OnUpdate is halted, so no contacts are tested
            // here.
            Node.Position += Node.Forward * _playerParams.MovementSpeed * Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The clock of both modes. A crash does not pause it, because the state stays Living, but
    /// death or the finish ends it early. The time is shown before it is tested, so the last value
    /// may lie a little below 0.
    /// </summary>
    private IEnumerable<Wait> CountingMode(float maxTime, Action<float, float> show, Action end)
    {
        var left = maxTime;
        show(maxTime, left);
        while (true)
        {
            yield return Wait.Frame;
            left -= Time.DeltaTime;
            show(maxTime, left);
            if (PlayerState != SkaterState.Living || left <= 0)
                break;
        }
        end();
    }

    /// <summary>
    /// Clearing the flag is what lets the next magnet start the mode again.
    /// </summary>
    private void EndMagnet()
    {
        IsActiveMagnetMode = false;
        View.DisableMagnetModePanel();
    }

    private void EndShield()
    {
        IsActiveShieldMode = false;
        parts.ShieldMeshRenderer.Enabled = false;
        View.DisableShieldModePanel();
    }

    /// <summary>
    /// A heading of no length gives no direction to look in, so he keeps the one he has.
    /// </summary>
    private void Face(Vector3 heading)
    {
        var h = heading.Length() > TinyLength ? Vector3.Normalize(heading) : Vector3.Zero;
        if (h != Vector3.Zero)
            Node.LookAt(Node.Position + h);
    }

    /// <summary>
    /// Returns zero for a vector too short to normalise, so Throw then adds no impulse instead of
    /// one that is not a number.
    /// </summary>
    private static Vector3 Normalised(Vector3 v) => v.Length() > TinyLength ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>A body made kinematic loses what speed it had, which would otherwise carry it on.</summary>
    private void SetBodies(BodyKind kind)
    {
        foreach (var body in new[] { parts.SkaterBody, parts.SkateboardBody })
        {
            body.Kind = kind;
            if (kind == BodyKind.Kinematic)
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    private void ShowTrails(bool shown)
    {
        parts.LeftTrailRenderer.Enabled = parts.RightTrailRenderer.Enabled = shown;
        // Hiding also restores the 0.3 seconds set in SkateRunScene, undoing the longer trail of a
        // crash.
        if (!shown)
            (parts.LeftTrailRenderer.Seconds, parts.RightTrailRenderer.Seconds) = (0.3f, 0.3f);
    }

    /// <summary>
    /// Touches only rider and board, so trails and shield do not blink with them.
    /// </summary>
    private void ShowRenderers(bool shown) =>
        (parts.SkaterMeshRenderer.Enabled, parts.SkateboardMeshRenderer.Enabled) = (shown, shown);
}
