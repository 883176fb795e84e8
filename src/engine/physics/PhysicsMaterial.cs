namespace Lumora.Engine;

/// <summary>A named surface that colliders share: what they are made of, with its friction and bounce.</summary>
public sealed record PhysicsMaterial(string Name, float Friction = 0.4f, float Bounce = 0);
