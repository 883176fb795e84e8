/*
 * Builds the look and sound of the fruit game from code: meshes from simple solids, sprites from
 * drawn circles, and clips mixed from shared effects. Each Fruit makes its whole and half meshes
 * once, when it is constructed, and both use the same Shape so that the halves match the fruit
 * they replace. Models are built about one unit across, before BaseSize applies. Angles given to
 * Maths are in degrees.
 */
namespace Lumora.Games.Arcade.CutFruit;

/// <summary>The fruit models and their halves, the juice splashes, the orchard and the sounds.</summary>
internal static class CutFruitArt
{
    /// <summary>A fruit's size before the difficulty scales it.</summary>
    public const float BaseSize = 0.26f;

    public static readonly AudioClip Start = Synth.Arpeggio(Instrument.Marimba, "G4 C5 E5 G5", step: 0.09f);
    public static readonly AudioClip TimeUp = Sfx.Fanfare;
    public static readonly AudioClip Lose = Sfx.Lose;
    public static readonly AudioClip Throw = Sfx.Whoosh.Varied(nameof(CutFruit)).AtVolume(0.5f);
    public static readonly AudioClip Missed = Sfx.Thud.Varied(nameof(CutFruit));

    /// <summary>The cut sounds, one drawn for each cut.</summary>
    public static readonly IReadOnlyList<AudioClip> Cuts =
    [
        Synth.Mix(Sfx.Slice.Varied(nameof(CutFruit)), Sfx.Splash.AtVolume(0.5f)),
        Synth.Mix(Sfx.Slice.Varied("CutFruitJuicy"), Sfx.Drip.AtVolume(0.6f)),
        Synth.Mix(Sfx.Slice.Pitched(2), Sfx.Pop.AtVolume(0.4f)),
    ];

    /// <summary>Each fruit: its skin, its flesh, and how it is shaped.</summary>
    public static readonly IReadOnlyList<Fruit> Fruits =
    [
        new("Apple", Color.Hex(0xF2545B), Color.Hex(0xFFF3C4), new(1, 0.95f, 1), Stem: true, Seeds: 0x6B3E1F),
        new("Orange", Color.Hex(0xFF8A3D), Color.Hex(0xFFB55E), Vector3.One, Stem: false, Seeds: null),
        new("Lemon", Color.Hex(0xFFD84A), Color.Hex(0xFFF0A0), new(1.3f, 0.9f, 0.9f), Stem: false, Seeds: null),
        new(
            "Watermelon",
            Color.Hex(0x3DBE6C),
            Color.Hex(0xF2545B),
            new(1.25f, 1.05f, 1.05f),
            Stem: false,
            Seeds: 0x26335C
        ),
        new("Plum", Color.Hex(0x8B6CF0), Color.Hex(0xFFE38A), Vector3.One, Stem: true, Seeds: null),
        new("Peach", Color.Hex(0xFFA98F), Color.Hex(0xFFD27F), new(1, 1.05f, 1), Stem: true, Seeds: 0xB4553A),
    ];

    /// <summary>The juice colours of the paired splashes.</summary>
    public static readonly IReadOnlyList<Color> Juices =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xFFD84A),
        Color.Hex(0x8FD36E),
    ];

    /// <summary>
    /// Calls Backdrops.Farm on every read, whereas Splat and the fields here are set once.
    /// </summary>
    public static Sprite Orchard => Backdrops.Farm(1600, 1040);

    public static readonly Sprite Drop = Shapes.Circle;

    /// <summary>A flat splash of juice on the ground behind.</summary>
    public static Sprite Splat { get; } =
        Draw.Sprite(
            240,
            240,
            pen =>
            {
                pen.Circle(120, 120, 62, Color.White);
                // The fixed seed gives the same splash on every run.
                var scatter = new RandomSource(179);
                for (var i = 0; i < 10; i++)
                {
                    // Ten drops at 36 degree steps go once round; a shift of up to 10 either way
                    // keeps neighbours at least 16 degrees apart. A drop at distance 70 with
                    // radius 18 reaches in to 52 and merges with the blot of radius 62, while one
                    // at 105 with radius 8 stands apart.
                    var angle = i * 36 + scatter.Range(-10f, 10f);
                    var far = scatter.Range(70f, 105f);
                    pen.Circle(
                        120 + Maths.Cos(angle) * far,
                        120 + Maths.Sin(angle) * far,
                        scatter.Range(8f, 18f),
                        Color.White
                    );
                }
            }
        );

    /// <summary>One fruit with its model and its half.</summary>
    public sealed record Fruit(string Name, Color Skin, Color Flesh, Vector3 Shape, bool Stem, uint? Seeds)
    {
        /// <summary>
        /// The initialisers run only in the constructor. A copy made with a "with" expression keeps
        /// the old meshes even if its colours or shape differ.
        /// </summary>
        public Mesh Whole { get; } = WholeOf(Skin, Shape, Stem);
        public Mesh Half { get; } = HalfOf(Skin, Flesh, Shape, Seeds);
    }

    private static Mesh WholeOf(Color skin, Vector3 shape, bool stem)
    {
        var model = new ModelBuilder { Smooth = true }.Ellipsoid(Vector3.Zero, shape, skin);
        if (stem)
        {
            // The fruit's top lies at half of shape.Y, so heights are given as shares of it and
            // follow flat or tall fruit: for the apple, 0.95 * 0.52 puts this at 0.494, just above
            // the skin at 0.475.
            model.Cylinder(new(0, shape.Y * 0.52f, 0), 0.04f, 0.18f, Color.Hex(0x7A4B24));
            model.Ellipsoid(new(0.1f, shape.Y * 0.56f, 0), new(0.2f, 0.06f, 0.12f), Color.Hex(0x3DBE6C), new(0, 0, 20));
        }
        else
            model.Sphere(new(0, shape.Y * 0.49f, 0), 0.05f, skin.Darker(0.3f));
        return model.Build();
    }

    /// <summary>A half, its flat cut face up: the skin's dome with the flesh on top.</summary>
    private static Mesh HalfOf(Color skin, Color flesh, Vector3 shape, uint? seeds)
    {
        // Nine points run from the bottom of the dome to its rim, and the last one, at the centre,
        // closes the flat top.
        Vector2[] dome = [.. Enumerable.Range(0, 9).Select(i => Dome(i / 8f)), new(0, 0)];
        var model = new ModelBuilder { Smooth = true };
        model.Group(
            Vector3.Zero,
            half =>
            {
                half.Lathe(Vector3.Zero, dome, skin);
                // The flesh is narrower than the rim, 0.44 against 0.5, which leaves a ring of
                // skin showing round the cut.
                half.Cylinder(new(0, 0.01f, 0), 0.44f, 0.02f, flesh);
                // A null colour means no seeds. Otherwise five sit in a ring, 72 degrees apart,
                // and are stretched by the group's scale like the rest.
                if (seeds is { } seed)
                    for (var i = 0; i < 5; i++)
                        half.Sphere(
                            new(Maths.Cos(i * 72) * 0.2f, 0.025f, Maths.Sin(i * 72) * 0.2f),
                            0.035f,
                            Color.Hex(seed)
                        );
            },
            scale: shape
        );
        return model.Build();
    }

    /// <summary>
    /// Takes t from 0 to 1 along a quarter circle of radius 0.5: 0 gives (0, -0.5), 0.5 gives about
    /// (0.354, -0.354), and 1 gives (0.5, 0).
    /// </summary>
    private static Vector2 Dome(float t) => new(0.5f * Maths.Sin(t * 90), -0.5f * Maths.Cos(t * 90));
}
