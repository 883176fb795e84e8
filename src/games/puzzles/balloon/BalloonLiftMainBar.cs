namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The bar that carries the load; it rests on its posts until enough balloons lift it.</summary>
public sealed class BalloonLiftMainBar : Component
{
    public Body2D Body { get; private set; } = null!;

    protected override void OnAttached() => Body = Node.Add(new Body2D { Mass = BalloonField.BarMass });
}
