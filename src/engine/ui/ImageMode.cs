namespace Lumora.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched over it; a sprite's border, if it has one, keeps its size (a sliced image).</summary>
    Stretch,

    /// <summary>As large as fits inside it without distortion.</summary>
    Fit,

    /// <summary>Covers it without distortion; what overhangs is cut off.</summary>
    Cover,

    /// <summary>Repeated at its native size from the bottom left.</summary>
    Tile,
}
