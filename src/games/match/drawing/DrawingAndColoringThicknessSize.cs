namespace Lumora.Games.Match.Drawing;

/// <summary>A button of the pen's thickness; the chosen one shows half clear.</summary>
public sealed class DrawingAndColoringThicknessSize(Image image, float value) : Component
{
    public float Value => value;
    public Image Image => image;

    public void EnableSelection() => image.Color = image.Color.WithAlpha(0.5f);

    public void DisableSelection() => image.Color = image.Color.WithAlpha(1);
}
