namespace Lumora.Games.Match.GroupPop;

/// <summary>The four sounds of the game, on one source: a new one cuts the last.</summary>
public sealed class GroupPopSounds(SoundSource? audioSource) : Component
{
    public void PlaySound(string soundId)
    {
        if (audioSource is null)
            return;
        AudioClip? clip = soundId switch
        {
            "matchsuccess" => GroupPopArt.MatchSuccessSound,
            "matchfail" => GroupPopArt.MatchFailSound,
            "levelsuccess" => GroupPopArt.LevelSuccessSound,
            "gameover" => GroupPopArt.GameOverSound,
            _ => null,
        };
        audioSource.Stop();
        if (clip is not null)
            audioSource.Play(clip);
    }
}
