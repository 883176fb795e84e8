/*
 * Turns sideways pointer movement into rotation of the tower. Each update first casts rays to both
 * sides of a living ball, then, while pressed, hands the movement since the last update to Steer.
 * That turns the target and rolls the listed balls or, when the way is blocked, snaps to the wall
 * a ray has found.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>
/// The drag area: a sideways drag turns the tower under the ball, unless a wall stands beside the ball that way, when
/// the tower snaps so that the wall rests just beside it.
/// </summary>
public sealed class DragToTurn(Node target, Node gamePlay, int layerMask) : Component, IPressHandler
{
    public const float Speed = 0.7f;
    private const float MostInput = 20;
    private const float LookShare = 0.2f;
    private const float ShortestLook = 0.4f;
    private const float LongestLook = 2;
    private const float RightSnap = 195;
    private const float LeftSnap = 160;
    private const float RollRate = 35;

    private Vector2 _lastPos;
    private float _rightLeftLineDis = ShortestLook;
    private Node? _hit;

    public Node? Ball { get; set; }
    public List<Node> RotateBalls { get; } = [];
    public bool IsDown { get; set; }
    public bool CanRight { get; private set; } = true;
    public bool CanLeft { get; private set; } = true;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        // A second press during a drag must not reset the point that movement is measured from.
        if (IsDown)
            return;
        IsDown = true;
        _lastPos = Input.PointerPosition;
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => IsDown = false;

    protected override void OnUpdate()
    {
        if (Ball is { IsAlive: true } ball)
        {
            // The names follow the drag, not the ray: a drag to the right is barred by what stands
            // left of the ball.
            CanLeft = !Blocked(ball.Position, Vector3.Right);
            CanRight = !Blocked(ball.Position, Vector3.Left);
        }
        if (!IsDown)
            return;
        var pointer = Input.PointerPosition;
        // At most 20 pixels count per update, a turn of 14 degrees. The last position takes the
        // raw pointer, so the excess is dropped and not made up later.
        var inputX = Math.Clamp(pointer.X - _lastPos.X, -MostInput, MostInput);
        // Takes effect with the next update's rays, as this update's are already cast.
        _rightLeftLineDis = Math.Clamp(LookShare * inputX, ShortestLook, LongestLook);
        if (inputX > 0)
            Steer(inputX, CanRight, RightSnap);
        else if (inputX < 0)
            Steer(inputX, CanLeft, LeftSnap);
        _lastPos = pointer;
    }

    public void RotateBall(float inputX)
    {
        foreach (var ball in RotateBalls)
            ball.Rotate(0, 0, Time.DeltaTime * inputX * RollRate);
    }

    private void Steer(float inputX, bool isFree, float snapHeading)
    {
        if (isFree)
        {
            target.LocalRotation *= Quaternion.Euler(0, -inputX * Speed, 0);
            RotateBall(inputX);
        }
        else if (_hit is { IsAlive: true } hit)
        {
            // With the play area at 10, the wall at 205 and a snap of 195, the area goes to 0,
            // which brings a wall it carries to 195.
            var heading = gamePlay.Angles.Y - (hit.Angles.Y - snapHeading);
            gamePlay.Rotation = Quaternion.Euler(0, heading, 0);
        }
    }

    private bool Blocked(Vector3 from, Vector3 way)
    {
        if (Physics3D.Raycast(from, way, _rightLeftLineDis, layerMask) is not { } found)
            return false;
        _hit = found.Node;
        return true;
    }
}
