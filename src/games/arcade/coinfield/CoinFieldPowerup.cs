namespace Lumora.Games.Arcade.CoinField;

/// <summary>A timed power-up: a message when it starts, another when its time runs out, and an icon that shows the time left.</summary>
public sealed class CoinFieldPowerup
{
    public string startFunction { get; init; } = "SetScoreMultiplier";
    public float startParamater { get; init; } = 2;

    /// <summary>Seconds; while it runs, the seconds left.</summary>
    public float duration { get; set; } = 10;

    /// <summary>The full duration, taken from <see cref="duration"/> when the scene starts.</summary>
    public float durationMax { get; set; }

    public string endFunction { get; init; } = "SetScoreMultiplier";
    public float endParamater { get; init; } = 1;

    /// <summary>Its node, with a filled image of the time left.</summary>
    public Image? icon { get; init; }
}
