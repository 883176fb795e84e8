/*
 * Holds the physics numbers of a level and hands them out in one pass. Colliders are gathered in
 * four lists, one for each kind; SetConfigure, called from OnStart, writes a kind's friction and
 * bounce to its whole list and the line's values to the drawing manager. A later change to a list
 * takes effect only when SetConfigure runs again.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The tuning of a level scene: the friction and bounce of each kind of thing, and the line's thickness and mass.</summary>
public sealed class PetShieldAdjustment(PetShieldDrawingManager drawingManager) : Component
{
    public float CharacterFriction { get; init; } = 0.6f;
    /// <summary>
    /// Bounciness without a value is 0, so only the target kind bounces by default.
    /// </summary>
    public float CharacterBounciness { get; init; }
    public float TargetFriction { get; init; } = 0.4f;
    public float TargetBounciness { get; init; } = 0.2f;
    public float GreenObstacleFriction { get; init; } = 0.9f;
    public float GreenObstacleBounciness { get; init; }
    public float YellowObstacleFriction { get; init; } = 0.5f;
    public float YellowObstacleBounciness { get; init; }
    public float LineFriction { get; init; } = 0.9f;
    public float LineBounciness { get; init; }
    public float LineThickness { get; init; } = 0.24f;
    public float LineMass { get; init; } = 0.3f;

    /// <summary>The colliders that take each material: the dogs, the bees, the bricks and the glass.</summary>
    public List<Collider2D> CharacterPhysicsMaterial2D { get; } = [];
    public List<Collider2D> TargetPhysicsMaterial2D { get; } = [];
    public List<Collider2D> GreenObstaclePhysicsMaterial2D { get; } = [];
    public List<Collider2D> YellowObstaclePhysicsMaterial2D { get; } = [];

    public PetShieldDrawingManager DrawingManager { get; } = drawingManager;

    public void SetConfigure()
    {
        Apply(CharacterPhysicsMaterial2D, CharacterFriction, CharacterBounciness);
        Apply(TargetPhysicsMaterial2D, TargetFriction, TargetBounciness);
        Apply(GreenObstaclePhysicsMaterial2D, GreenObstacleFriction, GreenObstacleBounciness);
        Apply(YellowObstaclePhysicsMaterial2D, YellowObstacleFriction, YellowObstacleBounciness);
        (DrawingManager.Friction, DrawingManager.Bounce) = (LineFriction, LineBounciness);
        // Equal widths at both ends give a line of even thickness.
        DrawingManager.WidthStart = DrawingManager.WidthEnd = LineThickness;
        DrawingManager.MassScale = LineMass;
    }

    protected override void OnStart() => SetConfigure();

    private static void Apply(List<Collider2D> colliders, float friction, float bounce)
    {
        // An empty list does nothing. A collider in two lists keeps the values of the later Apply
        // call, in the order of SetConfigure.
        foreach (var collider in colliders)
            (collider.Friction, collider.Bounce) = (friction, bounce);
    }
}
