namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>One-shot sounds picked by number, for animation events and controls.</summary>
public sealed class BoxTunnelPlayAudio : Component
{
    public IReadOnlyList<AudioClip> Clips { get; init; } = [];

    /// <summary>Plays clip <paramref name="id"/> once; a number with no clip plays nothing.</summary>
    public void Play(int id)
    {
        if (id >= 0 && id < Clips.Count)
            Audio.Play(Clips[id]);
    }
}
