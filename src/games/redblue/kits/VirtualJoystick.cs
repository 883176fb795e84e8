namespace Lumora.Games.RedBlue.Kits;

/// <summary>
/// The on-screen stick: pressing or dragging on its base gives <see cref="InputVector"/>, the pointer's place across the
/// base from −1 to 1 on each axis (no longer than 1); letting go gives zero, and the knob follows it a third of the way.
/// </summary>
public sealed class VirtualJoystick : Component
{
    public const float Size = 300;
    private const float KnobSize = 130;
    private const float KnobReach = 1 / 3f;

    private VirtualJoystick(Image basePicture, Image knobPicture) => (Base, Knob) = (basePicture, knobPicture);

    public Image Base { get; }
    public Image Knob { get; }

    public Vector2 InputVector { get; private set; }

    /// <summary>Makes the stick: a grey base and a white knob, for both eyes, and solid, so that no tint shows through it.</summary>
    public static VirtualJoystick Create()
    {
        var background = Ui.Picture(Shapes.Circle, Size).Named("Joystick");
        background.Color = Color.Hex(0x4A4A4A);
        var ring = Ui.Picture(Shapes.Ring, Size).Anchored(Anchor.Center).Under(background);
        ring.Color = Color.Hex(0x9A9A9A);
        var knob = Ui.Picture(Shapes.Circle, KnobSize).Anchored(Anchor.Center).Under(background);
        knob.Color = Color.Hex(0xE6E6E6);
        var stick = background.Node.Add(new VirtualJoystick(background, knob));
        background.Node.Add(
            new PointerArea
            {
                Pressed = stick.OnDrag,
                Dragged = stick.OnDrag,
                Released = _ => stick.OnPointerUp(),
                DragEnded = _ => stick.OnPointerUp(),
            }
        );
        return stick;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var rect = Base.Node.Rect.Local;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var across = (pointer.In(Base.Node) - rect.Min) / rect.Size * 2 - Vector2.One;
        InputVector = across.LengthSquared() > 1 ? Vector2.Normalize(across) : across;
        Knob.Node.Rect.Position = InputVector * rect.Size * KnobReach;
    }

    public void OnPointerUp()
    {
        InputVector = Vector2.Zero;
        Knob.Node.Rect.Position = Vector2.Zero;
    }

    protected override void OnDisable() => OnPointerUp();
}
