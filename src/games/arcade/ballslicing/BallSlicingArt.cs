/*
 * Draws the game's sprites in code, or takes them from the shared pictures, and mixes its sounds,
 * as static values made once. The ball sprites come in lists in step with Colours, so one index
 * picks a ball, its halves, its drops and its splatter. A drawing is made on a canvas of pixels;
 * where WithWidth follows, that sets the width of the whole canvas, margins included.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The balls with their halves, drops and splatters, the bomb, the marks, the start and combo pictures, the sounds.</summary>
internal static class BallSlicingArt
{
    /// <summary>
    /// The width of the whole 200-pixel canvas. The ball's face has a radius of 90 pixels, so it
    /// measures 9.9 across.
    /// </summary>
    public const float BallSize = 11;
    public const float ThudVolume = 0.35f;
    private const int Side = 200;

    /// <summary>The ball colours, each with a pale juice colour for its cut face.</summary>
    public static readonly IReadOnlyList<(Color Skin, Color Juice)> Colours =
    [
        (Color.Hex(0xF2545B), Color.Hex(0xFFC2C4)),
        (Color.Hex(0xFF8A3D), Color.Hex(0xFFD8B0)),
        (Color.Hex(0xFFC83D), Color.Hex(0xFFF1B8)),
        (Color.Hex(0x3DBE6C), Color.Hex(0xC8F2D3)),
        (Color.Hex(0x2E9BF0), Color.Hex(0xC4E6FF)),
        (Color.Hex(0x8B6CF0), Color.Hex(0xE0D6FF)),
    ];

    public static readonly AudioClip Cut = Synth.Mix(Sfx.Slice.Varied(nameof(BallSlicing)), Sfx.Splash.AtVolume(0.45f));
    public static readonly AudioClip CutTwo = Synth.Mix(Sfx.Slice, Sfx.Drip.AtVolume(0.5f));
    public static readonly AudioClip Swipe = Sfx.Whoosh.Varied(nameof(BallSlicing));
    public static readonly AudioClip SwipeTwo = Sfx.Whoosh.Varied("BallSlicingSwipe").Pitched(3);
    public static readonly AudioClip Thud = Sfx.Thud.Varied(nameof(BallSlicing));
    public static readonly AudioClip Boom = Synth.Mix(Sfx.Explosion, Sfx.Crash.AtVolume(0.4f));
    public static readonly AudioClip Miss = Sfx.Hurt.Varied(nameof(BallSlicing));
    public static readonly AudioClip Combo = Sfx.Ding.Varied(nameof(BallSlicing));
    public static readonly AudioClip GameOver = Sfx.Lose;
    public static readonly AudioClip MenuPick = Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5 C6", step: 0.08f);
    public static readonly AudioClip Music = Tunes.For(nameof(BallSlicing), Mood.Playful);

    /// <summary>
    /// Static initialisers run in the order they are written, so above the two clips this list
    /// would hold nulls; the sprite lists below need Colours above them for the same reason.
    /// </summary>
    public static IReadOnlyList<AudioClip> CutSounds { get; } = [Cut, CutTwo];
    public static IReadOnlyList<AudioClip> SwipeSounds { get; } = [Swipe, SwipeTwo];

    public static IReadOnlyList<Sprite> Balls { get; } = [.. Colours.Select(colour => Ball(colour.Skin))];
    public static IReadOnlyList<Sprite> Halves { get; } =
    [.. Colours.Select(colour => Half(colour.Skin, colour.Juice))];
    public static IReadOnlyList<Sprite> Drops { get; } = [.. Colours.Select(colour => Drop(colour.Skin))];
    public static IReadOnlyList<Sprite> Splatters { get; } = [.. Colours.Select(colour => Splatter(colour.Skin))];

    /// <summary>The shine that stays on top while the ball's stripes spin.</summary>
    public static Sprite Shine { get; } =
        Draw.Sprite(
                Side,
                Side,
                pen =>
                {
                    // The canvas and width are those of Ball, so the highlights sit at its upper
                    // left with no offset needed.
                    pen.Ellipse(70, 62, 34, 22, Color.White.WithAlpha(0.75f));
                    pen.Circle(122, 48, 9, Color.White.WithAlpha(0.6f));
                }
            )
            .WithWidth(BallSize);

    public static Sprite Bomb { get; } = Pictures.Get("bomb").WithWidth(BallSize * 1.15f);

    public static Sprite Shard { get; } =
        Draw.Sprite(60, 60, pen => pen.Polygon([new(6, 40), new(34, 4), new(56, 28), new(28, 56)], 0x3A3F4F))
            .WithWidth(3);

    public static Sprite Spark { get; } =
        Draw.Sprite(60, 60, pen => pen.Star(30, 30, 28, 0xFFC83D, points: 5)).WithWidth(3);

    public static Sprite MissMark { get; } = Cross(0xF2545B, 0xFFFFFF).WithWidth(7);

    public static Sprite LifeLeft { get; } = Cross(0x2E9BF0, 0xFFFFFF);
    public static Sprite LifeLost { get; } = Cross(0xF2545B, 0xFFFFFF);

    /// <summary>A glow along the left edge; mirrored, along the right.</summary>
    public static Sprite EdgeGlow { get; } =
        Draw.Sprite(192, 108, pen => pen.Box(0, 0, 60, 108, Brush.Horizontal(Color.White, Color.White.WithAlpha(0))));

    /// <summary>
    /// Starts at 132 so that its 60 pixels end at the canvas's right edge, 192; it is clear on the
    /// inside and white at the edge.
    /// </summary>
    public static Sprite EdgeGlowRight { get; } =
        Draw.Sprite(192, 108, pen => pen.Box(132, 0, 60, 108, Brush.Horizontal(Color.White.WithAlpha(0), Color.White)));

    public static Sprite ScoreBall { get; } = Ball(Colours[0].Skin);

    /// <summary>
    /// The last argument of Word is the canvas width in pixels. The text is drawn at 150 whatever
    /// that is, so a longer word needs a wider canvas.
    /// </summary>
    public static Sprite TitleWord { get; } = Word("切彩球", 0xF0628F, 700).WithWidth(44);

    /// <summary>A little knife that follows the blade on the menu.</summary>
    public static Sprite Blade { get; } = Pictures.Get("kitchen-knife").WithWidth(9);

    public static Sprite Go { get; } = Word("开始！", 0xFF8A3D, 520);
    public static Sprite Ninety { get; } = Word("90", 0x2E9BF0, 300);
    public static Sprite Sixty { get; } = Word("60", 0x2E9BF0, 300);
    public static Sprite SecondsWord { get; } = Word("秒", 0x2E9BF0, 300);

    /// <summary>The combo pictures of 3 to 9, in that order.</summary>
    public static IReadOnlyList<Sprite> ComboNumbers { get; } = [.. Enumerable.Range(3, 7).Select(ComboPicture)];

    /// <summary>A plank wall for the field, with a little shelf of jars along the bottom.</summary>
    public static Sprite Wall { get; } =
        Draw.Sprite(
            1920,
            1080,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0xF6D7A7), Color.Hex(0xE2AF72)));
                for (var x = 0; x < 1920; x += 160)
                {
                    pen.Box(x, 0, 6, 1080, Color.Hex(0xC98C4E).WithAlpha(0.6f));
                    // x % 320 is 0 or 160, so this knot alternates between 140 and 300 from plank
                    // to plank.
                    pen.Circle(x + 40, 140 + x % 320, 7, Color.Hex(0xB97B40).WithAlpha(0.5f));
                    // x % 480 is 0, 160 or 320, so this one steps through 760, 600 and 440; the
                    // two knots together repeat after six planks.
                    pen.Circle(x + 110, 760 - x % 480, 6, Color.Hex(0xB97B40).WithAlpha(0.45f));
                }
                // Drawn after the planks, to cover their lower ends.
                pen.Box(0, 960, 1920, 120, Brush.Vertical(Color.Hex(0x9C6A3A), Color.Hex(0x7E532C)));
                pen.Box(0, 948, 1920, 18, 0xB47A43);
                pen.Sprite(Pictures.Get("potted-plant"), 120, 890, 130);
                pen.Sprite(Pictures.Get("basket"), 1780, 900, 120);
            }
        );

    public static Sprite Ball(Color skin) =>
        Draw.Sprite(
                Side,
                Side,
                pen =>
                {
                    // The darker disc is 4 lower and 2 larger, so it shows as a rim 6 wide at the
                    // bottom and not at all at the top, where it starts at 12 and the face at 10.
                    pen.Circle(100, 104, 92, skin.Darker(0.3f));
                    pen.Circle(100, 100, 90, Brush.Vertical(skin.Lighter(0.25f), skin.Darker(0.12f)));
                    // The stripes run out to x 10 and 190 with thick strokes; the clip trims them
                    // to the ball's round edge.
                    using (pen.ClipCircle(100, 100, 90))
                    {
                        pen.Path("M10 80 Q100 130 190 80", Brush.Stroke(Color.White.WithAlpha(0.35f), 16));
                        pen.Path("M10 128 Q100 178 190 128", Brush.Stroke(skin.Darker(0.2f).WithAlpha(0.5f), 12));
                    }
                }
            )
            .WithWidth(BallSize);

    /// <summary>The left half of a ball, its flat cut face to the right, pale and juicy.</summary>
    public static Sprite Half(Color skin, Color juice) =>
        Draw.Sprite(
                Side,
                Side,
                pen =>
                {
                    // Cuts away the right side only; the canvas stays as wide as a ball's, so a
                    // half put at a ball's position lines up with it.
                    using (pen.ClipBox(0, 0, 100, Side))
                    {
                        pen.Circle(100, 100, 90, Brush.Vertical(skin.Lighter(0.2f), skin.Darker(0.15f)));
                        pen.Circle(100, 100, 74, juice);
                        pen.Circle(100, 100, 46, juice.Lighter(0.4f));
                    }
                    // Five seeds, at 50, 75, 100, 125 and 150. The clip has ended by now, but
                    // around x 80 they stay left of the cut at 100.
                    for (var y = 50; y <= 150; y += 25)
                        pen.Ellipse(80, y, 6, 10, skin.Lighter(0.35f));
                }
            )
            .WithWidth(BallSize);

    /// <summary>
    /// A teardrop with its tip at the top: two curves run down from it to a round end of radius 16.
    /// </summary>
    public static Sprite Drop(Color skin) =>
        Draw.Sprite(60, 60, pen => pen.Path("M30 4 Q52 34 44 46 A16 16 0 0 1 16 46 Q8 34 30 4Z", skin)).WithWidth(2.6f);

    /// <summary>A splash of juice, stretched along its up direction.</summary>
    public static Sprite Splatter(Color skin) =>
        Draw.Sprite(
                300,
                300,
                pen =>
                {
                    var colour = skin.WithAlpha(0.8f);
                    pen.Ellipse(150, 150, 70, 95, colour);
                    // Seeded by the colour, so a colour gets the same splash each time it is drawn
                    // in a run.
                    var scatter = new RandomSource(skin.GetHashCode());
                    for (var i = 0; i < 9; i++)
                    {
                        var angle = scatter.Range(0f, 360f);
                        var far = scatter.Range(80f, 135f);
                        // The sideways reach is cut to 0.7, at most 94.5 against 135 lengthwise,
                        // in keeping with the tall ellipse.
                        pen.Circle(
                            150 + Maths.Cos(angle) * far * 0.7f,
                            150 + Maths.Sin(angle) * far,
                            scatter.Range(8f, 22f),
                            colour
                        );
                    }
                }
            )
            .WithWidth(BallSize * 1.8f);

    private static Sprite Cross(uint colour, uint rim) =>
        Draw.Sprite(
            120,
            120,
            pen =>
            {
                // The rim is the same cross in a stroke of 34; the one of 22 on top leaves 6 of it
                // showing on each side.
                pen.Path("M24 24L96 96M96 24L24 96", Brush.Stroke(Color.Hex(rim), 34));
                pen.Path("M24 24L96 96M96 24L24 96", Brush.Stroke(Color.Hex(colour), 22));
            }
        );

    private static Sprite Word(string text, uint colour, int width) =>
        Draw.Sprite(
            width,
            200,
            pen =>
            {
                // A dark copy, 5 to the right and 6 down, goes first so that the word lies over it
                // like over a shadow.
                pen.Text(text, width / 2f + 5, 110, 150, Color.Hex(0x26335C));
                pen.Text(text, width / 2f, 104, 150, Color.Hex(colour));
            }
        );

    /// <summary>
    /// ComboNumbers calls it for 3 to 9, so the picture for a count lies at index count - 3: that
    /// of 5 is at index 2.
    /// </summary>
    private static Sprite ComboPicture(int count) =>
        Draw.Sprite(
            360,
            220,
            pen =>
            {
                pen.Star(180, 110, 105, 0xFFC83D, points: 12, inner: 0.78f);
                pen.Star(180, 110, 92, 0xFFE27A, points: 12, inner: 0.78f);
                pen.Text($"{count}连击", 180, 122, 64, Color.Hex(0xC0392B));
            }
        );
}
