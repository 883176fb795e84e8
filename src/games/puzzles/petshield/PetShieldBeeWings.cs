namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Makes a bee's picture bob as it flies and face the way it goes.</summary>
public sealed class PetShieldBeeWings : Component
{
    private const float Bob = 0.04f;
    private const float BobRate = 18;
    private float _phase;

    protected override void OnStart() => _phase = Node.Parent?.Position.X ?? 0;

    protected override void OnUpdate()
    {
        _phase += Time.DeltaTime * BobRate;
        Node.LocalPosition = new(0, Bob * MathF.Sin(_phase), 0);
        if (Node.Parent?.Get<Body2D>() is { } body && MathF.Abs(body.Velocity.X) > 0.3f)
            Node.Get<SpriteRenderer>()!.FlipX = body.Velocity.X > 0;
    }
}
