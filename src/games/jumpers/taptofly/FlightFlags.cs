namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Whether play stands still and whether the run has ended; one pair for the whole app.</summary>
internal sealed class FlightFlags
{
    public bool IsPause { get; set; }
    public bool IsOver { get; set; }
}
