/*
 * Builds one-shot particle effects. Each public effect fills a new ParticleEmitter with its own
 * numbers and passes it to the private Launch, which settles the colours. BurstSite.Launch then
 * puts the emitter on a node of its own, scales it for world or screen, and marks it to be
 * destroyed when done. Callers therefore need not keep the returned emitter, except to adjust it
 * straight away, as Riding does.
 */
namespace Lumora.Art;

/// <summary>
/// Ready effects that play once and clear themselves away. Size 1 suits a thing one unit, or 100 screen pixels, across.
/// With a tint they use shades of that colour only, as filter glasses need.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// Replaces an effect's own palette when there is a tint. These are white and two darker greys
    /// without a hue, so the tint alone decides the hue and the shades vary only in brightness.
    /// </summary>
    private static readonly Color[] Shades = [Color.White, Color.White.Darker(0.12f), Color.White.Darker(0.25f)];
    private static readonly Color[] Gold = [Color.Hex(0xFFC83D), Color.Hex(0xFFE27A), Color.White];
    private static readonly Color[] Party =
    [
        Color.Hex(0xFF8A3D),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
        Color.Hex(0xFFC83D),
    ];
    private static readonly Color[] Cloud = [Color.White, Color.Hex(0xEEF2F8), Color.Hex(0xDCE3EE)];
    private static readonly Color[] Fire =
    [
        Color.Hex(0xFFD84D),
        Color.Hex(0xFFB02E),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xF2545B),
    ];
    private static readonly Color[] Water = [Color.Hex(0x2E9BF0), Color.Hex(0x8FD3FF), Color.Hex(0xD6F0FF)];
    private static readonly Color[] Stone = [Color.Hex(0xC9D2E3), Color.Hex(0x9AA7C2), Color.Hex(0x74819F)];

    /// <summary>
    /// Swells from 40% to full size in the first fifth of a particle's life, then fades to nothing.
    /// Between points it runs straight: at 0.775 of the life, midway between 0.55 and 1, it is at
    /// 0.425.
    /// </summary>
    private static readonly Curve Pop = Curve.Linear((0, 0.4f), (0.2f, 1), (0.55f, 0.85f), (1, 0));
    /// <summary>
    /// Holds its size for longer than Pop and ends at 30%, not at zero: at 0.8 of the life it is at
    /// 0.6.
    /// </summary>
    private static readonly Curve Shrink = Curve.Linear((0, 1), (0.6f, 0.9f), (1, 0.3f));
    /// <summary>
    /// Drawn once and shared by every confetti burst. It is white so that the palette or tint gives
    /// the colour.
    /// </summary>
    private static readonly Sprite Paper = Draw.Sprite(32, 20, pen => pen.Box(1, 1, 30, 18, Color.White, 4));
    /// <summary>
    /// The uneven outline, with the random start angle and spin given in Shards, keeps pieces cut
    /// from one sprite from looking alike.
    /// </summary>
    private static readonly Sprite Shard = Draw.Sprite(
        48,
        48,
        pen => pen.Polygon([new(4, 30), new(30, 2), new(45, 22), new(24, 45)], Color.White, 2)
    );

    /// <summary>Something collected or got right.</summary>
    public static ParticleEmitter Sparkle(BurstSite at, float size = 1, Color? tint = null) =>
        Launch(
            at,
            size,
            tint,
            Gold,
            new(Shapes.Sparkle)
            {
                Burst = 14,
                Lifetime = (0.45f, 0.8f),
                Speed = (2, 6),
                Size = (0.3f, 0.6f),
                Spin = (-120, 120),
                Drag = 4,
                SizeOverLife = Pop,
            }
        );

    /// <summary>A level won.</summary>
    public static ParticleEmitter Confetti(BurstSite at, float size = 1, Color? tint = null) =>
        Launch(
            at,
            size,
            tint,
            Party,
            new(Paper)
            {
                Burst = 70,
                Lifetime = (1.5f, 2.4f),
                Speed = (5, 17),
                Spread = 130,
                Size = (0.2f, 0.34f),
                StartAngle = (0, 360),
                Spin = (-240, 240),
                Flutter = (200, 500),
                Gravity = new(0, -6, 0),
                Drag = 2.6f,
            }
        );

    /// <summary>Something lands, appears or vanishes.</summary>
    public static ParticleEmitter Puff(BurstSite at, float size = 1, Color? tint = null) =>
        Launch(
            at,
            size,
            tint,
            Cloud,
            new(Shapes.Circle)
            {
                Burst = 12,
                Lifetime = (0.4f, 0.65f),
                Speed = (1.5f, 3.5f),
                Size = (0.4f, 0.75f),
                Gravity = new(0, 1.5f, 0),
                Drag = 4.5f,
                SizeOverLife = Pop,
            }
        );

    /// <summary>A crash: a ball of fire, with sparks flying ahead of it.</summary>
    public static ParticleEmitter Explosion(BurstSite at, float size = 1, Color? tint = null)
    {
        // The sparks start at speeds of 6 to 11 against the fire's 1 to 6, and with less drag,
        // which carries them ahead of it. Their emitter is not handed back, so a caller cannot
        // change it.
        Launch(
            at,
            size,
            tint,
            Gold,
            new(Shapes.Star)
            {
                Burst = 12,
                Lifetime = (0.4f, 0.7f),
                Speed = (6, 11),
                Size = (0.2f, 0.36f),
                Spin = (-400, 400),
                Drag = 4,
                SizeOverLife = Shrink,
            }
        );
        // Only the fire is returned. Calling Riding on the result moves the fire with the carrier
        // and leaves the sparks where they went off.
        return Launch(
            at,
            size,
            tint,
            Fire,
            new(Shapes.Circle)
            {
                Burst = 22,
                Lifetime = (0.4f, 0.75f),
                Speed = (1, 6),
                Size = (0.55f, 1.15f),
                Gravity = new(0, 2, 0),
                Drag = 5,
                SizeOverLife = Pop,
            }
        );
    }

    /// <summary>Water, juice or paint.</summary>
    public static ParticleEmitter Splash(BurstSite at, float size = 1, Color? tint = null) =>
        Launch(
            at,
            size,
            tint,
            Water,
            new(Shapes.Circle)
            {
                Burst = 22,
                Lifetime = (0.5f, 0.8f),
                Speed = (3, 7),
                Spread = 100,
                Size = (0.12f, 0.32f),
                Area = new(0.5f, 0, 0),
                Gravity = new(0, -16, 0),
                SizeOverLife = Shrink,
            }
        );

    /// <summary>Something breaks.</summary>
    public static ParticleEmitter Shards(BurstSite at, float size = 1, Color? tint = null) =>
        Launch(
            at,
            size,
            tint,
            Stone,
            new(Shard)
            {
                Burst = 14,
                Lifetime = (0.6f, 0.95f),
                Speed = (2.5f, 6),
                Spread = 260,
                Size = (0.22f, 0.48f),
                StartAngle = (0, 360),
                Spin = (-500, 500),
                Area = new(0.6f, 0.6f, 0),
                Gravity = new(0, -14, 0),
                SizeOverLife = Shrink,
            }
        );

    /// <summary>Lets a burst just launched travel on with a node, which a fast camera would otherwise leave behind at once.</summary>
    public static ParticleEmitter Riding(this ParticleEmitter burst, Node carrier)
    {
        burst.FollowsNode = true;
        // This gives up the independence that BurstSite.Launch arranged: the burst's node now
        // belongs to the carrier's tree and shares its fate.
        burst.Node.SetParent(carrier);
        return burst;
    }

    /// <summary>
    /// Any tint that is not null counts, black included. Puff without a tint gets the Cloud palette
    /// under plain white; with a red tint it gets Shades under red. Both Palette and Color are
    /// overwritten here, so setting them in an effect's initializer has no effect. Pass a new
    /// emitter each time, since it is changed and then destroyed with its burst.
    /// </summary>
    private static ParticleEmitter Launch(
        BurstSite at,
        float size,
        Color? tint,
        Color[] palette,
        ParticleEmitter emitter
    )
    {
        (emitter.Palette, emitter.Color) = tint is { } color ? (Shades, color) : (palette, Color.White);
        // The size becomes the node's scale: 2 stays 2 in the world, but becomes 200 on the
        // screen, where a unit counts as 100 pixels.
        return at.Launch(emitter, size);
    }
}
