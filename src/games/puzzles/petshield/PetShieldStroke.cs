namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The parts of a stroke made from the stroke template.</summary>
public sealed record PetShieldStroke(Node Node, LineRenderer Line, Body2D Body, PolygonCollider2D Collider);
