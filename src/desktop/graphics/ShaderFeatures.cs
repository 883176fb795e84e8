namespace Lumora.Desktop;

/// <summary>Each combination is compiled apart, because a software renderer pays for every line on every pixel.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Fogged = 2,
    Shadowed = 4,
    Cutout = 8,
}
