namespace Lumora.Games.Runners.Kits;

/// <summary>Which side of the picture's frame follows the picture's shape.</summary>
public enum ScaleMode
{
    AutoHeight = 0,
    AutoWidth = 1,
}
