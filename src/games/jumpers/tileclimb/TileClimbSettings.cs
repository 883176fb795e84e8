namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>A standing tile kind: the gap above it to the next tile, and its share of the draw.</summary>
public record NormalTile(float MinHeight, float MaxHeight, float Weight);

public sealed record BrokenTile(float MinHeight, float MaxHeight, float Weight)
    : NormalTile(MinHeight, MaxHeight, Weight);

public sealed record OneTimeOnly(float MinHeight, float MaxHeight, float Weight)
    : NormalTile(MinHeight, MaxHeight, Weight);

public sealed record SpringTile(float MinHeight, float MaxHeight, float Weight)
    : NormalTile(MinHeight, MaxHeight, Weight);

/// <summary>A moving tile kind, which also goes back and forth this far from where it was placed at this speed.</summary>
public record MovingHorizontally(float MinHeight, float MaxHeight, float Distance, float Speed, float Weight)
    : NormalTile(MinHeight, MaxHeight, Weight);

public sealed record MovingVertically(float MinHeight, float MaxHeight, float Distance, float Speed, float Weight)
    : MovingHorizontally(MinHeight, MaxHeight, Distance, Speed, Weight);

/// <summary>The tuning of the climb: the six tile kinds and the chances of an item, a coin and an enemy per step.</summary>
public sealed class TileClimbSettings
{
    // A bounce lifts the player 3.2 units, so it comes down on a tile up to about 2.7 above: the gaps above the kinds
    // that bounce stay well under that, and the game lays no broken tile that would put the next beyond it.
    public NormalTile NormalTile { get; init; } = new(0.9f, 1.3f, 40);
    public BrokenTile BrokenTile { get; init; } = new(0.5f, 0.8f, 6);
    public OneTimeOnly OneTimeOnly { get; init; } = new(0.9f, 1.3f, 12);
    public SpringTile SpringTile { get; init; } = new(1.6f, 2.4f, 8);
    public MovingHorizontally MovingHorizontally { get; init; } = new(0.9f, 1.3f, 2.5f, 2, 12);
    public MovingVertically MovingVertically { get; init; } = new(1, 1.2f, 0.3f, 0.8f, 8);
    public float ItemProbability { get; init; } = 0.03f;
    public float CoinProbability { get; init; } = 0.3f;

    /// <summary>Grows during play without bound, so it starts low.</summary>
    public float EnemyProbability { get; set; } = 0.02f;

    /// <summary>The kind's standing settings, by kind number.</summary>
    public NormalTile Kind(int kind) =>
        kind switch
        {
            0 => NormalTile,
            1 => BrokenTile,
            2 => OneTimeOnly,
            3 => SpringTile,
            4 => MovingHorizontally,
            _ => MovingVertically,
        };
}
