namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The duck: floats up in proportion to the drops around it, rises through water that buries it at rest, wins by
/// touching the tub and is lost at the end line.
/// </summary>
public sealed class WaterBathDuck : WaterBathPrimitives
{
    public const int MaxOverlaps = 10;
    private const float StuckSpeed = 0.1f;
    private const float StuckWaterSpeed = 1;
    private const float QuackSpeed = 1;
    private const float RiseStepsPerStep = 2;

    private readonly Collider2D[] waterCols = new Collider2D[MaxOverlaps];

    public float waterForce { get; init; } = 1;
    public Vector2 centerOfMass { get; init; } = new(0, -0.5f);
    public Collider2D? selfCol { get; private set; }
    public Collider2D? triggerCollider { get; private set; }
    public Animator? animator { get; private set; }
    public int colsCount { get; private set; }
    public Vector2 forceVec { get; private set; } = new(0, 1);
    public int filter2D { get; } = Layers.Mask(WaterBathLayers.Box);
    public Body2D Body => rb!;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Node.Get<Animator>();
        selfCol = Node.Get<Collider2D>();
        rb!.CenterOfMass = centerOfMass;
        triggerCollider = WaterBathUtils.Find<Collider2D>(Node, "Trigger");
        rb.ContactBegan += OnTouch;
        rb.TriggerEntered += OnTrigger;
    }

    protected override void OnPhysicsStep()
    {
        if (isSleep || triggerCollider is null || selfCol is null)
            return;
        colsCount = CountWater();
        if (colsCount == 0)
        {
            // Left with no water after being buried, the duck must fall and collide again.
            Restore();
            return;
        }
        forceVec = forceVec with { Y = waterForce * colsCount };
        if (colsCount == MaxOverlaps)
        {
            rb!.GravityScale = 0;
            var firstWater = waterCols[0].Body;
            if (rb.Velocity.Length() < StuckSpeed && (firstWater?.Velocity.Length() ?? 0) < StuckWaterSpeed)
            {
                if (selfCol.Enabled)
                    selfCol.Enabled = false;
                rb.Position += new Vector2(0, RiseStepsPerStep * Time.DeltaTime);
                return;
            }
        }
        Restore();
        rb!.AddForce(forceVec);
    }

    private int CountWater()
    {
        var count = 0;
        foreach (var water in triggerCollider!.Overlapping(filter2D, triggers: false))
        {
            if (count == MaxOverlaps)
                break;
            if (water.Body is null || water.Body == rb)
                continue;
            waterCols[count++] = water;
        }
        return count;
    }

    private void Restore()
    {
        if (rb!.GravityScale == 1)
            return;
        if (!selfCol!.Enabled)
            selfCol.Enabled = true;
        rb.GravityScale = 1;
    }

    private void OnTouch(Contact contact)
    {
        var other = contact.OtherRoot;
        if (
            WaterBathLevelStage.CurStageInst is { gameState: WaterBathLevelStage.GameState.Starting }
            && other.Name != "DynamicParticle"
            && rb!.Velocity.Length() > QuackSpeed
        )
            WaterBathCommon.PlaySoundEffect("SFX:ga");
        if (other.Name.Contains("Bathtub") || contact.Other.Node.Name.Contains("Bathtub"))
            WaterBathUiCanvas.Find()?.GameOver();
    }

    private void OnTrigger(Contact contact)
    {
        if (contact.Other.Node.Name.Contains("Jieshu"))
            WaterBathUiCanvas.Find()?.GameOver2();
    }
}
