namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Whether the submarine updates or stands frozen.</summary>
public enum SubRunPlayerState
{
    Enabled = 0,
    Disabled = 1,
}
