namespace Lumora.Engine;

/// <summary>How much care the window takes over a picture.</summary>
public enum Quality
{
    High,

    /// <summary>Edges are not smoothed.</summary>
    Low,
}
