namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>What a copy carries from scene to scene while the app runs.</summary>
public sealed class HoleRunState
{
    public const float FullSeconds = 31;

    /// <summary>The level in play, counted from 0.</summary>
    public int Level { get; set; }

    /// <summary>The seconds left.</summary>
    public float LevelTimer { get; set; }

    public static HoleRunState Of(HoleVariant variant)
    {
        var copies = Runtime.Current.Get<Dictionary<HoleVariant, HoleRunState>>();
        copies.TryAdd(variant, new() { LevelTimer = variant.FirstSeconds });
        return copies[variant];
    }
}
