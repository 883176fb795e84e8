/*
 * Holds a level's physics numbers and pushes them into the colliders and the drawing manager. The
 * four collider lists have to be filled before the component starts, because OnStart publishes the
 * instance and then applies everything once through setConfigure. Line values go to the drawing
 * manager, which reads them when it builds a stroke.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The tuning of a level scene: the friction and bounce of each kind of thing, and the line's thickness and mass.</summary>
public sealed class PetGuardAdjustment(PetGuardDrawingManager drawingManager) : Component
{
    public float characterFriction { get; init; } = 0.6f;
    public float characterBounciness { get; init; }
    public float targetFriction { get; init; } = 0.4f;
    public float targetBounciness { get; init; } = 0.2f;
    public float greenObstacleFriction { get; init; } = 0.9f;
    public float greenObstacleBounciness { get; init; }
    public float yellowObstacleFriction { get; init; } = 0.5f;
    public float yellowObstacleBounciness { get; init; }
    public float lineFriction { get; init; } = 0.9f;
    public float lineBounciness { get; init; }
    public float lineThickness { get; init; } = 0.24f;
    public float lineMass { get; init; } = 0.3f;

    /// <summary>The colliders that take each material: the dogs, the bees, the bricks and the glass.</summary>
    public List<Collider2D> characterPhysicsMaterial2D { get; } = [];
    public List<Collider2D> targetPhysicsMaterial2D { get; } = [];
    public List<Collider2D> greenObstaclePhysicsMaterial2D { get; } = [];
    public List<Collider2D> yellowObstaclePhysicsMaterial2D { get; } = [];

    /// <summary>
    /// Kept with the active scene; null until the component's OnStart has run.
    /// </summary>
    public static PetGuardAdjustment? instance => Scenes.Active.Get<Holder>().Instance;

    public PetGuardDrawingManager drawingManager { get; } = drawingManager;

    /// <summary>
    /// Values are copied, not linked: a collider added to a list after this call keeps its own
    /// friction and bounce until the method is called again.
    /// </summary>
    public void setConfigure()
    {
        Apply(characterPhysicsMaterial2D, characterFriction, characterBounciness);
        Apply(targetPhysicsMaterial2D, targetFriction, targetBounciness);
        Apply(greenObstaclePhysicsMaterial2D, greenObstacleFriction, greenObstacleBounciness);
        Apply(yellowObstaclePhysicsMaterial2D, yellowObstacleFriction, yellowObstacleBounciness);
        (drawingManager.Friction, drawingManager.Bounce) = (lineFriction, lineBounciness);
        // Start and end get the same width, so the stroke does not taper; this replaces the
        // drawing manager's own default of 0.25.
        drawingManager.widthStart = drawingManager.widthEnd = lineThickness;
        // A factor, not a final mass: with dynamic mass on, a body of mass 1 with 20 accepted
        // points comes to (1 + 20) * 0.3 = 6.3.
        drawingManager.massScale = lineMass;
    }

    protected override void OnStart()
    {
        Scenes.Active.Get<Holder>().Instance = this;
        setConfigure();
    }

    private static void Apply(List<Collider2D> colliders, float friction, float bounce)
    {
        foreach (var collider in colliders)
            (collider.Friction, collider.Bounce) = (friction, bounce);
    }

    private sealed class Holder
    {
        public PetGuardAdjustment? Instance { get; set; }
    }
}
