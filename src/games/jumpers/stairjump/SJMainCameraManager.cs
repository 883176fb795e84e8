/*
 * Moves the view with each jump and changes its size frame by frame. The player calls UpdatePos
 * with the landing place, while its events and the game manager's set isGameOver. In OnUpdate that
 * flag and the variant choose between holding the size, easing to the fixed maximum, and following
 * the distance to the wall. The canvas's opening event runs a zoom of its own, during which
 * canZoom keeps OnUpdate from touching the size.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Follows the player jump by jump, and widens the view to keep the wall of spikes in sight.</summary>
/// <remarks>With the filter glasses there is no opening zoom, and the view widens only after a game over, and never in a headset.</remarks>
public sealed class SJMainCameraManager(StairJumpVariant variant) : SJVemoBehaviorHelper
{
    private const float WideningRate = 10;
    private const float NarrowingRate = 4;
    private const float GameOverRate = 2;
    private const float ZoomPause = 0.2f;
    private const float ZoomSeconds = 1;
    private const float SmallestSize = 1;

    public bool isGameOver { get; private set; }
    public float yDecal { get; init; } = -3.5f;

    /// <summary>Set by the canvas's opening transition; until then the view keeps its size.</summary>
    public bool canZoom { get; private set; }
    public float maxZoomIn { get; init; } = 15;
    public float animTime => playerManager.animTime;
    public float zoomSpeed => 2;

    /// <summary>
    /// Takes as long as the player's jump, so view and player arrive together; the camera's own
    /// depth is kept.
    /// </summary>
    public void UpdatePos(Vector3 startPos, Vector3 finalPos) =>
        Node.TweenPosition(new Vector3(finalPos.X, finalPos.Y + yDecal, Node.Position.Z), animTime);

    /// <summary>
    /// Twice the horizontal distance to the wall: a camera 10 units ahead of it gives 20.
    /// </summary>
    public float GetDistance() => 2 * (Node.Position.X - continuousMove.Node.Position.X);

    public void OnPlayerJumpStarted() => isGameOver = false;

    public void OnPlayerJumpEnded() => isGameOver = false;

    public void OnGameOverStarted() => isGameOver = true;

    public void OnAnimationTransitionOutStart()
    {
        Node.Position = Node.Position with { Y = playerManager.Node.Position.Y + yDecal };
        canZoom = true;
        AfterReal(
            ZoomPause,
            () =>
            {
                // The opening plays once per scene, so the handler removes itself.
                Scenes.Find<SJCanvasManager>()!.OnAnimationTransitionOutStart -= OnAnimationTransitionOutStart;
                canZoom = false;
                // The size is read after the pause, in which OnUpdate may still have changed it,
                // so the zoom ends where the view stood.
                var size = cam.HalfHeight;
                cam.HalfHeight = SmallestSize;
                this.TweenValue(SmallestSize, size, ZoomSeconds, value => cam.HalfHeight = value)
                    .OnComplete(() => canZoom = true);
            }
        );
    }

    protected override void OnCreate() => canZoom = false;

    protected override void OnStart()
    {
        playerManager.OnPlayerJumpStarted += OnPlayerJumpStarted;
        playerManager.OnPlayerJumpEnded += OnPlayerJumpEnded;
        gameManager.OnGameOverStarted += OnGameOverStarted;
        Scenes.Find<SJCanvasManager>()?.OnAnimationTransitionOutStart += OnAnimationTransitionOutStart;
        // With the glasses no opening sets canZoom, so it is allowed from the start, except in a
        // headset.
        canZoom = variant.IsGlasses && !variant.IsVr;
    }

    protected override void OnUpdate()
    {
        if (!canZoom || continuousMove.BLOCK_ME)
            return;
        var size = cam.HalfHeight;
        if (variant.IsGlasses && !isGameOver)
            return;
        if (isGameOver && !variant.IsGlasses)
        {
            // After a game over in the plain jumper the wall's distance no longer counts, and the
            // view settles towards maxZoomIn.
            cam.HalfHeight = size + (maxZoomIn - size) * Math.Clamp(GameOverRate * Time.DeltaTime, 0, 1);
            return;
        }
        var target = MathF.Max(maxZoomIn, GetDistance());
        var rate = (size < target ? WideningRate : NarrowingRate) * Time.DeltaTime;
        // Covers a share of the remaining way per frame. From 15 to a target of 20 at 60 frames a
        // second the share is 10/60, so the size becomes about 15.83. The clamp keeps a long frame
        // from overshooting.
        cam.HalfHeight = size + (target - size) * Math.Clamp(rate, 0, 1);
    }
}
