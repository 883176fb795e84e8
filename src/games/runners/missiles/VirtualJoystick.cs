namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// The on-screen stick: a press or drag on its round base gives a direction of length at most 1, from (−1, −1) at the
/// base's lower-left corner through (0, 0) at its centre; the knob follows a third of the way. Letting go gives (0, 0).
/// There is no dead zone.
/// </summary>
public sealed class VirtualJoystick(Node knob) : Component
{
    private const float KnobReach = 3;

    public Vector2 InputDirection { get; private set; }

    protected override void OnCreate() =>
        Node.Add(
            new PointerArea
            {
                Pressed = Steer,
                Dragged = Steer,
                Released = _ => Let(),
            }
        );

    public void Steer(PointerEvent pointer)
    {
        var rect = Node.Rect.Local;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // Measured from the base's lower-left corner, its pivot.
        var local = (pointer.In(Node) - rect.Min) / rect.Size;
        var direction = 2 * local - Vector2.One;
        InputDirection = direction.Length() > 1 ? Vector2.Normalize(direction) : direction;
        knob.LocalPosition2D = new(
            InputDirection.X * rect.Width / KnobReach,
            InputDirection.Y * rect.Height / KnobReach
        );
    }

    public void Let()
    {
        InputDirection = Vector2.Zero;
        knob.LocalPosition2D = Vector2.Zero;
    }
}
