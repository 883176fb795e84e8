namespace Lumora.Api;

/// <summary>The filter glasses that a course is played through.</summary>
public enum Glasses
{
    None,
    RedBlue,
    RedGreen,
}
