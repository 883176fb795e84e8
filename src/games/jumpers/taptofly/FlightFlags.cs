namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Whether play stands still and whether the run has ended; the game scene's builder makes one pair and hands it round.</summary>
public sealed class FlightFlags
{
    public bool IsPause { get; set; }
    public bool IsOver { get; set; }
}
