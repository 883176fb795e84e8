/*
 * Makes the game's sprites and sounds in static initialisers, once, and shares them with whatever
 * refers to them; only Character builds a sprite per call. Columns are drawn in code from the
 * sizes in ColumnHopTuning, so the picture follows the column's tuned size. Pivots carry meaning
 * here: a column hangs from its top, a character stands on its feet, and the bar's fill starts at
 * its left end.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// Pictures and sounds. The columns are white with a black rim, to be tinted red or the scene's second colour; all that
/// both eyes need (characters, pick-ups, scenery) is grey.
/// </summary>
internal static class ColumnHopperArt
{
    public const float ColumnPixelsPerUnit = 100;
    public const float LayerWidth = 32;

    /// <summary>The characters, cheapest first.</summary>
    public static readonly string[] CharacterNames = ["frog", "penguin", "koala", "hamster"];

    /// <summary>
    /// The class name is passed as the key for the varied sounds and the music, so renaming the
    /// class changes that key.
    /// </summary>
    public static readonly AudioClip StartJump = Sfx.Select.Varied(nameof(ColumnHopper));
    public static readonly AudioClip EndJump = Sfx.Jump.Varied(nameof(ColumnHopper));
    public static readonly AudioClip Land = Sfx.Land.Varied(nameof(ColumnHopper));
    /// <summary>
    /// The thud starts 0.3 seconds into the fall, so the two are heard as a drop and then an
    /// impact.
    /// </summary>
    public static readonly AudioClip Crash = Synth.Mix(Sfx.Fall.Varied(nameof(ColumnHopper)), Sfx.Thud.After(0.3f));
    /// <summary>
    /// The sparkle enters 0.05 seconds after the ding and at 0.4 volume, which keeps the ding in
    /// front.
    /// </summary>
    public static readonly AudioClip Perfect = Synth.Mix(
        Sfx.Ding.Varied(nameof(ColumnHopper)),
        Sfx.Sparkle.Pitched(3).AtVolume(0.4f).After(0.05f)
    );
    public static readonly AudioClip LevelUp = Sfx.LevelUp.Varied(nameof(ColumnHopper));
    public static readonly AudioClip GameOver = Sfx.Lose.Varied(nameof(ColumnHopper));
    public static readonly AudioClip Collect = Sfx.Coin.Varied(nameof(ColumnHopper));
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(ColumnHopper));
    public static readonly AudioClip Music = Tunes.For(nameof(ColumnHopper), Mood.Playful);

    /// <summary>A still column, its top at the node: a cap over a long shaft.</summary>
    public static Sprite Column { get; } = ColumnSprite(moving: false);

    /// <summary>A moving column carries arrows up and down on its cap.</summary>
    public static Sprite MovingColumn { get; } = ColumnSprite(moving: true);

    public static Sprite Token { get; } = Pictures.Grey("coin");
    public static Sprite SmallScore { get; } = Pictures.Grey("glowing-star");
    public static Sprite BigScore { get; } = Pictures.Grey("gem-stone");
    public static Sprite PowerupItem { get; } = Pictures.Grey("high-voltage");

    /// <summary>
    /// The pivot is at the bottom centre because ColumnHopPlayer keeps its node at the feet. The
    /// index must be within CharacterNames, 0 to 3; anything else throws.
    /// </summary>
    public static Sprite Character(int index) =>
        Draw.Grey(Pictures.Trimmed(CharacterNames[index])) with
        {
            Pivot = new(0.5f, 0),
        };

    /// <summary>Far mountains and near hills, each a seamless strip that repeats across its width.</summary>
    public static Sprite FarLayer { get; } =
        Draw.Sprite(
            3200,
            700,
            pen =>
            {
                // The third numbers, 800 and 1600, divide the width of 3200 evenly, 4 and 2 times,
                // as 640 does 5 times in the near layer. Keep that when changing them, or the ends
                // of the strip no longer meet.
                pen.Hills(330, 160, 800, Color.Hex(0x4A4A4A));
                pen.Hills(470, 90, 1600, Color.Hex(0x383838), phase: 0.3f);
            }
        );

    public static Sprite NearLayer { get; } =
        Draw.Sprite(3200, 400, pen => pen.Hills(220, 70, 640, Color.Hex(0x2A2A2A), phase: 0.6f));

    public static Sprite BarFrame { get; } =
        Draw.Sprite(200, 40, pen => pen.Box(2, 2, 196, 36, Brush.Solid(Color.Black).Outlined(Color.White, 4), 18));

    /// <summary>
    /// With the pivot at the left end, scaling the width makes the bar grow to the right while its
    /// left end stays put.
    /// </summary>
    public static Sprite BarFill { get; } =
        Draw.Sprite(200, 40, pen => pen.Box(8, 8, 184, 24, Color.White, 12)) with
        {
            Pivot = new(0, 0.5f),
        };

    /// <summary>
    /// Draws at 100 pixels per unit, so 1.4 by 12 units becomes 140 by 1200 pixels. The pivot at
    /// the top centre makes the node's position the height on which a player stands.
    /// </summary>
    private static Sprite ColumnSprite(bool moving) =>
        Draw.Sprite(
            (int)(ColumnHopTuning.ColumnWidth * ColumnPixelsPerUnit),
            (int)(ColumnHopTuning.ColumnLength * ColumnPixelsPerUnit),
            pen =>
            {
                var width = ColumnHopTuning.ColumnWidth * ColumnPixelsPerUnit;
                var length = ColumnHopTuning.ColumnLength * ColumnPixelsPerUnit;
                // The black box covers everything first; the white parts laid over it leave the
                // rim showing, and also the dark line between the cap, which ends at 50, and the
                // shaft, which begins at 58.
                pen.Box(0, 0, width, length, Color.Black, 14);
                pen.Box(10, 10, width - 20, 40, Color.White, 8);
                pen.Box(22, 58, width - 44, length - 58, Color.White, 0);
                // Nine dark bands, 110 pixels apart, from 168 down to 1048.
                for (var ring = 1; ring < 10; ring++)
                    pen.Box(22, 58 + ring * 110, width - 44, 8, Color.Black);
                if (!moving)
                    return;
                // The arrows lie on the shaft just below the cap, between 70 and 190: one points
                // up from 110 to 70, the other down from 150 to 190. At 30 pixels to each side of
                // the middle they span 40 to 100, inside the shaft's 22 to 118.
                var middle = width / 2;
                pen.Polygon([new(middle, 70), new(middle - 30, 110), new(middle + 30, 110)], Color.Black);
                pen.Polygon([new(middle, 190), new(middle - 30, 150), new(middle + 30, 150)], Color.Black);
            }
        ) with
        {
            PixelsPerUnit = ColumnPixelsPerUnit,
            Pivot = new(0.5f, 1),
        };
}
