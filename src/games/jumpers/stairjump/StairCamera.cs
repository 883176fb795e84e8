/*
 * Moves the camera with the player's jumps and eases its half height in OnUpdate. Events from the
 * player, the game and the menu set two flags: IsGameOver picks the easing rule and CanZoom
 * switches the easing on. In the plain scene the menu's transition must fire before the size
 * changes, and CanZoom drops again during the opening zoom so that OnUpdate does not fight the
 * tween over HalfHeight.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Follows the player jump by jump, and widens the view to keep the wall of spikes in sight.</summary>
/// <remarks>With the filter glasses there is no opening zoom, and the view widens only after a game over, and never in a headset.</remarks>
public sealed class StairCamera(StairJumpParts parts, StairJumpVariant variant) : StairJumpComponent(parts)
{
    private const float WideningRate = 10;
    private const float NarrowingRate = 4;
    private const float GameOverRate = 2;
    private const float ZoomPause = 0.2f;
    private const float ZoomSeconds = 1;
    private const float SmallestSize = 1;

    public bool IsGameOver { get; private set; }
    public float YOffset { get; init; } = -3.5f;

    /// <summary>Set by the canvas's opening transition; until then the view keeps its size.</summary>
    public bool CanZoom { get; private set; }
    public float MaxZoomIn { get; init; } = 15;
    public float AnimTime => PlayerManager.AnimTime;
    public float ZoomSpeed => 2;

    public void UpdatePos(Vector3 startPos, Vector3 finalPos) =>
        Node.TweenPosition(new Vector3(finalPos.X, finalPos.Y + YOffset, Node.Position.Z), AnimTime);

    /// <summary>
    /// Twice the horizontal gap to the wall: a gap of 10 gives 20. It turns negative once the wall
    /// is past the camera, which the MaxZoomIn floor in OnUpdate absorbs.
    /// </summary>
    public float GetDistance() => 2 * (Node.Position.X - Wall.Node.Position.X);

    public void OnPlayerJumpStarted() => IsGameOver = false;

    public void OnPlayerJumpEnded() => IsGameOver = false;

    public void OnGameOverStarted() => IsGameOver = true;

    public void OnAnimationTransitionOutStart()
    {
        Node.Position = Node.Position with { Y = PlayerManager.Node.Position.Y + YOffset };
        CanZoom = true;
        AfterReal(
            ZoomPause,
            () =>
            {
                // Letting go here keeps a later transition from replaying the zoom. Menu is set
                // whenever its event led here.
                Parts.Menu!.OnAnimationTransitionOutStart -= OnAnimationTransitionOutStart;
                CanZoom = false;
                var size = ViewCamera.HalfHeight;
                ViewCamera.HalfHeight = SmallestSize;
                this.TweenValue(SmallestSize, size, ZoomSeconds, value => ViewCamera.HalfHeight = value)
                    .OnComplete(() => CanZoom = true);
            }
        );
    }

    protected override void OnCreate() => CanZoom = false;

    protected override void OnStart()
    {
        PlayerManager.OnPlayerJumpStarted += OnPlayerJumpStarted;
        PlayerManager.OnPlayerJumpEnded += OnPlayerJumpEnded;
        GameManager.OnGameOverStarted += OnGameOverStarted;
        Parts.Menu?.OnAnimationTransitionOutStart += OnAnimationTransitionOutStart;
        CanZoom = variant.IsGlasses && !variant.IsVr;
    }

    protected override void OnUpdate()
    {
        if (!CanZoom || Wall.IsBlocked)
            return;
        var size = ViewCamera.HalfHeight;
        // With glasses the size holds until the game is over, and then follows the gap rule below.
        if (variant.IsGlasses && !IsGameOver)
            return;
        if (IsGameOver && !variant.IsGlasses)
        {
            ViewCamera.HalfHeight = size + (MaxZoomIn - size) * Math.Clamp(GameOverRate * Time.DeltaTime, 0, 1);
            return;
        }
        // Gaps up to 7.5 leave the target at 15. From size 15 towards 21, a frame of 1/60 s covers
        // a sixth of the way, to 16; the clamp stops a long frame from overshooting.
        var target = MathF.Max(MaxZoomIn, GetDistance());
        var rate = (size < target ? WideningRate : NarrowingRate) * Time.DeltaTime;
        ViewCamera.HalfHeight = size + (target - size) * Math.Clamp(rate, 0, 1);
    }
}
