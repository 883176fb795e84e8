/*
 * Supplies the jigsaw's pictures and cuts pieces out of them without drawing anything again. Scene
 * paints a backdrop and then its things into one square sprite, and Pictures holds the results,
 * made once when the class is initialised. Piece returns the same picture with a smaller region,
 * so it relies on that region being square.
 */
namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>Six full-colour pictures, each cut into a 3 x 3 grid of square pieces, and the sounds.</summary>
internal static class JigsawArt
{
    public const int Side = 3;
    public const int Pixels = 600;

    public static readonly AudioClip Snap = Sfx.Place.Varied("timedjigsaw");
    public static readonly AudioClip Done = Sfx.Fanfare;

    public static IReadOnlyList<Sprite> Pictures { get; } =
    [
        Scene(
            () => Backdrops.Meadow(Pixels, Pixels),
            ("cow", 190, 400, 240),
            ("sunflower", 470, 420, 150),
            ("sun", 480, 110, 130)
        ),
        Scene(
            () => Backdrops.Beach(Pixels, Pixels),
            ("crab", 170, 470, 160),
            ("palm-tree", 460, 330, 260),
            ("sailboat", 180, 230, 150)
        ),
        Scene(
            () => Backdrops.Space(Pixels, Pixels),
            ("rocket", 200, 300, 220),
            ("ringed-planet", 440, 160, 180),
            ("alien", 450, 450, 150)
        ),
        Scene(
            () => Backdrops.Farm(Pixels, Pixels),
            ("pig", 170, 440, 180),
            ("chicken", 430, 470, 140),
            ("tractor", 400, 300, 200)
        ),
        Scene(
            () => Backdrops.Snow(Pixels, Pixels),
            ("snowman", 190, 370, 240),
            ("penguin", 440, 450, 150),
            ("christmas-tree", 470, 240, 170)
        ),
        Scene(
            () => Backdrops.CandyLand(Pixels, Pixels),
            ("birthday-cake", 300, 420, 220),
            ("lollipop", 130, 250, 150),
            ("teddy-bear", 470, 250, 160)
        ),
    ];

    /// <summary>The piece of a picture at a column and a row counted from the top.</summary>
    public static Sprite Piece(Sprite picture, int index)
    {
        // Index 5 gives column 2 and row 1, the right end of the middle row.
        var (column, row) = (index % Side, index / Side);
        // The width serves as the height too; a region 600 wide gives cells of 200.
        var cell = picture.Region.Width / Side;
        // Region Y grows upwards while rows count downwards, hence the flip: with cells of 200,
        // piece 0 starts at Y + 400 and piece 8 at Y + 0.
        return picture with
        {
            Region = new(picture.Region.X + column * cell, picture.Region.Y + (Side - 1 - row) * cell, cell, cell),
        };
    }

    private static Sprite Scene(Func<Sprite> backdrop, params (string Name, float X, float Y, float Size)[] things) =>
        Draw.Sprite(
            Pixels,
            Pixels,
            pen =>
            {
                // Painted first because it fills the square and would cover the things.
                pen.Sprite(backdrop(), Pixels / 2f, Pixels / 2f, Pixels);
                foreach (var (name, x, y, size) in things)
                    pen.Picture(name, x, y, size);
            }
        );
}
