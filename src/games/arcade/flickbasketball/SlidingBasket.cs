namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>A basket that slides across to one end, jumps back to the other and slides again, from the first moment.</summary>
public sealed class SlidingBasket(Node des1, Node des2) : Component
{
    private const float Reached = 0.01f;

    public float Speed { get; init; } = 1;

    protected override void OnUpdate()
    {
        var at = Maths.MoveTowards(Node.Position2D, des1.Position2D, Speed * Time.DeltaTime);
        Node.Position = at.WithZ(0);
        if (Vector2.Distance(at, des1.Position2D) < Reached)
            Node.Position = des2.Position2D.WithZ(0);
    }
}
