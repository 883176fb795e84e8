namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Whether power-ups may be used, and the run paused.</summary>
public enum SubRunPowerupUsage
{
    Enabled = 0,
    Disabled = 1,
}
