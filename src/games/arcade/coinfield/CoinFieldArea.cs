namespace Lumora.Games.Arcade.CoinField;

/// <summary>The rectangle of ground the game runs in: x from left to right, z from near to far.</summary>
public readonly record struct CoinFieldArea(float LeftX, float FarZ, float RightX, float NearZ)
{
    public static CoinFieldArea Default { get; } = new(-6, 6, 6, -2);

    /// <summary>A random point on the ground inside it.</summary>
    public Vector3 RandomPoint() => new(Rng.Range(LeftX, RightX), 0, Rng.Range(FarZ, NearZ));
}
