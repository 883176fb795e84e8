namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>The animals and the gift in greys for the tint, three dim grounds, and the drop sounds.</summary>
internal static class AnimalDropArt
{
    public const float AnimalSize = 2.4f;
    public const float PieceSize = 1.5f;

    /// <summary>The gift's black rim, as a share of its width.</summary>
    private const float PieceRim = 0.04f;

    /// <summary>The grounds stay this dim, so that a red or a blue thing on them shows to its own eye only.</summary>
    private const int Dim = 0x262626;

    public static readonly IReadOnlyList<AudioClip> AudioClips =
    [
        Synth.Arpeggio(Instrument.MusicBox, "C5 E5 G5 C6", step: 0.06f),
        Synth.Arpeggio(Instrument.Marimba, "G4 C5 E5", step: 0.07f),
        Synth.Mix(Sfx.Sparkle, Sfx.Pop.AtVolume(0.5f)),
    ];

    public static IReadOnlyList<Sprite> SkinList { get; } =
    [
        .. new[]
        {
            "dog",
            "cat",
            "rabbit",
            "elephant",
            "giraffe",
            "monkey",
            "tiger",
            "horse",
            "cow",
            "pig",
            "ewe",
            "zebra",
            "kangaroo",
            "hedgehog",
            "chipmunk",
            "deer",
        }.Select(name => Pictures.Grey(name).WithWidth(AnimalSize)),
    ];

    /// <summary>
    /// The gift, with a black rim outside its own width: dropped on an animal of the other colour, its edge blends into
    /// black, not into a mix that both lenses pass.
    /// </summary>
    public static Sprite Piece { get; } =
        Draw.Outlined(Pictures.Grey("wrapped-gift"), Color.Black, PieceRim).WithWidth(PieceSize * (1 + 2 * PieceRim));

    /// <summary>Night grounds in near-black greys: stars, grass and a path of stones.</summary>
    public static IReadOnlyList<Sprite> Grounds { get; } = [Stars, Grass, Stones];

    private static Sprite Stars =>
        Ground(pen =>
        {
            var random = new RandomSource(7);
            for (var i = 0; i < 90; i++)
                pen.Star(random.Range(0, 1920), random.Range(0, 1080), random.Range(6, 14), Dim, rounding: 2);
            pen.Circle(1600, 180, 70, Dim);
        });

    private static Sprite Grass =>
        Ground(pen =>
        {
            var random = new RandomSource(11);
            for (var i = 0; i < 70; i++)
            {
                var (x, y) = (random.Range(0, 1920), random.Range(80, 1080));
                pen.Path(
                    $"M{x - 14} {y}Q{x - 10} {y - 30} {x - 18} {y - 44}M{x} {y}V{y - 50}M{x + 14} {y}Q{x + 10} {y - 30} {x + 18} {y - 44}",
                    Brush.Stroke(Color.Hex(Dim), 5)
                );
            }
        });

    private static Sprite Stones =>
        Ground(pen =>
        {
            var random = new RandomSource(3);
            for (var i = 0; i < 40; i++)
                pen.Ellipse(
                    random.Range(0, 1920),
                    random.Range(0, 1080),
                    random.Range(30, 70),
                    random.Range(20, 40),
                    Dim
                );
        });

    private static Sprite Ground(Action<Pen> paint) =>
        Draw.Sprite(
            1920,
            1080,
            pen =>
            {
                pen.Fill(Color.Black);
                paint(pen);
            }
        );
}
