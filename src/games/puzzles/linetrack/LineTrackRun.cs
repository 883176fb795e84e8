namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>What lasts across reloads of the scene while the app runs: whether the next start shows the main panel.</summary>
public sealed class LineTrackRun
{
    public bool IsMain { get; set; } = true;

    public static LineTrackRun Current => Runtime.Current.Get<LineTrackRun>();
}
