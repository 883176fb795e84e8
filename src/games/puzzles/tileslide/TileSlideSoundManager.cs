namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The game's sounds, which play only while its sound switch is on.</summary>
public sealed class TileSlideSoundManager : Component
{
    public AudioClip moveTileSound { get; } = TileSlideArt.MoveTile;
    public AudioClip pathCompletedSound { get; } = TileSlideArt.PathCompleted;
    public AudioClip hintSound { get; } = TileSlideArt.Hint;
    public AudioClip scoreSound { get; } = TileSlideArt.Score;
    public AudioClip goalSound { get; } = TileSlideArt.Goal;
    public IReadOnlyList<AudioClip> StarSounds { get; } = TileSlideArt.StarSounds;

    public void PlaySound(AudioClip source)
    {
        if (TileSlideRunState.Current.SoundEnabled)
            Audio.Play(source);
    }
}
