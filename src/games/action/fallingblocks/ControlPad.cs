/*
 * Builds the pad at the bottom right: turn on top, three direction buttons in a row, and the
 * rocket button below, as wide as three buttons and two gaps. Each button runs its action on
 * whatever shape currentShape returns at that moment.
 */
namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>The five buttons that steer the falling shape.</summary>
internal static class ControlPad
{
    private const float Side = 156;

    public static Node Create(Func<RowClearShape?> currentShape) =>
        Ui.Column(
                Button(currentShape, "Turn", Icons.Rotate, shape => shape.RotateShape()),
                Ui.Row(
                    Button(currentShape, "Left", Icons.ArrowLeft, shape => shape.StepLeft()),
                    Button(currentShape, "Down", Icons.ArrowDown, shape => shape.SpeedUp()),
                    Button(currentShape, "Right", Icons.ArrowRight, shape => shape.StepRight())
                ),
                Button(currentShape, "Rocket", Pictures.Grey("rocket"), shape => shape.Rocket())
                    .Wide(Side * 3 + Theme.Gap * 2)
            )
            .Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin);

    private static PushButton Button(
        Func<RowClearShape?> currentShape,
        string name,
        Sprite icon,
        Action<RowClearShape> act
    )
    {
        var button = Ui.IconButton(icon, Steer, size: Side).Named(name);
        // The shape makes the sound, and only if it moves.
        button.Sound = null;
        return button;

        void Steer()
        {
            // Fetched on every click and not kept, because the falling shape changes; with no
            // shape, or a paused one, the click does nothing.
            if (currentShape() is { IsPause: false } shape)
                act(shape);
        }
    }
}
