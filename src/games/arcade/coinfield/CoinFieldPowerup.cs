namespace Lumora.Games.Arcade.CoinField;

/// <summary>A timed power-up: a message when it starts, another when its time runs out, and an icon that shows the time left.</summary>
public sealed class CoinFieldPowerup
{
    public string StartFunction { get; init; } = "SetScoreMultiplier";
    public float StartParameter { get; init; } = 2;

    /// <summary>Seconds; while it runs, the seconds left.</summary>
    public float Duration { get; set; } = 10;

    /// <summary>The full duration, taken from <see cref="Duration"/> when the scene starts.</summary>
    public float DurationMax { get; set; }

    public string EndFunction { get; init; } = "SetScoreMultiplier";
    public float EndParameter { get; init; } = 1;

    /// <summary>Its node, with a filled image of the time left.</summary>
    public Image? Icon { get; init; }
}
