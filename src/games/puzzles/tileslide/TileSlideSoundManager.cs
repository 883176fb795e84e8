/*
 * Plays the game's clips through one method that reads the sound switch on every call, so a change
 * applies from the next sound.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The game's sounds, which play only while its sound switch is on.</summary>
public sealed class TileSlideSoundManager : Component
{
    public AudioClip MoveTileSound { get; } = TileSlideArt.MoveTile;
    public AudioClip PathCompletedSound { get; } = TileSlideArt.PathCompleted;
    public AudioClip HintSound { get; } = TileSlideArt.Hint;
    public AudioClip ScoreSound { get; } = TileSlideArt.Score;
    public AudioClip GoalSound { get; } = TileSlideArt.Goal;
    /// <summary>
    /// The dialog picks a clip by star number, counted from 0, so the order here is the order
    /// heard.
    /// </summary>
    public IReadOnlyList<AudioClip> StarSounds { get; } = TileSlideArt.StarSounds;

    public void PlaySound(AudioClip source)
    {
        if (TileSlideRunState.Current.SoundEnabled)
            Audio.Play(source);
    }
}
