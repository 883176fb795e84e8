/*
 * Draws the game's sprites in code and gathers its sounds, made once as static members and shared
 * by the objects that use them. Plane builds an aircraft from a wing path, a tail path and a
 * number of engines, Ball the round shots and Sky the backgrounds. The widths are in world units,
 * and SkyShooterScene derives colliders from them. Static initializers run from top to bottom, so
 * the brushes must stay above the looks that are painted with them.
 */
namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>White planes seen from above, for both tints; grey bullets, explosion and skies that both eyes see; the sounds.</summary>
internal static class SkyShooterArt
{
    public const float PlayerWidth = 1.5f;

    private const int Canvas = 200;

    /// <summary>
    /// Played once a volley, however many muzzles fire, so at the scene's FireSpeed of 0.28 it
    /// sounds more than three times a second.
    /// </summary>
    public static readonly AudioClip BulletClip = Synth.Sweep("C6", "G5", 0.06f, brightness: 0.5f).AtVolume(0.25f);
    public static readonly AudioClip BoomClip = Sfx.Explosion;
    public static readonly IReadOnlyList<AudioClip> LoseClips = [Sfx.Lose, Sfx.PowerDown, Sfx.Crash];

    private static readonly Brush Body = Brush.Vertical(Color.White, Color.Hex(0xC4C4C4));
    private static readonly Brush Wing = Brush.Horizontal(Color.Hex(0xD8D8D8), Color.White);
    private const uint Glass = 0x5A5A5A;

    /// <summary>
    /// The nose is at y = 8 and the tail at y = 192. Like the wings and tails below, it mirrors
    /// about x = 100: the point at 115 has its partner at 85.
    /// </summary>
    private const string Fuselage = "M100 8C113 30 115 60 115 92L113 160L100 192L87 160L85 92C85 60 87 30 100 8Z";
    private const string StraightWings = "M100 78L192 122L192 140L100 124L8 140L8 122Z";
    private const string SweptWings = "M100 70L186 150L186 166L100 132L14 166L14 150Z";
    private const string DeltaWing = "M100 30L126 96L190 160L190 174L100 150L10 174L10 160L74 96Z";
    private const string SmallTail = "M100 158L138 182L138 194L100 184L62 194L62 182Z";
    private const string WideTail = "M100 150L150 180L150 194L100 182L50 194L50 180Z";
    private const string BomberWings = "M100 60L196 96L196 118L100 104L4 118L4 96Z";

    public static IReadOnlyList<Sprite> PlayerLooks { get; } =
    [Plane(PlayerWidth, StraightWings, SmallTail), Plane(PlayerWidth, DeltaWing, SmallTail)];

    /// <summary>
    /// The first look of a kind sizes its collider and places its muzzle, but Enemy may show any of
    /// them, so the looks of one kind should share a width.
    /// </summary>
    public static IReadOnlyList<Sprite> SmallLooks { get; } =
    [Plane(1.2f, SweptWings, SmallTail), Plane(1.2f, StraightWings, SmallTail)];

    public static IReadOnlyList<Sprite> MediumLooks { get; } =
    [Plane(1.5f, DeltaWing, WideTail), Plane(1.5f, SweptWings, WideTail, engines: 2)];

    public static IReadOnlyList<Sprite> LargeLooks { get; } =
    [Plane(1.9f, StraightWings, WideTail, engines: 2), Plane(1.9f, DeltaWing, WideTail, engines: 2)];

    public static IReadOnlyList<Sprite> BossLooks { get; } =
    [Plane(3.2f, BomberWings, WideTail, engines: 4), Plane(3.2f, SweptWings, WideTail, engines: 4)];

    public static IReadOnlyList<Sprite> BigBossLooks { get; } =
    [Plane(4, BomberWings, WideTail, engines: 6), Plane(4, DeltaWing, WideTail, engines: 6)];

