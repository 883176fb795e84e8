namespace Lumora.Api;

/// <summary>The five training areas. The number is the function type and function id on the wire.</summary>
public enum Zone
{
    Amblyopia = 1,
    Strabismus = 2,
    Visual = 3,
    Astigmatism = 4,
    Myopia = 6,
}
