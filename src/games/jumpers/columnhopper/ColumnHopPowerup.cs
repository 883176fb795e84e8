namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>A timed power-up: a controller operation, by name, to call at its start and another at its end.</summary>
public sealed class ColumnHopPowerup
{
    public string startFunction { get; init; } = "SetScoreMultiplier";
    public float startParamater { get; init; } = 2;

    /// <summary>The length in seconds as authored; while playing, the time left (0 when not running).</summary>
    public float duration { get; set; } = 10;

    public float durationMax { get; set; }
    public string endFunction { get; init; } = "SetScoreMultiplier";
    public float endParamater { get; init; } = 1;

    /// <summary>Shown while it runs; its "FillAmount" child shows the time left.</summary>
    public Node? icon { get; init; }
}
