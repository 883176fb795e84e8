namespace Lumora.Games.Match.Drawing;

/// <summary>A tool button of the palette and how the tool draws: pen, fill, stamp or hand.</summary>
public sealed class DrawingAndColoringToolButton(Image image) : Component
{
    public const float SelectedScale = 1.18f;

    public enum ToolFeature
    {
        Line = 0,
        Fill = 1,
        Stamp = 2,
        Hand = 3,
    }

    public ToolFeature Feature { get; init; }

    /// <summary>The tool's own picture is the cursor, whatever content is chosen.</summary>
    public bool UseAsCursor { get; init; }

    /// <summary>The tool carries one content of its own, which becomes current when the tool is chosen.</summary>
    public DrawingAndColoringToolContent? OwnContent { get; init; }
    public bool UseAsToolContent => OwnContent is not null;
    public bool CreatePaintLines { get; init; }
    public bool RoundedEdges { get; init; } = true;
    public bool EnableContentsShadow { get; init; } = true;
    public bool RepeatedTexture { get; init; }

    /// <summary>The stroke's texture when <see cref="RepeatedTexture"/> is off; plain when none.</summary>
    public Texture? DrawMaterial { get; init; }
    public float LineThicknessFactor { get; init; } = 1;

    /// <summary>Null stretches a texture along the stroke; a length repeats it every so many stroke widths.</summary>
    public float? LineTextureMode { get; init; }
    public Vector2 SliderContentsCellSize { get; init; } = new(90, 115);
    public Vector2 SliderContentsSpacing { get; init; } = new(0, 10);
    public float ContentRotation { get; init; } = 135;
    public float CursorRotation { get; init; } = 50;
    public List<DrawingAndColoringToolContent> Contents { get; } = [];

    public Image Image => image;
    public bool IsSelected { get; private set; }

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
}
