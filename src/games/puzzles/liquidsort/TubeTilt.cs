namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>How far a tube tilts for each unit it pours, by the units it holds: from where the unit starts to flow to where it has left.</summary>
public static class TubeTilt
{
    public static IReadOnlyList<float> StartAngles { get; } = [84, 75, 65, 55];
    public static IReadOnlyList<float> EndAngles { get; } = [90, 84, 75, 65];
}
