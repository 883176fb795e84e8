namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Where a game stands: input is taken only in <see cref="Play"/>.</summary>
public enum BlockSlideState : byte
{
    None = 0,
    Ready = 1,
    Waiting = 2,
    Play = 3,
    Pause = 4,
    Finish = 5,
}
