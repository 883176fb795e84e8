namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>A timed power-up: a controller operation, by name, to call at its start and another at its end.</summary>
public sealed class ColumnHopPowerup
{
    public string StartFunction { get; init; } = "SetScoreMultiplier";
    public float StartParameter { get; init; } = 2;

    /// <summary>The length in seconds as authored; while playing, the time left (0 when not running).</summary>
    public float Duration { get; set; } = 10;

    public float DurationMax { get; set; }
    public string EndFunction { get; init; } = "SetScoreMultiplier";
    public float EndParameter { get; init; } = 1;

    /// <summary>Shown while it runs; its "FillAmount" child shows the time left.</summary>
    public Node? Icon { get; init; }
}
