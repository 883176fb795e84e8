namespace Lumora.Games.Runners.Kits;

/// <summary>An effect and how many plays of it are sounding now.</summary>
public sealed class Sound(AudioClip? clip)
{
    /// <summary>How long a play counts when there is no clip to measure.</summary>
    public const float SilentHold = 1;

    public AudioClip? Clip => clip;
    public int SimultaneousPlayCount { get; set; }
}
