/*
 * Holds the drawing orders, sound clips and sprites that the side-scroll components use. Sprites
 * are either named images taken through Pictures.Trimmed or shapes drawn in pixels through
 * Draw.Sprite, where y grows downwards; WithWidth then gives them a size in level units. A pivot
 * picks the point that sits on the node's position, with 0 at the left or bottom and 1 at the
 * right or top. All are made once, as static values, except the hill, which HillOf draws anew at
 * each call because its colour varies.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The pictures and sounds that every world shares.</summary>
internal static class SideScrollArt
{
    /// <summary>
    /// Higher orders are drawn in front. The gaps leave room between layers: the jet pack and its
    /// flame use ActorOrder less 1 and 2, so 9 and 8, which is behind the penguin but still in
    /// front of items at 5.
    /// </summary>
    public const int BackdropOrder = -100;
    public const int DecorOrder = -10;
    public const int GroundOrder = 0;
    public const int ItemOrder = 5;
    public const int ActorOrder = 10;
    public const int EffectOrder = 20;
    /// <summary>
    /// The local height, in units, to which SideScrollCheckPoint raises its flag.
    /// </summary>
    public const float FlagTop = 1.6f;
    private const string Game = "sidescroll";

    public static readonly AudioClip JumpClip = Sfx.Jump.Varied(Game);
    public static readonly AudioClip SlideClip = Sfx.Slide.Varied(Game);
    public static readonly AudioClip ThrowClip = Sfx.Whoosh.Varied(Game);
    public static readonly AudioClip StarClip = Sfx.Coin.Varied(Game);
    public static readonly AudioClip CollectClip = Sfx.Collect.Varied(Game);
    public static readonly AudioClip FruitClip = Sfx.Munch.Varied(Game);
    public static readonly AudioClip PowerClip = Sfx.PowerUp.Varied(Game);
    public static readonly AudioClip StompClip = Sfx.Bounce.Varied(Game);
    public static readonly AudioClip HitClip = Sfx.Hit.Varied(Game);
    public static readonly AudioClip MissClip = Sfx.Thud.Varied(Game);
    public static readonly AudioClip ShowUpClip = Sfx.Notice.Varied(Game);
    public static readonly AudioClip SplashClip = Sfx.Splash.Varied(Game);
    public static readonly AudioClip SpringClip = Sfx.Spring.Varied(Game);
    public static readonly AudioClip CannonClip = Sfx.Explosion.Varied(Game);
    public static readonly AudioClip BridgeClip = Sfx.Knock.Varied(Game);
    public static readonly AudioClip DropClip = Sfx.Fall.Varied(Game);
    public static readonly AudioClip CheckpointClip = Sfx.Ding.Varied(Game);
    public static readonly AudioClip SuccessClip = Sfx.Fanfare.Varied(Game);
    public static readonly AudioClip FailClip = Sfx.Lose.Varied(Game);
    public static readonly AudioClip CountClip = Sfx.Tick.Varied(Game);

    /// <summary>
    /// Static initialisers run in the order they are written, so this list must stay below the clip
    /// fields; above them it would be filled with nulls. A new clip has to be added here as well as
    /// declared.
    /// </summary>
    public static IReadOnlyList<AudioClip> Sounds { get; } =
    [
        JumpClip,
        SlideClip,
        ThrowClip,
        StarClip,
        CollectClip,
        FruitClip,
        PowerClip,
        StompClip,
        HitClip,
        MissClip,
        ShowUpClip,
        SplashClip,
        SpringClip,
        CannonClip,
        BridgeClip,
        DropClip,
        CheckpointClip,
        SuccessClip,
        FailClip,
        CountClip,
    ];

    /// <summary>
    /// With the pivot at the feet, the stretching and flattening in PenguinParts.Pose leaves the
    /// penguin standing on the ground.
    /// </summary>
    public static Sprite Penguin { get; } = Pictures.Trimmed("penguin").WithWidth(1.1f) with { Pivot = new(0.5f, 0) };
    public static Sprite Star { get; } = Pictures.Trimmed("glowing-star").WithWidth(0.6f);
    public static Sprite Heart { get; } = Pictures.Trimmed("red-heart");
    public static Sprite Magnet { get; } = Pictures.Trimmed("magnet").WithWidth(0.8f);
    public static Sprite Boost { get; } = Pictures.Trimmed("high-voltage").WithWidth(0.8f);
    public static Sprite Ammo { get; } = Pictures.Trimmed("snowflake").WithWidth(0.8f);
    public static Sprite Fire { get; } = Pictures.Trimmed("fire").WithWidth(1.2f) with { Pivot = new(0.5f, 0) };
    public static Sprite Castle { get; } = Pictures.Trimmed("castle").WithWidth(4) with { Pivot = new(0.5f, 0) };
    public static Sprite Flag { get; } = Pictures.Trimmed("triangular-flag").WithWidth(0.9f);
    public static Sprite Fish { get; } = Pictures.Trimmed("blowfish").WithWidth(0.9f);
    public static Sprite Boss { get; } = Pictures.Trimmed("dragon-face").WithWidth(2.6f);
    /// <summary>
    /// A width of 1 lets the scales in SideScrollEffects be read as units: a puff grows from 0.6 to
    /// 1.8 wide.
    /// </summary>
    public static Sprite Puff { get; } = Shapes.Glow.WithWidth(1);

    /// <summary>
    /// The disc takes 56 of the 64 pixels, so at this width it is 0.35 across, close to the 0.36 of
    /// SideScrollBullet's collider. The margin leaves room for the outline.
    /// </summary>
    public static Sprite Snowball { get; } =
        Draw.Sprite(64, 64, pen => pen.Circle(32, 32, 28, Brush.Solid(Color.White).Outlined(Color.Hex(0xA9C8E8), 5)))
            .WithWidth(0.4f);

    /// <summary>
    /// Used for both dust and smoke, which differ only in scale: dust grows from 0.25 to 0.6 units,
    /// smoke from 0.175 to 0.45.
    /// </summary>
    public static Sprite Dust { get; } =
        Draw.Sprite(96, 96, pen => pen.Circle(48, 48, 44, Brush.Solid(Color.Hex(0xF4EEE2)))).WithWidth(0.5f);

    public static Sprite Splash { get; } =
        Draw.Sprite(
                128,
                96,
                pen =>
                {
                    // The middle drop is drawn first, so the two paler ones overlap its edges.
                    pen.Circle(64, 64, 30, Color.Hex(0x8FD3FF));
                    pen.Circle(30, 70, 18, Color.Hex(0xBFE6FF));
                    pen.Circle(98, 70, 18, Color.Hex(0xBFE6FF));
                }
            )
            .WithWidth(1);

    public static Sprite JetPack { get; } =
        Draw.Sprite(
                80,
                120,
                pen =>
                {
                    pen.Box(8, 10, 28, 90, Color.Hex(0xF2545B), radius: 12);
                    pen.Box(44, 10, 28, 90, Color.Hex(0xF2545B), radius: 12);
                    // Drawn last, the strap lies over both tanks and bridges the gap between x 36
                    // and 44.
                    pen.Box(20, 40, 40, 20, Color.Hex(0x26335C), radius: 6);
                }
            )
            .WithWidth(0.5f);

    /// <summary>
    /// The sprite is 0.3 by 0.5 units and hangs from its top edge. PenguinParts.Flame scales its
    /// height by 0.8 or 1.8, which gives a flame of 0.4 or 0.9 units that grows away from the jet
    /// pack.
    /// </summary>
    public static Sprite Flame { get; } =
        Draw.Sprite(
                60,
                100,
                pen =>
                {
                    pen.Path("M30 100C8 70 10 40 30 0C50 40 52 70 30 100Z", Color.Hex(0xFF8A3D));
                    pen.Path("M30 92C18 72 20 52 30 30C40 52 42 72 30 92Z", Color.Hex(0xFFE066));
                }
            )
            .WithWidth(0.3f) with
        {
            Pivot = new(0.5f, 1),
        };

    public static Sprite Spring { get; } =
        Draw.Sprite(
                120,
                80,
                pen =>
                {
                    // The coils lie at y 70, 56, 42 and 28, from the bottom up, which leaves the
                    // top 18 pixels to the plate.
                    for (var turn = 0; turn < 4; turn++)
                        pen.Path($"M20 {70 - (turn * 14)}H100", Brush.Stroke(Color.Hex(0x8A93B0), 8));
                    pen.Box(4, 0, 112, 18, Color.Hex(0xF2545B), radius: 8);
                }
            )
            .WithWidth(1.2f) with
        {
            Pivot = new(0.5f, 0),
        };

    public static Sprite CannonBase { get; } =
        Draw.Sprite(
                200,
                120,
                pen =>
                {
                    pen.Box(10, 60, 180, 60, Color.Hex(0x7A4A2A), radius: 14);
                    pen.Circle(50, 110, 22, Color.Hex(0x26335C));
                    pen.Circle(150, 110, 22, Color.Hex(0x26335C));
                }
            )
            .WithWidth(2) with
        {
            Pivot = new(0.5f, 0),
        };

    /// <summary>
    /// The pivot lies 0.3 units from the rear end and halfway up, so turning the barrel swings the
    /// muzzle, 1.7 units away, while the rear stays nearly in place.
    /// </summary>
    public static Sprite Barrel { get; } =
        Draw.Sprite(
                240,
                100,
                pen =>
                {
                    pen.Box(0, 10, 220, 80, Color.Hex(0x3B4668), radius: 30);
                    pen.Box(200, 0, 40, 100, Color.Hex(0x26335C), radius: 14);
                }
            )
            .WithWidth(2) with
        {
            Pivot = new(0.15f, 0.5f),
        };

    public static Sprite Pipe { get; } =
        Draw.Sprite(
                120,
                160,
                pen =>
                {
                    pen.Box(14, 30, 92, 130, Brush.Horizontal(Color.Hex(0x2E9E4F), Color.Hex(0x5FD37E)));
                    // The rim starts 6 pixels above the end of its overlap with the body, so its
                    // rounded lower corners leave no gap.
                    pen.Box(0, 0, 120, 36, Color.Hex(0x3DBE6C), radius: 8);
                }
            )
            .WithWidth(1.2f) with
        {
            Pivot = new(0.5f, 0),
        };

    public static Sprite Plant { get; } = Pictures.Trimmed("cactus").WithWidth(0.8f) with { Pivot = new(0.5f, 0) };

    /// <summary>The hill drawn over a slope: up 1.2 over 4, flat for 3, down over 3, 100 pixels to the unit.</summary>
    public static Sprite HillOf(uint colour) =>
        Draw.Sprite(
                1000,
                170,
                pen =>
                {
                    // The corners at x 400 and 700 end the climb and begin the descent. The 45
                    // pixels kept free above them leave room for the surface line, which reaches 9
                    // pixels past its path.
                    pen.Path("M0 170L400 45L700 45L1000 170Z", Color.Hex(0x8A5A3C));
                    // Without the closing Z the coloured line follows only the surface and not the
                    // base.
                    pen.Path("M0 170L400 45L700 45L1000 170", Brush.Stroke(Color.Hex(colour), 18));
                }
            )
            .WithWidth(10) with
        {
            Pivot = new(0, 0),
        };
}
