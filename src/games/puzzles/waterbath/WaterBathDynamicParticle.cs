namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>One drop: a small dynamic body whose state sets its tint and how gravity pulls it.</summary>
public sealed class WaterBathDynamicParticle(SpriteRenderer particleImage) : Component
{
    public const float LavaGravity = 0.3f;

    public enum STATES
    {
        WATER,
        GAS,
        LAVA,
        NONE,
    }

    public STATES currentState { get; private set; } = STATES.NONE;
    public SpriteRenderer particleImage { get; } = particleImage;
    public Color waterColor { get; init; } = Color.White;
    public Color gasColor { get; init; } = Color.White;
    public Color lavaColor { get; init; } = Color.White;

    public void SetState(STATES newState)
    {
        if (newState == currentState)
            return;
        currentState = newState;
        var body = Node.Require<Body2D>();
        body.Velocity = Vector2.Zero;
        switch (newState)
        {
            case STATES.WATER:
                (particleImage.Color, body.GravityScale) = (waterColor, 1);
                break;
            case STATES.GAS:
                (particleImage.Color, body.GravityScale) = (gasColor, 0);
                Node.Layer = WaterBathLayers.Gas;
                break;
            case STATES.LAVA:
                (particleImage.Color, body.GravityScale) = (lavaColor, LavaGravity);
                break;
            default:
                Node.Destroy();
                break;
        }
    }

    protected override void OnCreate()
    {
        if (currentState == STATES.NONE)
            SetState(STATES.WATER);
        Node.Require<Body2D>().ContactBegan += contact =>
        {
            if (contact.OtherRoot.Name.Contains("Bathtub") || contact.Other.Node.Name.Contains("Bathtub"))
                Node.Active = false;
        };
    }
}
