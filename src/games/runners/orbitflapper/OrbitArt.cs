/*
 * Supplies the look and some of the sounds of the orbit game, together with the sizes that other
 * code measures by, such as PlanetRadius for the bird's ceiling. The planet is drawn in code and
 * the other pictures come from the library, scaled to world widths. The planet, the foods and the
 * trees are built once and kept, while the coin, magnet, star, enemy and splash are looked up at
 * each access.
 */
namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>The little planet, the sky, the fruit, the pick-ups, the monster, the birds and the sounds.</summary>
internal static class OrbitArt
{
    public const float PlanetRadius = 20;
    public const int Arcs = 4;
    public const float GroundDegrees = 64;
    /// <summary>
    /// Grass and sea together fill a quarter turn: 64° + 26° = 90°, and four such arcs close the
    /// circle.
    /// </summary>
    public const float WaterDegrees = 90 - GroundDegrees;
    public const float BirdSize = 1.3f;
    public const float ItemSize = 1.1f;
    public const float EnemySize = 1.4f;
    public const float TreeSize = 2.6f;
    /// <summary>
    /// Spread over the planet's width of 40 units, this gives 40 pixels to a unit.
    /// </summary>
    private const int PlanetPixels = 1600;

    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly AudioClip Explosion = Sfx.Explosion.Varied(OrbitFlapper.SceneName);
    public static readonly AudioClip CollectItem = Sfx.PowerUp.Varied(OrbitFlapper.SceneName);

    /// <summary>Grass and sea in turns round a warm core; arc i of grass begins at i × 90°, counting clockwise from the top.</summary>
    public static Sprite Planet { get; } =
        Draw.Sprite(
                PlanetPixels,
                PlanetPixels,
                pen =>
                {
                    const float Centre = PlanetPixels / 2f;
                    pen.Circle(Centre, Centre, Centre, Color.Hex(0x3DBE6C));
                    // The whole disc is grass already, so only the sea is painted on it. Angle −90
                    // is the top: arc 0 leaves grass from −90 to −26 and puts sea from −26 to 0,
                    // where the grass of arc 1 begins.
                    for (var arc = 0; arc < Arcs; arc++)
                        pen.Pie(
                            Centre,
                            Centre,
                            Centre,
                            -90 + arc * 90 + GroundDegrees,
                            WaterDegrees,
                            Color.Hex(0x2E9BF0)
                        );
                    // The inner discs must come after the wedges, which reach to the centre. They
                    // leave grass and sea only in the outer 7% of the radius, a rim 1.4 units
                    // deep.
                    pen.Circle(Centre, Centre, Centre * 0.93f, Color.Hex(0xE8B678));
                    pen.Circle(Centre, Centre, Centre * 0.6f, Color.Hex(0xD29655));
                    pen.Circle(Centre, Centre, Centre * 0.3f, Color.Hex(0xFF8A3D));
                }
            )
            .WithWidth(2 * PlanetRadius);

    public static Sprite Coin => Pictures.Get("coin").WithWidth(ItemSize);
    public static Sprite Magnet => Pictures.Get("magnet").WithWidth(ItemSize * 1.2f);
    public static Sprite Star => Pictures.Get("glowing-star").WithWidth(ItemSize * 1.3f);
    public static Sprite Enemy => Pictures.Get("alien-monster").WithWidth(EnemySize);
    public static Sprite Splash => Pictures.Get("droplet");

    public static IReadOnlyList<Sprite> Foods { get; } =
    [.. PictureSets.Fruit.Take(8).Select(fruit => fruit.Sprite.WithWidth(ItemSize))];

    /// <summary>
    /// The pivot is moved to the middle of the lower edge, so a tree placed on the ground stands on
    /// it instead of being sunk to half its height.
    /// </summary>
    public static IReadOnlyList<Sprite> Trees { get; } =
    [
        .. new[] { "deciduous-tree", "evergreen-tree", "palm-tree" }.Select(name =>
            Pictures.Get(name).WithWidth(TreeSize) with
            {
                Pivot = new(0.5f, 0),
            }
        ),
    ];

    /// <summary>
    /// The outline is drawn before the scaling, so BirdSize is the width with the outline included.
    /// </summary>
    public static Sprite Bird(BirdLook bird) =>
        Draw.Outlined(Pictures.Get(bird.Picture), Color.White).WithWidth(BirdSize);

    /// <summary>A bird as the carousel shows it.</summary>
    public static Node ShowBird(BirdLook bird)
    {
        var node = new Node(bird.Name);
        node.AddChild("Look").Add(new SpriteRenderer(Bird(bird)) { Size = new(1.6f, 1.6f) });
        return node;
    }
}
