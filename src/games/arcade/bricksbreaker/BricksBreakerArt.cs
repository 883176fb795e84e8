/*
 * Supplies the game's sprites and its two sounds. Brick and Ball use the picture named by the
 * looks, or drawn art when that name is null; Bonus and Pickup always use pictures. Pictures are
 * trimmed, sized in world units by their own proportions and passed through Glasses.Tintable,
 * which the drawn bricks and ball skip. Fixed art is built once in static fields, while Paddle and
 * Pickup compose a sprite at each call.
 */
namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>The bricks, ball, paddle, pickups, bolt and walls of each skin, and the two sounds.</summary>
internal static class BricksBreakerArt
{
    public static readonly Vector2 BrickSize = new(0.8f, 0.4f);
    public const float PaddleHeight = 0.32f;

    /// <summary>The ball's picture before its scale of 0.2: a third of a unit across in play.</summary>
    public const float BallPicture = 2;
    public const float PickupSize = 0.62f;

    public static readonly AudioClip HitClip = Sfx.Knock.Varied(nameof(BricksBreaker)).AtVolume(0.7f);
    public static readonly AudioClip LaserClip = Sfx.Laser.Varied(nameof(BricksBreaker)).AtVolume(0.5f);

    /// <summary>
    /// Must stay above Blocks: static fields are initialised in textual order, and Blocks reads
    /// this array.
    /// </summary>
    private static readonly uint[] RowColours = [0xF2545B, 0xFF8A3D, 0xFFC94A, 0x3DBE6C, 0x2E9BF0, 0x8B6CF0];

    /// <summary>A glossy block for each row of the plain scene.</summary>
    private static readonly Sprite[] Blocks = [.. RowColours.Select(Block)];

    public static readonly Sprite Bolt = Draw.Sprite(
        14,
        50,
        pen =>
        {
            // The pale core is drawn second, over the white body, and each radius is half its
            // box's width, so both have fully round ends.
            pen.Box(0, 0, 14, 50, Color.Hex(0xFFFFFF), radius: 7);
            pen.Box(4, 4, 6, 42, Color.Hex(0xFFF3B0), radius: 3);
        },
        "BrickBolt"
    );

    /// <summary>A rail, stretched along a wall.</summary>
    public static readonly Sprite Wall = Draw.Sprite(
        60,
        30,
        pen => pen.Box(0, 0, 60, 30, Brush.Vertical(Color.Hex(0xE8E8E8), Color.Hex(0xA8A8A8)), radius: 12),
        "BrickWall"
    ) with
    {
        Border = new(14, 14, 14, 14),
    };

    /// <summary>
    /// Rows beyond the sixth start the colours again, so row 7 takes index 1; the row must not be
    /// negative. A picture is made 0.46 high, a little taller than the 0.4 brick.
    /// </summary>
    public static Sprite Brick(BricksBreakerLooks looks, int row, Glasses glasses) =>
        looks.Brick is { } name ? Picture(name, BrickSize.Y * 1.15f, glasses) : Blocks[row % Blocks.Length];

    public static Sprite Bonus(BricksBreakerLooks looks, Glasses glasses) =>
        Picture(looks.Bonus, BrickSize.Y * 1.2f, glasses);

    public static Sprite Ball(BricksBreakerLooks looks, Glasses glasses) =>
        looks.Ball is { } name ? glasses.Tintable(Pictures.Trimmed(name).WithWidth(BallPicture)) : ShinyBall;

    /// <summary>A glossy orange ball, for the plain scene.</summary>
    private static readonly Sprite ShinyBall = Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Circle(
                    50,
                    50,
                    46,
                    Brush.Vertical(Color.Hex(0xFFB36B), Color.Hex(0xF2545B)).Outlined(Color.White, 6)
                );
                pen.Ellipse(36, 32, 14, 9, Color.Hex(0xFFFFFF).WithAlpha(0.7f));
            },
            "BrickBall"
        )
        .WithWidth(BallPicture);

    /// <summary>A rounded bar with a rim, sliced so that it keeps its ends at every width.</summary>
    public static Sprite Paddle(BricksBreakerLooks looks, Glasses glasses) =>
        glasses.Tintable(
            Draw.Sprite(
                200,
                32,
                pen =>
                {
                    // The radius is half the height, which makes the ends half circles. They fit
                    // inside the 18-pixel side borders, so stretching affects only the 164 pixels
                    // between and leaves the curves alone.
                    pen.Box(0, 0, 200, 32, Brush.Vertical(looks.Paddle.Lighter(0.4f), looks.Paddle), radius: 16);
                    pen.Box(10, 6, 180, 6, Color.Hex(0xFFFFFF).WithAlpha(0.6f), radius: 3);
                },
                "BrickPaddle"
            )
        ) with
        {
            Border = new(18, 0, 18, 0),
        };

    /// <summary>A round badge with the pickup's picture.</summary>
    public static Sprite Pickup(string word, Glasses glasses)
    {
        // Choose a picture and a ring colour for each word. An unlisted word gets the crystal ball
        // instead of throwing.
        var (picture, ring) = word switch
        {
            BricksBreakerPickups.Balls => ("tennis", 0x3DBE6C),
            BricksBreakerPickups.Laser => ("high-voltage", 0xFF8A3D),
            BricksBreakerPickups.Slow => ("snail", 0x2E9BF0),
            BricksBreakerPickups.Fast => ("racing-car", 0xF2545B),
            BricksBreakerPickups.Expand => ("left-right-arrow", 0x3DBE6C),
            BricksBreakerPickups.Shrink => ("pinching-hand", 0x8B6CF0),
            BricksBreakerPickups.Death => ("skull", 0x26335C),
            _ => ("crystal-ball", 0xF0628F),
        };
        var inner = Pictures.Trimmed(picture);
        var badge = Draw.Sprite(
            100,
            100,
            pen =>
            {
                // The hex literals in the switch are of type int, hence the cast. The disc comes
                // first so that the picture lies on top of it.
                pen.Circle(50, 50, 46, Brush.Solid(Color.Hex(0xFFFDF7)).Outlined(Color.Hex((uint)ring), 7));
                // The picture is always 60 wide and its height follows its proportions: one of 120
                // by 80 is drawn 60 by 40.
                pen.Sprite(inner, 50, 50, 60, 60 * inner.Size.Y / inner.Size.X);
            },
            $"BrickPickup{word}"
        );
        return glasses.Tintable(badge.WithWidth(PickupSize));
    }

    private static Sprite Picture(string name, float height, Glasses glasses)
    {
        var picture = Pictures.Trimmed(name);
        // The sprite is sized by width, so the wanted height is multiplied by the picture's aspect
        // ratio: at height 0.46, a picture twice as wide as high gets a width of 0.92.
        return glasses.Tintable(picture.WithWidth(height * picture.Size.X / picture.Size.Y));
    }

    private static Sprite Block(uint colour) =>
        Draw.Sprite(
            80,
            40,
            pen =>
            {
                // The 80 by 40 canvas has the same two-to-one shape as BrickSize, so change them
                // together. Fill, rim and highlight are drawn in that order, each over the last,
                // and the one-pixel inset leaves the rim some room at the edge.
                pen.Box(1, 1, 78, 38, Brush.Vertical(Color.Hex(colour).Lighter(0.35f), Color.Hex(colour)), radius: 9);
                pen.Box(1, 1, 78, 38, Brush.Stroke(Color.White, 3), radius: 9);
                pen.Box(10, 7, 40, 6, Color.Hex(0xFFFFFF).WithAlpha(0.55f), radius: 3);
            },
            $"BrickBlock{colour:X6}"
        );
}
