namespace Lumora.Engine;

/// <summary>Meshes fade into <paramref name="Color"/> between two distances in front of the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End);
