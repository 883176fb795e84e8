namespace Lumora.Games.RedBlue.AnimalSpotting;

/// <summary>The thirteen animals, whole and as outlines, and the two sounds.</summary>
internal static class AnimalSpottingArt
{
    private const int Side = 240;
    private const float Drawn = 200;
    private const float Rim = 0.06f;

    /// <summary>Inner detail of an outline, dimmed so that the rim stands out.</summary>
    private static readonly Color Detail = new(0.3f, 0.3f, 0.3f, 1);

    public static readonly AudioClip ClipChick = Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5", step: 0.05f);
    public static readonly AudioClip ClipError = Sfx.Wrong;

    private static readonly string[] Names =
    [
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
        "kangaroo",
        "snake",
    ];

    /// <summary>Whole animals, for the target. For the glasses both eyes see it, so it is drawn in greys.</summary>
    public static IReadOnlyList<Sprite> ColorAnimal { get; } = [.. Names.Select(Pictures.Grey)];

    /// <summary>The same animals as white outlines round their faint detail, to be painted red or blue.</summary>
    public static IReadOnlyList<Sprite> WhiteAnimal { get; } = [.. Names.Select(Outline)];

    private static Sprite Outline(string name) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                var shape = Pictures.Silhouette(name);
                pen.Sprite(Draw.Outlined(shape, Color.White, Rim), Side / 2, Side / 2, Drawn * (1 + 2 * Rim));
                pen.Sprite(shape, Side / 2, Side / 2, Drawn, tint: Color.Black);
                pen.Sprite(Pictures.Grey(name), Side / 2, Side / 2, Drawn, tint: Detail);
            },
            $"{name}-outline"
        );
}
