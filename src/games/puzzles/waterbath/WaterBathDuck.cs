/*
 * Floats the duck and reports how the level ends. Each physics step counts the water colliders
 * inside the duck's trigger and pushes it up by that count. When the count is full and everything
 * is nearly still, it instead lifts the body by hand with gravity and its own collider off, and
 * Restore undoes both once that no longer holds. Separately, contacts play the quack and report
 * the tub to the canvas, and trigger entries report the end line.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The duck: floats up in proportion to the drops around it, rises through water that buries it at rest, wins by
/// touching the tub and is lost at the end line.
/// </summary>
public sealed class WaterBathDuck(WaterBathLevelStage stage, WaterBathUiCanvas canvas, WaterBathSound2D sound)
    : WaterBathPrimitives
{
    public const int MaxOverlaps = 10;
    private const float StuckSpeed = 0.1f;
    private const float StuckWaterSpeed = 1;
    private const float QuackSpeed = 1;
    private const float RiseStepsPerStep = 2;

    /// <summary>
    /// Only the first ColsCount entries belong to the current step; those after them are left from
    /// earlier ones.
    /// </summary>
    private readonly Collider2D[] _waterCols = new Collider2D[MaxOverlaps];
    private readonly List<Collider2D> _overlapping = [];

    public float WaterForce { get; init; } = 1;
    public Vector2 CenterOfMass { get; init; } = new(0, -0.5f);
    public Collider2D? SelfCol { get; private set; }
    public Collider2D? TriggerCollider { get; private set; }
    public Animator? Animator { get; private set; }
    public int ColsCount { get; private set; }
    public Vector2 ForceVec { get; private set; } = new(0, 1);
    public int Filter2D { get; } = Layers.Mask(WaterBathLayers.Box);
    public Body2D Body => PhysicsBody!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Animator = Node.Get<Animator>();
        SelfCol = Node.Get<Collider2D>();
        PhysicsBody!.CenterOfMass = CenterOfMass;
        TriggerCollider = WaterBathUtils.Find<Collider2D>(Node, "Trigger");
        PhysicsBody.ContactBegan += OnTouch;
        PhysicsBody.TriggerEntered += OnTrigger;
    }

    protected override void OnPhysicsStep()
    {
        // The checks here also cover CountWater and Restore, which use both colliders without
        // testing them.
        if (IsSleep || TriggerCollider is null || SelfCol is null)
            return;
        ColsCount = CountWater();
        if (ColsCount == 0)
        {
            // Left with no water after being buried, the duck must fall and collide again.
            Restore();
            return;
        }
        // Four drops at a WaterForce of 1 give an upward force of 4.
        ForceVec = ForceVec with { Y = WaterForce * ColsCount };
        // Counting stops at the maximum, so this means ten or more.
        if (ColsCount == MaxOverlaps)
        {
            PhysicsBody!.GravityScale = 0;
            // The first collider found stands for all the water when judging whether it is at
            // rest.
            var firstWater = _waterCols[0].Body;
            if (PhysicsBody.Velocity.Length() < StuckSpeed && (firstWater?.Velocity.Length() ?? 0) < StuckWaterSpeed)
            {
                // With its collider off the duck can pass through the drops packed above it, while
                // the separate trigger goes on counting them.
                if (SelfCol.Enabled)
                    SelfCol.Enabled = false;
                // Moves the body directly at 2 units a second. Returning before Restore keeps
                // gravity and the collider off for the next step.
                PhysicsBody.Position += new Vector2(0, RiseStepsPerStep * Time.DeltaTime);
                return;
            }
        }
        // Reached with a full count too, if the duck or the water is moving, so the gravity
        // switched off above comes back before the force is added.
        Restore();
        PhysicsBody!.AddForce(ForceVec);
    }

    private int CountWater()
    {
        var count = 0;
        TriggerCollider!.Overlapping(_overlapping, Filter2D, triggers: false);
        foreach (var water in _overlapping)
        {
            // Keeps the index inside the array, which has just this many places.
            if (count == MaxOverlaps)
                break;
            // The duck's own colliders must not lift it.
            if (water.Body is null || water.Body == PhysicsBody)
                continue;
            _waterCols[count++] = water;
        }
        return count;
    }

    private void Restore()
    {
        // Gravity marks whether there is anything to undo: the collider is switched off only after
        // gravity has been set to 0, so a scale of 1 means that both are normal.
        if (PhysicsBody!.GravityScale == 1)
            return;
        if (!SelfCol!.Enabled)
            SelfCol.Enabled = true;
        PhysicsBody.GravityScale = 1;
    }

    private void OnTouch(Contact contact)
    {
        var other = contact.OtherRoot;
        if (
            stage.State == WaterBathLevelStage.GameState.Starting
            && other.Name != "DynamicParticle"
            && PhysicsBody!.Velocity.Length() > QuackSpeed
        )
            sound.PlaySoundEffect("SFX:ga");
        // Tests the root and the touched node, so a hit on a named part of a larger object counts
        // as well.
        if (other.Name.Contains("Bathtub") || contact.Other.Node.Name.Contains("Bathtub"))
            canvas.GameOver();
    }

    private void OnTrigger(Contact contact)
    {
        if (contact.Other.Node.Name.Contains("Jieshu"))
            canvas.GameOver2();
    }
}
