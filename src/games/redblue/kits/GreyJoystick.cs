namespace Lumora.Games.RedBlue.Kits;

/// <summary>The kit's on-screen stick: a grey base and a white knob, for both eyes, and solid, so that no tint shows through it.</summary>
public static class GreyJoystick
{
    public const float Size = 300;
    private const float KnobSize = 130;

    /// <summary>Makes the stick, to be anchored and put on a canvas.</summary>
    public static VirtualJoystick Create()
    {
        var background = Ui.Picture(Shapes.Circle, Size).Named("Joystick");
        background.Color = Color.Hex(0x4A4A4A);
        var ring = Ui.Picture(Shapes.Ring, Size).Anchored(Anchor.Center).Under(background);
        ring.Color = Color.Hex(0x9A9A9A);
        var knob = Ui.Picture(Shapes.Circle, KnobSize).Anchored(Anchor.Center).Under(background);
        knob.Color = Color.Hex(0xE6E6E6);
        return background.Node.Add(new VirtualJoystick(knob.Node));
    }
}
