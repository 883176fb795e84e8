namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The shape a finished stroke takes; strokes are always filled outlines.</summary>
public enum PetShieldColliderTypeChoices
{
    Polygon_Collider,
    Edge_Collider,
}
