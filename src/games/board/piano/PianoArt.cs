/*
 * Draws the pictures of the piano and prepares its sounds, once, as static fields. Drawing
 * coordinates start at the top left with y growing downwards, whereas KeyboardTop counts upwards
 * from the middle of the stage. Pictures of white keys are stored in the order of Pitch.Naturals
 * and looked up by Step, and Key and ScoringLine choose between the coloured and the grey set.
 * Fields that use other fields must stand below them, since static initialisers run from top to
 * bottom.
 */
namespace Lumora.Games.Board.Piano;

internal static class PianoArt
{
    public const int StageWidth = 1552;
    public const int StageHeight = 912;
    public const int KeyWidth = 100;
    public const int KeyHeight = 270;
    /// <summary>
    /// Fifteen white keys make 1500, which leaves 26 on either side of the stage.
    /// </summary>
    public const int KeyboardWidth = 15 * KeyWidth;
    public const int KeyboardFoot = 24;
    /// <summary>
    /// What remains above the keys, less a gap of 8: 912 - 24 - 270 - 8 = 610.
    /// </summary>
    public const int LaneHeight = StageHeight - KeyboardFoot - KeyHeight - 8;
    public const int LineAboveKeys = 76;
    public const int LineHeight = 96;
    public const int NoteSize = 84;

    /// <summary>Above the middle of the stage.</summary>
    public const float KeyboardTop = KeyboardFoot + KeyHeight - StageHeight / 2f;

    public static readonly AudioClip Lost = Sfx.Lose.Varied("piano");
    public static readonly AudioClip Applause = Sfx.Applause.Varied("piano");

    public static readonly IReadOnlyDictionary<string, AudioClip> Tones = Pitch.All.ToDictionary(
        pitch => pitch.Name,
        pitch => Synth.Note(Instrument.Piano, pitch.Number, 0.9f)
    );

