namespace Lumora.Engine;

/// <summary>A rim round the letters of a text, in the same units as its font size.</summary>
public readonly record struct Outline(Color Color, float Width = 4);
