/*
 * Maps a drop's state to its tint, gravity and layer. SetState does the whole change and can be
 * called before or after creation, and OnCreate falls back to water if no state was chosen by
 * then. The shower calls it at every pour, for which an unchanged state costs nothing.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>One drop: a small dynamic body whose state sets its tint and how gravity pulls it.</summary>
public sealed class WaterBathDynamicParticle(SpriteRenderer particleImage) : Component
{
    public const float LavaGravity = 0.3f;

    public enum ParticleState
    {
        Water,
        Gas,
        Lava,
        None,
    }

    public ParticleState CurrentState { get; private set; } = ParticleState.None;
    public SpriteRenderer ParticleImage { get; } = particleImage;
    public Color WaterColor { get; init; } = Color.White;
    public Color GasColor { get; init; } = Color.White;
    public Color LavaColor { get; init; } = Color.White;

    public void SetState(ParticleState newState)
    {
        // A fresh drop starts at None, so its first real state gets past this check.
        if (newState == CurrentState)
            return;
        CurrentState = newState;
        var body = Node.Require<Body2D>();
        // A change of state also stops the drop, so it does not carry its old speed into the new
        // gravity.
        body.Velocity = Vector2.Zero;
        switch (newState)
        {
            case ParticleState.Water:
                (ParticleImage.Color, body.GravityScale) = (WaterColor, 1);
                break;
            case ParticleState.Gas:
                (ParticleImage.Color, body.GravityScale) = (GasColor, 0);
                // On this layer gas falls outside the duck's mask and does not lift it, while fans
                // still reach it.
                Node.Layer = WaterBathLayers.Gas;
                break;
            case ParticleState.Lava:
                (ParticleImage.Color, body.GravityScale) = (LavaColor, LavaGravity);
                break;
            // None ends up here when set on a drop that already had a state, and destroys its
            // node.
            default:
                Node.Destroy();
                break;
        }
    }

    protected override void OnCreate()
    {
        if (CurrentState == ParticleState.None)
            SetState(ParticleState.Water);
        // Touching the tub only switches the drop off, so the shower can switch it on and pour it
        // again.
        Node.Require<Body2D>().ContactBegan += contact =>
        {
            if (contact.OtherRoot.Name.Contains("Bathtub") || contact.Other.Node.Name.Contains("Bathtub"))
                Node.Active = false;
        };
    }
}
