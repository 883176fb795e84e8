namespace Lumora.Engine;

/// <summary>One character of a text with its style and, once laid out, its place on its line.</summary>
internal struct Letter
{
    public int CodePoint;
    public bool Bold;

    /// <summary>Set by a colour tag; otherwise the text's own colour holds.</summary>
    public Color? Color;
    public float Size;
    public FontFace.Glyph Glyph;
    public float X;

    public readonly float Advance => Glyph.Advance * Size;
    public readonly bool IsSpace => CodePoint is ' ' or '\n' or '\u3000';
}
