namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Where a game stands: input is taken only in <see cref="PLAY"/>.</summary>
public enum MysteryCircle_GAME_STATE : byte
{
    NONE = 0,
    READY = 1,
    WATING = 2,
    PLAY = 3,
    PAUSE = 4,
    FINISH = 5,
}
