namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Gives an effect a random turn and size, so that no two look alike; a negative size mirrors it.</summary>
public sealed class PopSplitRandomizeTransform : Component
{
    public Vector2 RotationRange { get; init; } = new(-90, 90);
    public Vector2 ScaleRange { get; init; } = new(-0.9f, 1.1f);

    protected override void OnStart()
    {
        Node.Angle = Rng.Range(RotationRange.X, RotationRange.Y);
        var size = Rng.Range(ScaleRange.X, ScaleRange.Y);
        Node.LocalScale = new(size, size, size);
    }
}
