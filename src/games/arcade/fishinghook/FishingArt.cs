/*
 * Draws or fetches the fishing game's pictures and sounds once, as static fields that its nodes
 * can share. Sizes given to WithWidth are in world units, while the drawing calls work in pixels
 * with y growing downwards. Fields are initialised in the order they stand, so the name list and
 * the set of left-facing pictures must come before the sprite lists, which read both through
 * Facing.
 */
namespace Lumora.Games.Arcade.FishingHook;

/// <summary>The sea, the boat, the rope and hook, the fish swimming and caught, the black fish, bone and bubble, and the sounds.</summary>
internal static class FishingArt
{
    public const float FishSize = 1.15f;
    public const float BlackSize = 1.7f;
    public const float AreaWidth = 12.4f;
    public const float AreaHeight = 9.6f;

    /// <summary>The water's surface, in world units; the area's top is above it.</summary>
    public const float AreaTop = 3.6f;

    private const int PixelsPerUnit = 100;
    /// <summary>
    /// The order is shared by Sprites and Sprites2: a fish draws one index and uses it in both
    /// lists, so that it stays the same kind once caught.
    /// </summary>
    private static readonly string[] FishNames = ["fish", "tropical-fish", "blowfish", "shrimp", "squid"];

    public static readonly Color BlackTint = Color.Hex(0x2B3044);

    /// <summary>The pictures that already face left, as a fish at scale 1 swims; the others are mirrored.</summary>
    private static readonly HashSet<string> FacingLeft = ["squid"];

    public static readonly IReadOnlyList<Sprite> Sprites = [.. FishNames.Select(name => Facing(name, FishSize))];

    /// <summary>
    /// The same fish on the hook. A caught fish hangs turned a quarter clockwise or so, which brings a head that
    /// faces left to the top.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Sprites2 =
    [
        .. FishNames.Select(name => Facing(name, FishSize * 1.1f)),
    ];

    /// <summary>
    /// Widths are 1.7 for the shark and 1.36 for the fish, both above the 1.15 of an ordinary fish.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> BlackSprites =
    [
        Facing("shark", BlackSize),
        Facing("fish", BlackSize * 0.8f),
    ];

    /// <summary>
    /// Mirrors a picture unless its name is in FacingLeft, so that each result faces left.
    /// FishingFish.Patrol counts on this: it sets scale 1 for swimming left and -1 for swimming
    /// right. A new picture that already faces left must be added to the set, or it will swim
    /// backwards.
    /// </summary>
    private static Sprite Facing(string name, float width) =>
        Draw.Sprite(120, 120, pen => pen.Picture(name, 60, 60, 120, mirrored: !FacingLeft.Contains(name)))
            .WithWidth(width);

    public static readonly Sprite Hook = Pictures.Get("hook").WithWidth(0.5f);
    public static readonly Sprite Bubble = Shapes.Bubble.WithWidth(0.45f);

    /// <summary>
    /// The strip fills the middle 4 of 8 pixels, so a width of 0.08 shows a rope 0.04 wide. The
    /// pivot sits at one end, which stays in place when the rope is turned or stretched.
    /// </summary>
    public static readonly Sprite Rope = Draw.Sprite(8, 180, pen => pen.Box(2, 0, 4, 180, Color.Hex(0x26335C)))
        .WithWidth(0.08f) with
    {
        Pivot = new(0.5f, 1),
    };

    public static readonly Sprite Bone = Draw.Sprite(
            140,
            80,
            pen =>
            {
                var white = Brush.Stroke(Color.Hex(0xF4F4F4), 6);
                pen.Path("M20 40H112", white);
                // Each rib bends on the spine at y 40, eight pixels to the right of its ends: the
                // first runs from (40, 18) through (48, 40) to (40, 62).
                foreach (var x in new[] { 40f, 58, 76, 94 })
                    pen.Path($"M{x} 18L{x + 8} 40L{x} 62", white);
                pen.Path("M112 40L132 22M112 40L132 58", white);
                pen.Circle(22, 40, 16, Brush.Stroke(Color.Hex(0xF4F4F4), 6));
            }
        )
        .WithWidth(1);

