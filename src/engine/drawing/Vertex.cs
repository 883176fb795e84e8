namespace Lumora.Engine;

/// <summary>A corner of a triangle. Only lit meshes need the normal.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color, Vector3 Normal = default);
