namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>The four direction buttons, as a cross in the bottom right corner.</summary>
internal static class DirectionPad
{
    private const float Side = 150;

    /// <param name="press">Gets 1 up, 2 down, 3 left or 4 right.</param>
    public static Node Create(Action<int> press)
    {
        return Ui.Column(
                Button("Up", Icons.ArrowUp, 1),
                Ui.Row(
                    Button("Left", Icons.ArrowLeft, 3),
                    Button("Down", Icons.ArrowDown, 2),
                    Button("Right", Icons.ArrowRight, 4)
                )
            )
            .Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin);

        PushButton Button(string name, Sprite icon, int direction)
        {
            var button = Ui.IconButton(icon, () => press(direction), size: Side).Named(name);
            // Every accepted press steps, and the step makes the sound.
            button.Sound = null;
            return button;
        }
    }
}
