namespace Lumora.Games.Match.Drawing;

/// <summary>A colour, pattern or stamp picture of a tool, as a button of the content row.</summary>
public sealed class DrawingAndColoringToolContent(Image image, ColorGradient gradientColor, Color firstColor)
    : Component
{
    public const float SelectedScale = 1.2f;

    public ColorGradient GradientColor => gradientColor;

    /// <summary>The first colour of the gradient: the colour of fills, stamps and tints.</summary>
    public Color FirstColor => firstColor;

    /// <summary>The picture laid along a stroke of a tool with a repeated texture.</summary>
    public Sprite? Sprite { get; init; }
    public bool ApplyColor { get; init; } = true;

    public Image Image => image;
    public Sprite? Picture => image.Sprite;
    public bool IsSelected { get; private set; }

    /// <summary>The soft shadow under the button, shown as its tool asks.</summary>
    public Node? Shadow { get; init; }

    public void EnableSelection()
    {
        IsSelected = true;
        Node.TweenScale(SelectedScale, 0.15f);
    }

    public void DisableSelection()
    {
        IsSelected = false;
        Node.TweenScale(1, 0.15f);
    }

    public void SetShadow(bool shown)
    {
        if (Shadow is not null)
            Shadow.Active = shown;
    }
}
