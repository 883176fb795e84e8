/*
 * Follows one press from down to up and raises at most one event for it. Moving beyond the
 * threshold sends Swiped while the pointer is still held; a release within TapSeconds that stayed
 * inside it sends Tapped.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Turns a press into one swipe, sent once it has gone a tenth of the screen, or a short small tap.</summary>
public sealed class SwipeInput(Camera? eventCamera = null) : Component
{
    public const float TapSeconds = 0.1f;
    private Vector2 _touchDownPosition;
    /// <summary>
    /// True once the press is used up, by a swipe already sent or by starting over the UI; either
    /// blocks both events until the next press.
    /// </summary>
    private bool _sendSwipe;
    private float _downTime;

    public float SwipeThreshold { get; init; } = 0.1f;
    public Camera EventCamera => eventCamera ?? Camera.Main;

    public event Action<Vector3>? Swiped;
    public event Action? Tapped;

    protected override void OnUpdate()
    {
        // Measured against the screen height in both directions: 0.1 of 1080 is 108.
        var reach = SwipeThreshold * Display.Size.Y;
        var pointer = Input.PointerPosition;
        if (Input.PointerDown)
        {
            // A press on a button is the button's.
            _sendSwipe = Pointer.IsOverUi;
            (_touchDownPosition, _downTime) = (pointer, Time.Elapsed);
        }
        else if (Input.PointerHeld)
        {
            if (Vector2.Distance(pointer, _touchDownPosition) <= reach || _sendSwipe)
                return;
            _sendSwipe = true;
            var camera = EventCamera;
            var now = camera.ScreenToRay(pointer);
            var down = camera.ScreenToRay(_touchDownPosition);
            // Subtracts the points one unit along the two rays, which gives the drag as a world
            // vector.
            Swiped?.Invoke(now.Origin + now.Direction - (down.Origin + down.Direction));
        }
        else if (
            Input.PointerUp
            && Vector2.Distance(pointer, _touchDownPosition) <= reach
            && Time.Elapsed - _downTime < TapSeconds
            && !_sendSwipe
        )
            Tapped?.Invoke();
    }
}
