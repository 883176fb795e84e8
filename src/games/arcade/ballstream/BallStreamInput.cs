namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// Turns a press, drag and release of the pointer into swipes, for the one launcher of the scene. The movement handed on
/// points from the pointer back to where the press began, so pulling down aims up. A press that lands on a panel or a
/// button starts no swipe.
/// </summary>
public sealed class BallStreamInput(Camera camera) : Component
{
    private Vector3 _startPosition;
    private bool _isSwiping;

    public event Action<Vector3>? OnSwipeStarted;
    public event Action<Vector3>? OnSwipe;
    public event Action<Vector3>? OnSwipeEnded;

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            _isSwiping = !Pointer.IsOverUi;
            if (!_isSwiping)
                return;
            _startPosition = PointerInWorld();
            OnSwipeStarted?.Invoke(_startPosition);
        }
        else if (_isSwiping && Input.PointerHeld)
            OnSwipe?.Invoke(_startPosition - PointerInWorld());
        else if (_isSwiping && Input.PointerUp)
        {
            _isSwiping = false;
            OnSwipeEnded?.Invoke(_startPosition - PointerInWorld());
        }
    }

    protected override void OnDestroy() => (OnSwipeStarted, OnSwipe, OnSwipeEnded) = (null, null, null);

    private Vector3 PointerInWorld() => camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
}
