/*
 * Draws a thin bar at the caret, or one quad for each selected character. Show stores both ends
 * and sets the colour, and BuildMesh turns them into quads round the label's caret places.
 */
namespace Lumora.Engine;

/// <summary>A text field's caret, or the band over its selection.</summary>
internal sealed class CaretMark(Label label) : Graphic
{
    public const float Width = 3;

    private const float SelectionAlpha = 0.25f;
    private const float HeightPerFontSize = 1.15f;

    private (int Caret, int Mark, string Text) _shown = (0, 0, "");

    public void Show(int caret, int mark, bool isVisible)
    {
        Change(ref _shown, (caret, mark, label.Text));
        Color = label.Color.WithAlpha(
            !isVisible ? 0
            : caret == mark ? 1
            : SelectionAlpha
        );
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var half = new Vector2(0, label.FontSize * HeightPerFontSize / 2);
        var length = label.Text.Length;
        // Both ends are capped at the label's current length, which can be shorter than when Show
        // ran.
        var (start, end) = (
            Math.Min(Math.Min(_shown.Caret, _shown.Mark), length),
            Math.Min(Math.Max(_shown.Caret, _shown.Mark), length)
        );
        if (start == end)
            mesh.AddQuad(new(label.CaretAt(start) - half, half.WithX(Width / 2) * 2));
        for (var index = start; index < end; index++)
        {
            // Where the next place is on another line, the band is one font size wide instead.
            var (from, to) = (label.CaretAt(index), label.CaretAt(index + 1));
            mesh.AddQuad(
                Rect.Between(from - half, (to.Y == from.Y ? to : from + Vector2.Right * label.FontSize) + half)
            );
        }
    }
}
