namespace Lumora.Engine;

/// <summary>How a sprite fills a size other than its own.</summary>
public enum SpriteMode
{
    /// <summary>The sprite's border keeps its size and the rest is stretched; without a border, all of it is.</summary>
    Sliced,

    /// <summary>Repeated from the bottom left corner.</summary>
    Tiled,
}