    public static readonly Sprite Boat = Draw.Sprite(
            300,
            120,
            pen =>
            {
                pen.Path("M10 30H290L250 110H50Z", Brush.Vertical(Color.Hex(0xC9773B), Color.Hex(0x8A4B22)).Shadowed());
                // Drawn after the hull, to cover its upper edge at y 30 with a band from 22 to 38.
                pen.Box(10, 22, 280, 16, Color.Hex(0xE8A062), radius: 8);
            }
        )
        .WithWidth(3);

    /// <summary>
    /// Painted from back to front: sky, sun, clouds, water, wave, sand and weeds. The picture is
    /// 1240 by 960 pixels.
    /// </summary>
    public static readonly Sprite Sea = Draw.Sprite(
        (int)(AreaWidth * PixelsPerUnit),
        (int)(AreaHeight * PixelsPerUnit),
        pen =>
        {
            // AreaTop counts here as the depth of the sky from the picture's top: 360 pixels of
            // sky leave 600 of water.
            var (width, surface) = (AreaWidth * PixelsPerUnit, AreaTop * PixelsPerUnit);
            var height = AreaHeight * PixelsPerUnit;
            pen.Box(0, 0, width, surface, Brush.Vertical(Color.Hex(0x8FD3FF), Color.Hex(0xDDF2FF)));
            pen.Circle(width - 160, 90, 52, Color.Hex(0xFFD84A));
            pen.Cloud(260, 110, 0.7f);
            pen.Cloud(720, 70, 0.5f);
            pen.Box(0, surface, width, height - surface, Brush.Vertical(Color.Hex(0x49B4F0), Color.Hex(0x1D5FA6)));
            // One piece is a crest and a trough, 80 pixels long. The division rounds down, so one
            // more is added to reach the right edge: 1240 / 80 gives 15, and 16 pieces cover 1280.
            var wave = string.Concat(Enumerable.Range(0, (int)(width / 80) + 1).Select(_ => "q20 -14 40 0t40 0"));
            pen.Path($"M0 {surface}{wave}", Brush.Stroke(Color.White.WithAlpha(0.8f), 6));
            pen.Path(
                $"M0 {height}V{height - 50}Q{width / 4} {height - 90} {width / 2} {height - 55}T{width} {height - 60}V{height}Z",
                Color.Hex(0xF2D492)
            );
            // A source of its own with a fixed seed, so the weeds come out alike each time and
            // take no numbers from the game's Rng.
            var random = new RandomSource(5);
            for (var weed = 0; weed < 9; weed++)
            {
                var x = random.Range(30f, width - 30);
                var tall = random.Range(70f, 160f);
                // Two joined curves that bend to opposite sides: a weed 90 tall rises 60 in the
                // first and 30 in the second.
                pen.Path(
                    $"M{x} {height - 40}q-24 {-tall / 3} 0 {-tall * 2 / 3}t0 {-tall / 3}",
                    Brush.Stroke(Color.Hex(0x3DBE6C), 10)
                );
            }
        }
    );

    public static readonly AudioClip EatClip = Sfx.Munch.Varied(nameof(FishingHook));
    public static readonly AudioClip CoinClip = Sfx.Coin.Varied(nameof(FishingHook));
    public static readonly AudioClip ErrorClip = Sfx.Wrong.Varied(nameof(FishingHook));
    public static readonly AudioClip GlobeClip = Sfx.Bubble.Varied(nameof(FishingHook)).AtVolume(0.3f);
    public static readonly AudioClip Music = Tunes.For(nameof(FishingHook), Mood.Calm);

    /// <summary>A few chirps in six seconds, looped.</summary>
    public static readonly AudioClip Birds = Synth.Mix(
        Sfx.Chirp.AtVolume(0.4f),
        Sfx.Chirp.AtVolume(0.3f).After(0.35f),
        Sfx.Chirp.AtVolume(0.35f).After(3.2f),
        Synth.Tone("C4", 0.01f).AtVolume(0).After(6)
    );
}
