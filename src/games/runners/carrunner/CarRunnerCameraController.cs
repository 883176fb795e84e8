/*
 * Places the camera from a pose recorded in OnStart: the offset from the car, the car's height in
 * the picture, the rotation and the field of view. OnLateUpdate eases towards the car plus that
 * offset, while Slide and Shake write the position from their own routines on top of it. The car's
 * death starts ZoomIn, which changes the view and tilt, and the next change to Playing puts both
 * back. Connect must be called before OnStart, which subscribes to the manager.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>
/// Follows the car smoothly, slides sideways with each lane change, shakes at the crash, then zooms in and tilts to
/// keep the tumbling car in the picture.
/// </summary>
public sealed class CarRunnerCameraController(Camera mainCam, PlayerCarController player) : Component
{
    private const float IdleSmoothTime = 0.5f;
    private const float ZoomStep = 2;
    private const float TiltGain = 0.8f;

    private CarRunnerGameManager _manager = null!;
    /// <summary>
    /// SmoothDamp's own state, carried from frame to frame; resetting it would make the follow
    /// jerk.
    /// </summary>
    private Vector3 _velocity;
    private Vector3 _originalDistance;
    private Vector3 _defaultPlayerInViewport;
    private Quaternion _defaultRotation;
    private float _defaultFov;
    private float _currentShakeDuration;

    public float SmoothTime { get; init; } = 0.1f;
    public float ShakeDuration { get; init; } = 0.1f;
    public float ShakeAmount { get; init; } = 0.2f;
    public float DecreaseFactor { get; init; } = 0.3f;
    public float ZoomInFov { get; init; } = 40;
    public bool IsShaking => _currentShakeDuration > 0;

    public void Connect(CarRunnerGameManager manager) => _manager = manager;

    public void MoveLeft() => Run(Slide(-1));

    public void MoveRight() => Run(Slide(1));

    public void ShakeCamera() => Run(Shake());

    protected override void OnStart()
    {
        _defaultFov = mainCam.FieldOfView;
        _defaultPlayerInViewport = mainCam.WorldToViewport(player.Node.Position);
        _defaultRotation = Node.LocalRotation;
        _originalDistance = Node.Position - player.Node.Position;
        player.PlayerDied += OnPlayerDie;
        _manager.GameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy()
    {
        player.PlayerDied -= OnPlayerDie;
        _manager.GameStateChanged -= OnGameStateChanged;
    }

    protected override void OnLateUpdate()
    {
        var playing = _manager.GameState == GameState.Playing;
        if (!playing && !_manager.CameraAlwaysFollowsPlayer)
            return;
        Node.Position = Maths.SmoothDamp(
            Node.Position,
            player.Node.Position + _originalDistance,
            ref _velocity,
            playing ? SmoothTime : IdleSmoothTime,
            Time.DeltaTime
        );
    }

    private void OnPlayerDie() => Run(ZoomIn());

    private void OnGameStateChanged(GameState state)
    {
        if (state != GameState.Playing)
            return;
        mainCam.FieldOfView = _defaultFov;
        Node.LocalRotation = _defaultRotation;
    }

    private IEnumerable<Wait> Slide(float side)
    {
        // Rounding drops the small lag the smoothing leaves, so the slide starts from a whole
        // position: 3.96 counts as 4.
        var start = (float)Maths.RoundToInt(Node.Position.X);
        var end = start + side * PlayerCarController.LaneWidth;
        // A slide that would end beyond the outer lane is not started.
        if (MathF.Abs(end) > PlayerCarController.OuterLane)
            yield break;
        for (var t = 0f; t < _manager.TurnTime && _manager.GameState == GameState.Playing; )
        {
            t += Time.DeltaTime;
            Node.Position = Node.Position.WithX(start + (end - start) * Maths.Clamp01(t / _manager.TurnTime));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Shake()
    {
        var originalPos = Node.Position;
        _currentShakeDuration = ShakeDuration;
        // The counter falls by DecreaseFactor per second, not by one: 0.1 at 0.3 lasts about a
        // third of a second.
        while (_currentShakeDuration > 0)
        {
            // Read afresh in each pass, so the shake moves along with the follow instead of
            // pinning the camera to where it began.
            originalPos = Node.Position;
            Node.Position = originalPos + CameraShake.InsideUnitBall() * ShakeAmount;
            _currentShakeDuration -= Time.DeltaTime * DecreaseFactor;
            yield return Wait.Frame;
        }
        Node.Position = originalPos;
    }

    private IEnumerable<Wait> ZoomIn()
    {
        var fov = mainCam.FieldOfView;
        while (fov > ZoomInFov)
        {
            yield return Wait.Frame;
            // Steps per frame, not per second: 60 reaches 40 in ten frames. An odd start such as
            // 61 ends one step past the limit, at 39.
            fov -= ZoomStep;
            mainCam.FieldOfView = fov;
        }
        while (_manager.GameState != GameState.Playing)
        {
            yield return Wait.Frame;
            var height = mainCam.WorldToViewport(player.Node.Position).Y;
            // Turns by a share of the error in each frame: a car wanted at height 0.5 but seen at
            // 0.25 gives 0.25 * 0.8 = 0.2. The turn shrinks as the car nears its old height.
            Node.Rotate((_defaultPlayerInViewport.Y - height) * TiltGain, 0, 0);
        }
    }
}
