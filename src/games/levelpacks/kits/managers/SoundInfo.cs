/*
 * Pairs an audio clip with an id and its playback settings, by default as a sound effect.
 */
namespace Lumora.Games.LevelPacks.Kits;

public enum SoundType
{
    SoundEffect,
    Music,
}

public sealed record SoundInfo(string Id, AudioClip AudioClip, SoundType Type = SoundType.SoundEffect)
{
    public bool PlayAndLoopOnStart { get; init; }
    public float ClipVolume { get; init; } = 1;
}