    public static Sprite PlayerBullet { get; } =
        Draw.Sprite(
                30,
                90,
                pen =>
                {
                    pen.Ellipse(15, 45, 12, 42, Brush.Radial(Color.White, Color.Hex(0xA8A8A8)));
                    pen.Ellipse(15, 34, 5, 18, 0xFFFFFF);
                }
            )
            .WithWidth(0.16f);

    public static Sprite EnemyBullet { get; } = Ball(0.3f, 0xB8B8B8);

    public static Sprite BossBullet { get; } = Ball(0.46f, 0xDADADA);

    public static Sprite Boom { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Star(100, 100, 96, 0x9A9A9A, points: 9, inner: 0.55f);
                    pen.Star(100, 100, 70, 0xD0D0D0, points: 9, inner: 0.55f);
                    pen.Circle(100, 100, 34, 0xFFFFFF);
                }
            )
            .WithWidth(1.6f);

    /// <summary>Dark skies in greys, so that the tinted planes over them stay clear for each eye.</summary>
    public static IReadOnlyList<Sprite> Skies { get; } =
    [Sky(0x0C0C0C, 0x2A2A2A, 1), Sky(0x101010, 0x242424, 2), Sky(0x080808, 0x303030, 3)];

    /// <summary>A plane from above, nose up, white for a tint, with engines under its wings.</summary>
    private static Sprite Plane(float width, string wings, string tail, int engines = 0) =>
        Draw.Outlined(
                Draw.Sprite(
                    Canvas,
                    Canvas,
                    pen =>
                    {
                        pen.Path(wings, Wing);
                        pen.Path(tail, Wing);
                        for (var engine = 0; engine < engines; engine++)
                        {
                            var side = engine % 2 == 0 ? -1 : 1;
                            // Engines come in pairs from the middle outwards: with 4 the centres
                            // are 66, 134, 40 and 160. Six reach 14 and 186; a seventh would land
                            // at -12, off the canvas.
                            var x = 100 + side * (34 + engine / 2 * 26);
                            pen.Box(x - 8, 88, 16, 40, 0xB0B0B0, radius: 6);
                        }
                        // Painted after the wings, tail and engines, so that it covers the middle
                        // where they meet.
                        pen.Path(Fuselage, Body);
                        pen.Ellipse(100, 58, 8, 17, Glass);
                    }
                ),
                Color.Black
            )
            .WithWidth(width);

    private static Sprite Ball(float width, uint colour) =>
        Draw.Sprite(
                60,
                60,
                pen =>
                {
                    // The disc fills 28 of the 30 units to the edge, so it nearly matches the
                    // collider, which is half the sprite's width: 0.14 against 0.15 for a width of
                    // 0.3.
                    pen.Circle(30, 30, 28, colour);
                    pen.Circle(30, 30, 14, 0xFFFFFF);
                }
            )
            .WithWidth(width);

    private static Sprite Sky(uint ground, uint spark, int seed) =>
        Draw.Sprite(
            270,
            480,
            pen =>
            {
                pen.Fill(ground);
                // A fixed seed gives the same sky in each run. The clouds draw on the same
                // sequence after the stars, so changing the number of stars moves the clouds too.
                var random = new RandomSource(seed);
                for (var star = 0; star < 60; star++)
                    pen.Circle(random.Range(0, 270f), random.Range(0, 480f), random.Range(0.6f, 1.6f), spark);
                for (var cloud = 0; cloud < 5; cloud++)
                {
                    var (x, y) = (random.Range(0, 270f), random.Range(0, 480f));
                    // Adds 8 to each colour channel, so 0x0C0C0C becomes 0x141414; a channel above
                    // 0xF7 would carry into its neighbour.
                    pen.Ellipse(x, y, 46, 14, ground + 0x080808);
                    pen.Ellipse(x + 20, y - 8, 26, 12, ground + 0x080808);
                }
            }
        );
}
