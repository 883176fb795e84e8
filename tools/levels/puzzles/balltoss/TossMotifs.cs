/*
 * Lays out one toss level from its index and a random source. The index picks a layout method and
 * a step from 0 to 9, which raises, widens or adds obstacles, while the random source shifts
 * positions within bounds. The draws share one sequence, so adding or reordering them changes what
 * a given seed builds. Heights are measured up from the floor, and blocks are placed by their
 * centres.
 */
using Lumora.Games.Puzzles.BallToss;

namespace Lumora.Levels.Puzzles.BallToss;

/// <summary>The layouts of the six tens, each harder within its ten.</summary>
internal static class TossMotifs
{
    private const float Floor = TossField.FloorY;

    public static TossLevel Make(int index, RandomSource random)
    {
        // Index 37 gives step 7 of the fans; 50 and above fall to the last layout.
        var step = index % 10;
        return (index / 10) switch
        {
            0 => OpenFloor(step, random),
            1 => Walls(step, random),
            2 => Roof(step, random),
            3 => Fans(step, random),
            4 => Lid(step, random),
            _ => Together(step, random),
        };
    }

    private static TossLevel OpenFloor(int step, RandomSource random)
    {
        // The box moves away by 0.7 a step, from about 0.5 to 6.8. A wall joins at step 3, where
        // the box is at 2.3 or beyond, so the wall's upper bound stays above -2.
        var boxX = 0.5f + step * 0.7f + random.Range(-0.3f, 0.3f);
        TossBlock[] blocks = step < 3 ? [] : [Wall(random.Range(-2f, boxX - 2.2f), 0.6f + step * 0.15f)];
        return new() { Box = new(boxX, Floor), Blocks = blocks };
    }

    private static TossLevel Walls(int step, RandomSource random)
    {
        var boxX = random.Range(3f, 7.5f);
        var pedestal = 0.5f + step * 0.25f;
        var wall = Wall(random.Range(-2.5f, boxX - 2.5f), 2 + step * 0.25f);
        // Centred at half its height, so its top meets the box's base at Floor + pedestal.
        TossBlock stand = new(boxX, Floor + pedestal / 2, TossField.BoxWidth + 0.2f, pedestal);
        return new()
        {
            Box = new(boxX, Floor + pedestal),
            Blocks = step < 5 ? [wall, stand] : [wall, stand, Wall(boxX - 2.2f, 0.8f + step * 0.1f)],
        };
    }

    private static TossLevel Roof(int step, RandomSource random)
    {
        var boxX = random.Range(3f, 7.8f);
        // The roof's centre sinks from 2.6 above the box's height at step 0 to 1.88 at step 9,
        // narrowing the gap as the roof widens.
        var roofY = Floor + TossField.BoxHeight + 2.6f - step * 0.08f;
        TossBlock roof = new(boxX - 0.6f, roofY, 4.2f + step * 0.15f, 0.35f);
        TossBlock ramp = new(boxX - 3.4f, Floor + 0.6f, 2.4f, 0.3f, -14);
        return new()
        {
            Box = new(boxX, Floor),
            Blocks = step < 4 ? [roof] : [roof, ramp, Wall(random.Range(-3f, -1f), 1 + step * 0.2f)],
        };
    }

    private static TossLevel Fans(int step, RandomSource random)
    {
        var wallX = random.Range(-1f, 2f);
        // Keeps the box at least 3 beyond the wall, with the first fan 1.2 before it on the other
        // side.
        var boxX = random.Range(wallX + 3f, 8f);
        var wall = Wall(wallX, 4.6f + step * 0.08f);
        TossSpot fan = new(wallX - 1.2f, Floor);
        return new()
        {
            Box = new(boxX, Floor),
            Blocks = [wall],
            Fans = step < 6 ? [fan] : [fan, new(random.Range(wallX - 4f, wallX - 2.5f), Floor)],
        };
    }

    private static TossLevel Lid(int step, RandomSource random)
    {
        var boxX = random.Range(1.5f, 5.5f);
        // Half of the 0.3 thickness lies below the centre, leaving a 0.05 gap over the box's
        // height. The lid is handed to the button, not listed among the blocks.
        var lid = new TossBlock(boxX, Floor + TossField.BoxHeight + 0.2f, TossField.BoxWidth + 0.3f, 0.3f);
        TossBlock[] blocks = step < 4 ? [] : [Wall(random.Range(-3f, boxX - 2.4f), 1 + step * 0.25f)];
        return new()
        {
            Box = new(boxX, Floor),
            Blocks = blocks,
            Buttons = [new(lid, TossField.BoxWidth + 0.8f)],
        };
    }

    private static TossLevel Together(int step, RandomSource random)
    {
        var wallX = random.Range(-1.5f, 0.5f);
        var boxX = random.Range(wallX + 3.5f, 7f);
        var lid = new TossBlock(boxX, Floor + TossField.BoxHeight + 0.2f, TossField.BoxWidth + 0.3f, 0.3f);
        return new()
        {
            Box = new(boxX, Floor),
            Blocks = [Wall(wallX, 3.6f + step * 0.12f)],
            Fans = [new(wallX - 1.2f, Floor)],
            Buttons = step % 2 == 0 ? [new(lid, TossField.BoxWidth + 0.8f)] : [],
        };
    }

    /// <summary>A wall standing on the floor.</summary>
    private static TossBlock Wall(float x, float height) => new(x, Floor + height / 2, 0.5f, height);
}
