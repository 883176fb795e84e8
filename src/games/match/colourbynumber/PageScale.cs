namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Whether the current page of the palette is shown larger than the others, and by how much.</summary>
public sealed record PageScale(bool Enabled = false, float ScaleNormal = 1, float ScaleTo = 1.2f);
