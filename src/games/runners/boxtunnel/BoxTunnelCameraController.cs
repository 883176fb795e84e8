/*
 * Moves the camera each late update toward a place and a roll that depend on the wall the box is
 * on. Messages on the global bus drive its state: start and fail switch between following the box
 * and returning to the opening view, a change of side holds the movement back briefly, and a slow
 * motion starts the zoom. The offsets come from how the scene was laid out, so rig and target must
 * stand in place when the component is created.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// The camera rig: follows the box a little behind and toward the tunnel's middle, rolls so that the box's wall is
/// the floor of the screen, and widens the view during a slow motion.
/// </summary>
public sealed class BoxTunnelCameraController(
    Node target,
    Camera camera,
    BoxTunnelChangerManager changer,
    Func<BoxTunnelGameManager> game
) : Component
{
    public float LerpFollow { get; init; } = 7;
    public float LerpRot { get; init; } = 10;
    public float RateChange { get; init; } = 0.05f;
    public float FoVTarget { get; init; } = 160;

    private float _distance;
    private float _verticalDifference;
    private float _rateWaitFollow;
    private float _rateWaitRot;
    private float _defaultFoV;
    private Vector3 _defaultPosition;
    private Quaternion _defaultRotation;
    private Routine? _zoom;

    public bool InZoom { get; private set; }
    public bool IsPlay { get; private set; }

    /// <summary>
    /// The roll in degrees that turns the given wall into the floor of the screen; Down needs none.
    /// </summary>
    public static float RollOf(BoxTunnelLevelSides side) =>
        side switch
        {
            BoxTunnelLevelSides.Left => -90,
            BoxTunnelLevelSides.Right => 90,
            BoxTunnelLevelSides.Up => 180,
            _ => 0,
        };

    protected override void OnCreate()
    {
        _distance = Node.Position.Z - target.Position.Z;
        _verticalDifference = Node.Position.Y - target.Position.Y;
        _defaultFoV = camera.FieldOfView;
        (_defaultPosition, _defaultRotation) = (Node.Position, Node.Rotation);
    }

    protected override void OnEnable()
    {
        var bus = BoxTunnelBoxEvent.Global;
        bus.AddListener<BoxTunnelGlobalEvents.OnChangeSide>(ChangeSide);
        bus.AddListener<BoxTunnelGlobalEvents.OnSlowMotion>(SlowMotion);
        bus.AddListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.AddListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
    }

    /// <summary>
    /// The bus outlives the scene, so a listener left on it would still be called after the rig is
    /// gone. Passing the method again is enough, as the bus finds it by its id.
    /// </summary>
    protected override void OnDisable()
    {
        var bus = BoxTunnelBoxEvent.Global;
        bus.RemoveListener<BoxTunnelGlobalEvents.OnChangeSide>(ChangeSide);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnSlowMotion>(SlowMotion);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnStartPlay>(StartPlay);
        bus.RemoveListener<BoxTunnelGlobalEvents.OnFailGame>(FailGame);
    }

    private void StartPlay(BoxTunnelGlobalEvents.OnStartPlay message) => IsPlay = true;

    private void FailGame(BoxTunnelGlobalEvents.OnFailGame message) => IsPlay = false;

    private void ChangeSide(BoxTunnelGlobalEvents.OnChangeSide message)
    {
        // The position waits half as long as the roll: with the default rate, 0.025 s against 0.05
        // s.
        _rateWaitFollow = Time.Elapsed + RateChange * 0.5f;
        _rateWaitRot = Time.Elapsed + RateChange;
    }

    private void SlowMotion(BoxTunnelGlobalEvents.OnSlowMotion message)
    {
        // An earlier zoom has to stop first, or its end would clear InZoom in the middle of the
        // new one.
        _zoom?.Stop();
        _zoom = Run(Zoom(message.Duration));
    }

    private IEnumerable<Wait> Zoom(float duration)
    {
        InZoom = true;
        // Real seconds, because the slowed clock would stretch the wait.
        yield return Wait.RealSeconds(duration);
        InZoom = false;
    }

    protected override void OnLateUpdate()
    {
        var side = changer.Side;
        if (_rateWaitFollow <= Time.Elapsed)
        {
            // The stored height always points from the wall into the tunnel. With a difference of
            // 2 and the box on the right wall at X 3, the camera aims for X 1.
            var at = target.Position with { Z = target.Position.Z + _distance };
            var aim = !IsPlay
                ? _defaultPosition
                : side switch
                {
                    BoxTunnelLevelSides.Left => at with { X = at.X + _verticalDifference },
                    BoxTunnelLevelSides.Right => at with { X = at.X - _verticalDifference },
                    BoxTunnelLevelSides.Up => at with { Y = at.Y - _verticalDifference },
                    _ => at with { Y = at.Y + _verticalDifference },
                };
            Node.Position = Vector3.Lerp(
                Node.Position,
                aim,
                Math.Clamp(Time.DeltaTime * BoxTunnelUtils.EaseLerpExtreme(LerpFollow), 0, 1)
            );
        }
        if (_rateWaitRot <= Time.Elapsed)
        {
            // Only the roll is replaced; pitch and yaw stay as they are.
            var aim = IsPlay ? Quaternion.Euler(Node.Angles with { Z = RollOf(side) }) : _defaultRotation;
            Node.Rotation = Maths.Slerp(Node.Rotation, aim, Time.DeltaTime * BoxTunnelUtils.EaseLerpExtreme(LerpRot));
        }
        // This frame time ignores the slow motion, so the view widens at full pace: at 60 frames a
        // second, two seconds cover about 87% of the way to FoVTarget. The way back runs four
        // times as fast. The manager is fetched only here, so it may be created after the camera.
        var d = game().DeltaTime;
        camera.FieldOfView = InZoom
            ? float.Lerp(camera.FieldOfView, FoVTarget, Math.Clamp(d, 0, 1))
            : float.Lerp(camera.FieldOfView, _defaultFoV, Math.Clamp(4 * d, 0, 1));
    }
}
