namespace Lumora.Art;

/// <summary>Which corners of a <see cref="RoundedBox"/> are round.</summary>
public enum Corners
{
    All,
    Top,
    Bottom,
}
