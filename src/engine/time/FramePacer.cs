namespace Lumora.Engine;

/// <summary>Keeps fixed frames in step with the wall clock, whatever the display's rate.</summary>
public sealed class FramePacer
{
    /// <summary>Time lost beyond this is given up, so that a stall is not followed by a burst of play.</summary>
    public const double LongestCatchUp = 0.25;

    /// <summary>A frame may run this share early; else a display at the same rate would beat against the clock.</summary>
    private const double Slack = 0.25;

    private double _owedSeconds;

    /// <summary>How many frames to run now that so many more real seconds have passed.</summary>
    public int FramesDue(double seconds, int frameRate)
    {
        _owedSeconds = Math.Min(_owedSeconds + seconds, LongestCatchUp);
        var owed = _owedSeconds * frameRate;
        var due = owed < 1 - Slack ? 0 : Math.Max(1, (int)owed);
        _owedSeconds -= (double)due / frameRate;
        return due;
    }
}
