namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Plays the game's sounds by name.</summary>
public sealed class LaneRunnerSoundManager(IReadOnlyList<LaneRunnerSoundManager.SoundGroup> soundList) : Component
{
    /// <summary>The sound's place in the list, or the list's length if it is not there.</summary>
    public int FindSound(string soundName)
    {
        var index = 0;
        while (index < soundList.Count && soundList[index].SoundName != soundName)
            index++;
        return index;
    }

    public void PlayingSound(string soundName) =>
        Audio.Play(soundList.ElementAtOrDefault(FindSound(soundName))?.AudioClip);

    public sealed record SoundGroup(string SoundName, AudioClip AudioClip);
}
