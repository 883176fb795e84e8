/*
 * Holds a single label, two gaps narrower than the screen, which tasks write to directly and Clear
 * empties.
 */
namespace Lumora.Games.BrainGames;

/// <summary>One line of large text.</summary>
public sealed class SimpleScreen : TaskScreen
{
    public SimpleScreen()
        : base("SimpleScreen")
    {
        Label.MinFontSize = Theme.TitleText;
        Node.With(Label);
    }

    public Label Label { get; } = Chalk(170, Size.X - 2 * Theme.Gap, Size.Y);

    public override void Clear() => Label.Text = "";
}
