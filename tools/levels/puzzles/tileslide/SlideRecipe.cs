/*
 * Maps a mode and a difficulty to one of four stages, with some counts still growing inside a
 * stage; SlidePlan reads the result to size the board, the path and the scramble.
 */
using Lumora.Games.Puzzles.TileSlide;

namespace Lumora.Levels.Puzzles.TileSlide;

/// <summary>What a level is made of at a given difficulty, from 0 to 1.</summary>
internal sealed record SlideRecipe(
    int Columns,
    int Rows,
    int Empty,
    int PathLength,
    int Solids,
    int FixedTracks,
    float Rotatable,
    int Slides,
    int Turns
)
{
    public static SlideRecipe For(SlideMode mode, float difficulty)
    {
        // The factor just under 4 keeps difficulty 1 in stage 3. Difficulty 0.5 gives 1.9995, so
        // stage 1, where a standard level gets 8 + 5 = 13 slides.
        var step = (int)(difficulty * 3.999f);
        return mode.Prefix == SlideMode.StandardMode
            ? step switch
            {
                0 => new(4, 4, 2, 5 + (int)(difficulty * 8), 0, 0, 0, 3 + (int)(difficulty * 24), 0),
                1 => new(4, 5, 2, 7, 1, 0, 0, 8 + (int)(difficulty * 10), 0),
                2 => new(5, 5, 2, 8, 1, 1, 0, 12 + (int)(difficulty * 10), 0),
                _ => new(6, 5, 1, 10, 2, 1, 0, 16 + (int)(difficulty * 10), 0),
            }
            : step switch
            {
                0 => new(4, 4, 0, 6, 0, 0, 1, 0, 3 + (int)(difficulty * 16)),
                1 => new(4, 4, 1, 7, 1, 0, 1, 2, 5 + (int)(difficulty * 8)),
                2 => new(5, 4, 1, 8, 1, 0, 0.8f, 4, 8),
                _ => new(5, 5, 1, 9, 2, 1, 0.8f, 6, 10),
            };
    }
}
