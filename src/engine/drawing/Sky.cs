namespace Lumora.Engine;

/// <summary>A gradient behind everything, from <paramref name="Horizon"/> (and all below it) up to <paramref name="Top"/>.</summary>
public readonly record struct Sky(Color Top, Color Horizon);