    /// <summary>
    /// The smaller disc leaves a white rim 5 wide.
    /// </summary>
    public static readonly Sprite Note = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(50, 50, 49, Color.White);
            pen.Circle(50, 50, 44, Brush.Vertical(Color.Hex(0xFFE066), Color.Hex(0xFFA62E)));
            pen.Sprite(Icons.Music, 48, 50, 58, tint: Theme.Ink);
        }
    );

    /// <summary>Three sets of grey sprites, one for each white key and named after its pitch.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Sprite>> NoteSkins =
    [
        NoteSkin(
            (pen, pitch) =>
            {
                pen.Circle(50, 50, 48, Brush.Solid(Color.White).Outlined(Color.Black, 2));
                Numeral(pen, pitch, 50, 50, 56, Color.Black);
            }
        ),
        NoteSkin((pen, pitch) => pen.Sprite(PictureSets.AnimalFaces[pitch.Step].Grey, 50, 50, 100)),
        NoteSkin((pen, pitch) => pen.Sprite(PictureSets.Fruit[pitch.Step].Grey, 50, 50, 100)),
    ];

    /// <summary>A night stage with curtains and spotlights, over the piano's case.</summary>
    public static readonly Sprite Theatre = Draw.Sprite(StageWidth, StageHeight, PaintTheatre);

    /// <summary>
    /// One colour for each degree of the scale, repeated in every octave: step 9 takes 9 % 7 = 2,
    /// gold, just as step 2 does. Has to stay above PlainKeys, which reads it while being
    /// initialised.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        Theme.Red,
        Theme.Orange,
        Theme.Gold,
        Theme.Green,
        Theme.Sky,
        Theme.Blue,
        Theme.Violet,
    ];
    /// <summary>
    /// Key indexes this array by Step, so the order of Pitch.Naturals must agree with the steps.
    /// </summary>
    private static readonly Sprite[] PlainKeys =
    [
        .. Pitch.Naturals.Select(pitch =>
            WhiteKey(pitch, Color.White, Rainbow[pitch.Step % Rainbow.Length].Lighter(0.45f), Theme.Ink)
        ),
    ];
    private static readonly Sprite[] GreyKeys =
    [
        .. Pitch.Naturals.Select(pitch => WhiteKey(pitch, Color.Hex(0xB4B4B4), Color.Hex(0xD8D8D8), Color.Black)),
    ];
    private static readonly Sprite PlainLine = Line(Theme.Gold);
    private static readonly Sprite GreyLine = Line(Color.Hex(0xA0A0A0));

    /// <summary>
    /// Both boxes start above the sprite, which cuts off their upper corners and leaves only the
    /// lower ones round. The lighter box ends at 132 of 150, so the front edge stays dark.
    /// </summary>
    private static readonly Sprite BlackKey = Draw.Sprite(
        58,
        150,
        pen =>
        {
            pen.Box(0, -12, 58, 162, 0x161616, 10);
            pen.Box(7, -12, 44, 144, Brush.Vertical(Color.Hex(0x262626), Color.Hex(0x505050)), 7);
        }
    );

    /// <summary>
    /// Sharps share one picture in both sets and must be sorted out first, because the arrays hold
    /// natural pitches only.
    /// </summary>
    public static Sprite Key(Pitch pitch, bool isGrey) =>
        pitch.IsSharp ? BlackKey : (isGrey ? GreyKeys : PlainKeys)[pitch.Step];

    public static Sprite ScoringLine(bool isGrey) => isGrey ? GreyLine : PlainLine;

    /// <summary>
    /// The sprite takes the pitch's name because PianoMelody looks it up by that name.
    /// </summary>
    private static Sprite[] NoteSkin(Action<Pen, Pitch> paint) =>
        [.. Pitch.Naturals.Select(pitch => Draw.Sprite(100, 100, pen => paint(pen, pitch)) with { Name = pitch.Name })];

    /// <summary>Numbered notation: 1 to 7, with a dot below for the low octave and above for the high one.</summary>
    private static void Numeral(Pen pen, Pitch pitch, float x, float y, float size, Color color)
    {
        // Step 9 gives octave 1 and degree 2, a plain 3. Step 14 gives octave 2 and degree 0, a 1
        // whose dot has a negative offset and so sits above; octave 0 turns the sign and puts it
        // below.
        var (octave, degree) = Math.DivRem(pitch.Step, Pitch.StepsInOctave);
        pen.Text($"{degree + 1}", x, y, size, color);
        if (octave != 1)
            pen.Circle(x, y + (1 - octave) * size * 0.58f, size * 0.09f, color);
    }

    private static Sprite WhiteKey(Pitch pitch, Color ivory, Color sticker, Color ink) =>
        Draw.Sprite(
            KeyWidth,
            KeyHeight,
            pen =>
            {
                // The darker box reaches the foot at 270 and the lighter one ends at 258, which
                // leaves a front edge 12 high. Starting at -16 hides the round upper corners.
                pen.Box(2, -16, KeyWidth - 4, KeyHeight + 16, ivory.Darker(0.22f), 14);
                pen.Box(2, -16, KeyWidth - 4, KeyHeight + 4, Brush.Vertical(ivory.Darker(0.08f), ivory), 14);
                pen.Circle(KeyWidth / 2f, 207, 37, sticker);
                Numeral(pen, pitch, KeyWidth / 2f, 207, 44, ink);
            }
        );

    /// <summary>A ring above each white key, joined by the line.</summary>
    private static Sprite Line(Color color) =>
        Draw.Sprite(
            KeyboardWidth,
            LineHeight,
            pen =>
            {
                pen.Line(3, LineHeight / 2f, KeyboardWidth - 3, LineHeight / 2f, color, 5);
                // Centres run from 50 to 1450, one for each white key. The radius of 44 is 2 more
                // than a note's, so a note that is exactly on the line fits inside its ring.
                for (var x = KeyWidth / 2f; x < KeyboardWidth; x += KeyWidth)
                    pen.Circle(x, LineHeight / 2f, NoteSize / 2f + 2, Brush.Stroke(color.WithAlpha(0.55f), 3));
            }
        );

    private static void PaintTheatre(Pen pen)
    {
        const float middle = StageWidth / 2f;
        const float caseTop = StageHeight - KeyboardFoot - KeyHeight;
        const float left = (StageWidth - KeyboardWidth) / 2f;
        var velvet = Color.Hex(0xD9435B);
        pen.Fill(Brush.Vertical(Color.Hex(0x232A63), Color.Hex(0x5A47B0)));
        // The fixed seed gives the same stars each time the picture is drawn.
        var random = new RandomSource(7);
        for (var star = 0; star < 60; star++)
            pen.Star(
                random.Range(0f, StageWidth),
                random.Range(0f, caseTop - 140),
                random.Range(3f, 9f),
                Color.White.WithAlpha(0.45f),
                4,
                0.4f
            );
        // Lightens every other lane, so that the eye can follow a note down to its key.
        for (var lane = 0; lane < Pitch.Naturals.Count; lane += 2)
            pen.Box(left + lane * KeyWidth, 0, KeyWidth, caseTop, Color.White.WithAlpha(0.05f));
        pen.Mirrored(
            middle,
            () =>
            {
                pen.Path(
                    $"M250 0H330L860 {caseTop}H420Z",
                    Brush.Vertical(Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0.02f))
                );
                pen.Path("M0 0H230Q200 250 60 350Q90 420 84 480H0Z", Brush.Horizontal(velvet.Darker(0.25f), velvet));
                pen.Path("M70 0Q70 220 24 340M150 0Q135 230 44 345", Brush.Stroke(velvet.Darker(0.35f), 6));
                pen.Box(-10, 338, 82, 20, Theme.Gold, 10);
            }
        );
        pen.Sprite(Mascot.Cheering, 250, 400, 170);
        // Painted after the curtains and the mascot, so that the case covers whatever reaches
        // below its top edge. The box runs past the foot of the stage, where the sprite ends.
        pen.Box(0, caseTop - 14, StageWidth, StageHeight, velvet);
        pen.Box(left - 4, caseTop - 2, KeyboardWidth + 8, KeyHeight + 6, 0x3A1420, 10);
    }
}
