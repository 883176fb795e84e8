namespace Lumora.Engine;

/// <summary>
/// A corner as the window takes it: placed in its pass's space, with light already applied. Colours are premultiplied
/// RGBA bytes, so an additive colour is simply one without alpha.
/// </summary>
/// <param name="Shaded">The colour where a shadow falls on it.</param>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color, uint Shaded);
