/*
 * Paints the game's pictures in code, picks its sound clips and builds its particle bursts. Clips
 * and sprites are static values, made once and then shared, while the effects are methods, since
 * an emitter that destroys itself when done cannot serve a second time. Logs and bosses are
 * painted through Round on one square canvas, the shop's knives through Knife, and the flying
 * pieces through Effect. Coordinates are pixels of each canvas with y growing downwards, and later
 * strokes cover earlier ones.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The logs, bosses, knives, apple, effects, banners and the sixteen clips.</summary>
internal static class KnifeThrowArt
{
    /// <summary>Width of a stage log's picture in world units, before it is fitted to the screen.</summary>
    public const float LogWidth = 3;
    /// <summary>
    /// The boss pictures below leave Round at LogWidth, not at this width.
    /// </summary>
    public const float BossWidth = 3.2f;

    /// <summary>A knife's picture is one unit tall; its pivot, where the wood begins, lies this share up from its foot.</summary>
    public const float KnifePivot = 0.78f;
    public const float KnifeWidth = 0.25f;
    public const float AppleSize = 0.62f;

    /// <summary>
    /// The log and boss painters write their centre as 150, half of this, with radii up to 148, so
    /// a new size means new numbers in each of them.
    /// </summary>
    private const int LogPixels = 300;
    private const int KnifePixelsWide = 60;
    /// <summary>
    /// Four times the width, so that fitting a knife to KnifeWidth, 0.25, makes it exactly one unit
    /// tall, as KnifePivot expects.
    /// </summary>
    private const int KnifePixelsTall = 240;

    /// <summary>
    /// A property and not a field, so the clips below can use it whatever the order of static
    /// initialisation.
    /// </summary>
    private static string Name => nameof(KnifeThrow);

    public static readonly AudioClip Button = Sfx.Click.Varied(Name);
    public static readonly AudioClip Throw = Sfx.Whoosh.Varied(Name).AtVolume(0.7f);
    public static readonly AudioClip WoodHit = Sfx.Knock.Varied(Name);
    public static readonly AudioClip LastHit = Sfx.Break.Varied(Name);
    public static readonly AudioClip Clash = Sfx.Clink.Varied(Name);
    public static readonly AudioClip AppleHit = Sfx.Munch.Varied(Name);
    public static readonly AudioClip GiftSfx = Sfx.Magic.Varied(Name);
    public static readonly AudioClip OnUnlock = Sfx.Unlock.Varied(Name);
    public static readonly AudioClip RandomUnlock = Sfx.Tick.Varied(Name);
    public static readonly AudioClip UnlockKnife = Sfx.Select.Varied(Name);
    public static readonly AudioClip LockKnife = Sfx.Denied.Varied(Name);
    public static readonly AudioClip ConfirmKnife = Sfx.Correct.Varied(Name);

    /// <summary>
    /// The first and third entries share the alarm and differ in the string passed to Varied.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> BossStartSounds =
    [
        Sfx.Alarm.Varied(Name),
        Sfx.Notice.Varied(Name),
        Sfx.Alarm.Varied(Name + "Boss"),
    ];

    public static readonly IReadOnlyList<AudioClip> BossEndSounds =
    [
        Sfx.Fanfare.Varied(Name),
        Sfx.Win.Varied(Name),
        Sfx.Applause.Varied(Name),
    ];

    private static readonly Color Ink = Color.Hex(0x26335C);

    public static Sprite Backdrop { get; } =
        Draw.Sprite(
            540,
            960,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0x7FC7F2), Color.Hex(0xCDEBFF)));
                pen.Hills(700, 80, 540, Color.Hex(0x9ADB7E));
                pen.Hills(780, 60, 540, Color.Hex(0x86D36E), phase: 0.4f);
                // The ground is painted over the feet of the hills and reaches the bottom edge:
                // 820 + 140 = 960.
                pen.Box(0, 820, 540, 140, Color.Hex(0x6DBE58));
                pen.Tree(70, 800, 0.6f);
                pen.Pine(470, 810, 0.6f);
                pen.Bush(390, 850, 0.5f);
                pen.Cloud(120, 120, 0.8f);
                pen.Cloud(420, 230, 0.6f);
                pen.Tuft(220, 880, Color.Hex(0x55BE68), 0.5f);
            }
        );

    public static Sprite Wood { get; } = Log(Color.Hex(0xC98A4B), Color.Hex(0xE6B27A), Color.Hex(0x8A5A34));
    public static Sprite BlueWood { get; } = Log(Color.Hex(0x5E8FD6), Color.Hex(0x9CC3F2), Color.Hex(0x355A94));

    public static Sprite BossCookie { get; } =
        Round(pen =>
        {
            pen.Circle(150, 150, 146, Color.Hex(0xC98A4B));
            pen.Circle(150, 150, 130, Color.Hex(0xE0A965));
            // The fixed seed puts the chips in the same places on each run.
            var random = new RandomSource(7);
            for (var chip = 0; chip < 14; chip++)
            {
                // Chip centres stay within 100 pixels of the middle, so with 12 more for the chip
                // they end at 112, inside the 130 of the lighter face.
                var at = random.InsideCircle * 100;
                pen.Ellipse(150 + at.X, 150 + at.Y, 12, 9, Color.Hex(0x5A3620));
            }
        });

    public static Sprite BossDoughnut { get; } =
        Round(pen =>
        {
            pen.Circle(150, 150, 146, Color.Hex(0xE0A965));
            pen.Circle(150, 150, 128, Color.Hex(0xF0628F));
            pen.Circle(150, 150, 40, Color.Hex(0xE0A965));
            // The hole is a pale disc painted on top, not a transparent gap.
            pen.Circle(150, 150, 28, Color.Hex(0xFFFDF7));
            var random = new RandomSource(11);
            Color[] sprinkles = [Color.Hex(0xFFD84A), Color.Hex(0x8FD3FF), Color.White, Color.Hex(0x3DBE6C)];
            for (var sprinkle = 0; sprinkle < 26; sprinkle++)
            {
                var angle = random.Range(0f, MathF.Tau);
                // The range keeps sprinkles on the icing, between 40 and 128. A sprinkle reaches
                // about 7 pixels from its middle, plus 3 for half its thickness, so the outermost
                // end near 125 and the innermost near 45.
                var radius = random.Range(55f, 115f);
                var (x, y) = (150 + MathF.Cos(angle) * radius, 150 + MathF.Sin(angle) * radius);
                // The colours take turns by index, so 26 sprinkles use the first two colours seven
                // times and the last two six times.
                pen.Line(x - 6, y - 3, x + 6, y + 3, sprinkles[sprinkle % sprinkles.Length], 6);
            }
        });

    public static Sprite BossOrange { get; } =
        Round(pen =>
        {
            pen.Circle(150, 150, 146, Color.Hex(0xFF8A3D));
            pen.Circle(150, 150, 130, Color.Hex(0xFFF1D6));
            // Ten steps of 36 degrees close the circle. Each wedge covers 30 and starts 3 late,
            // which leaves 6 degrees of pith between neighbours: wedge 2 runs from 75 to 105.
            for (var wedge = 0; wedge < 10; wedge++)
                pen.Pie(150, 150, 118, wedge * 36 + 3, 30, Color.Hex(0xFFB347));
            pen.Circle(150, 150, 14, Color.Hex(0xFFF1D6));
        });

    public static Sprite BossCheese { get; } =
        Round(pen =>
        {
            pen.Circle(150, 150, 146, Color.Hex(0xE8B422));
            // The holes that follow take the rind's colour, so they look cut through this lighter
            // face.
            pen.Circle(150, 150, 132, Color.Hex(0xFFD84A));
            foreach (
                var (x, y, r) in new[]
                {
                    (100f, 95f, 22f),
                    (190f, 110f, 16f),
                    (130f, 200f, 26f),
                    (210f, 200f, 14f),
                    (160f, 150f, 10f),
                }
            )
                pen.Circle(x, y, r, Color.Hex(0xE8B422));
        });

    public static Sprite BossStone { get; } =
        Round(pen =>
        {
            pen.Circle(150, 150, 146, Color.Hex(0x7D8699));
            pen.Circle(150, 150, 130, Color.Hex(0xA3ACBF));
            // Radii alternate between 60 and 90 while the start moves on by 45 degrees: groove 3
            // lies at radius 90 and runs from 135 to 165.
            for (var groove = 0; groove < 8; groove++)
                pen.Arc(150, 150, 60 + groove % 2 * 30, groove * 45, 30, Color.Hex(0x7D8699), 8);
            pen.Circle(150, 150, 26, Color.Hex(0x55627F));
        });

    /// <summary>Twelve knives for the shop, from the kitchen knife that every player owns to the rainbow blade.</summary>
    public static IReadOnlyList<KnifeLook> Knives { get; } =
    [
        Knife("厨刀", 0xD3DBEA, 0x8A5A34, 0x55627F, 0),
        Knife("木柄刀", 0xC3CCDD, 0xC98A4B, 0x8A5A34, 1),
        Knife("蓝宝刀", 0x8FD3FF, 0x2E9BF0, 0xFFD84A, 0),
        Knife("金刀", 0xFFD84A, 0x8A5A34, 0xFF8A3D, 2),
        Knife("红宝刀", 0xFFB3B8, 0xF2545B, 0xFFD84A, 1),
        Knife("翠竹刀", 0xD7F5C8, 0x3DBE6C, 0x86D36E, 2),
        Knife("紫晶刀", 0xD9CCFF, 0x8B6CF0, 0xF0628F, 0),
        Knife("粉樱刀", 0xFFD1E0, 0xF0628F, 0xFFFDF7, 1),
        Knife("冰刃", 0xE6F7FF, 0x8FD3FF, 0x2E9BF0, 2),
        Knife("夜刃", 0x55627F, 0x26335C, 0x8B6CF0, 1),
        Knife("火焰刀", 0xFFB347, 0xF2545B, 0xFFD84A, 2),
        Knife("彩虹刀", 0xFFFDF7, 0x2E9BF0, 0xF0628F, 3),
    ];

    public static Sprite Apple { get; } = Pictures.Trimmed("red-apple").WithWidth(AppleSize);

    /// <summary>
    /// The same picture as Apple, but neither trimmed nor fitted to a width in world units.
    /// </summary>
    public static Sprite AppleIcon { get; } = Pictures.Get("red-apple");

    /// <summary>
    /// White throughout, so a colour multiplied over it comes out unchanged. Blade, guard and
    /// handle meet at y 76 and 84 without gaps.
    /// </summary>
    public static Sprite KnifeIcon { get; } =
        Draw.Sprite(
            40,
            120,
            pen =>
            {
                pen.Path("M20 4 C32 24 32 60 30 76 H10 C8 60 8 24 20 4Z", Color.White);
                pen.Box(6, 76, 28, 8, Color.White, radius: 4);
                pen.Box(13, 84, 14, 32, Color.White, radius: 6);
            }
        );

    /// <summary>Wood chips where a knife goes in.</summary>
    public static Node HitChips() =>
        Effect(
            "HitChips",
            Shapes.Square,
            8,
            (1.5f, 3.5f),
            (0.06f, 0.12f),
            [Color.Hex(0xE6B27A), Color.Hex(0xC98A4B)],
            0.4f,
            gravity: -8
        );

    /// <summary>A quick ring from the log's middle; its node's scale sets its size.</summary>
    public static Node Splash()
    {
        var node = new Node("Splash");
        // Set up apart from Effect because it is a single ring that stands still: it grows from
        // 0.7 to 1.2 of size 8, so from 5.6 to 9.6, within a quarter of a second.
        node.Add(
            new ParticleEmitter(Shapes.ThinRing)
            {
                Burst = 1,
                Rate = 0,
                Duration = 0.05f,
                Lifetime = 0.25f,
                Speed = 0,
                Size = 8,
                Palette = [Color.White.WithAlpha(0.6f)],
                SizeOverLife = Curve.Linear((0, 0.7f), (1, 1.2f)),
                SortingOrder = 1,
                DestroysWhenDone = true,
            }
        );
        return node;
    }

    /// <summary>
    /// The palette repeats the three colours given to Log for Wood, so the splinters match the log;
    /// change both together.
    /// </summary>
    public static Node WoodSplat() =>
        Effect(
            "WoodSplat",
            Shapes.Block,
            26,
            (2, 6),
            (0.2f, 0.45f),
            [Color.Hex(0xC98A4B), Color.Hex(0xE6B27A), Color.Hex(0x8A5A34)],
            1.2f,
            gravity: -10
        );

    /// <summary>
    /// The same burst as WoodSplat, with the colours of BlueWood.
    /// </summary>
    public static Node BlueWoodSplat() =>
        Effect(
            "BlueWoodSplat",
            Shapes.Block,
            26,
            (2, 6),
            (0.2f, 0.45f),
            [Color.Hex(0x5E8FD6), Color.Hex(0x9CC3F2), Color.Hex(0x355A94)],
            1.2f,
            gravity: -10
        );

    /// <summary>
    /// Apple passes this method itself, not a finished node, to SpinningLog.PlayParticle.
    /// </summary>
    public static Node AppleSplat() =>
        Effect(
            "AppleSplat",
            Shapes.Drop,
            14,
            (1.5f, 4),
            (0.1f, 0.22f),
            [Color.Hex(0xF2545B), Color.Hex(0xFFFDF7), Color.Hex(0x3DBE6C)],
            0.7f,
            gravity: -9
        );

    public static Node GiftParticle() => Bursts.Confetti(BurstSite.OnScreen(Display.Center), size: 2).Node;

    /// <summary>
    /// Common recipe for the flying pieces: all of them leave in one burst, with no steady rate
    /// after it, and negative gravity pulls them down. The palette, speed and size are what tell
    /// the effects apart.
    /// </summary>
    private static Node Effect(
        string name,
        Sprite sprite,
        int count,
        FloatRange speed,
        FloatRange size,
        Color[] palette,
        float life,
        float gravity
    )
    {
        var node = new Node(name);
        // Lifetimes spread from 60 to 100 percent of life, so the pieces do not vanish together; a
        // life of 1.2 gives 0.72 to 1.2 seconds. The emitter removes itself when done, so a caller
        // has nothing to clean up.
        node.Add(
            new ParticleEmitter(sprite)
            {
                Burst = count,
                Rate = 0,
                Duration = 0.05f,
                Lifetime = (life * 0.6f, life),
                Speed = speed,
                Size = size,
                Spin = (-360, 360),
                Gravity = new(0, gravity, 0),
                Palette = palette,
                SortingOrder = 6,
                DestroysWhenDone = true,
            }
        );
        return node;
    }

    /// <summary>
    /// Paints discs from the outside in, each leaving a rim of the one before: a dark edge at 148,
    /// bark at 136, the cut face at 120, then the rings.
    /// </summary>
    private static Sprite Log(Color bark, Color face, Color rings) =>
        Round(pen =>
        {
            pen.Circle(150, 150, 148, bark.Darker(0.2f));
            pen.Circle(150, 150, 136, bark);
            pen.Circle(150, 150, 120, face);
            // Each ring is an arc of 300 degrees that starts at three times its radius, which
            // turns the 60 degree gaps away from each other: the starts are 288, 210 and 132, and
            // the gaps lie just before them.
            foreach (var radius in new[] { 96f, 70f, 44f })
                pen.Arc(150, 150, radius, radius * 3, 300, rings, 6);
            pen.Circle(150, 150, 14, rings);
        });

    /// <summary>
    /// One canvas and one width for all, so a log and a boss can be swapped without a change of
    /// scale.
    /// </summary>
    private static Sprite Round(Action<Pen> paint) => Draw.Sprite(LogPixels, LogPixels, paint).WithWidth(LogWidth);

    /// <summary>
    /// Paints one knife, tip up, from its three colours and a blade shape. The pivot lies 0.78 up
    /// from the foot, about 53 pixels below the top and so well within the blade, which leaves
    /// roughly 0.22 units of the knife beyond it.
    /// </summary>
    private static KnifeLook Knife(string name, uint blade, uint handle, uint guard, int shape) =>
        new(
            name,
            Draw.Sprite(
                    KnifePixelsWide,
                    KnifePixelsTall,
                    pen =>
                    {
                        var edge = Color.Hex(blade).Darker(0.25f);
                        // Shape 0 has no case of its own and takes the last path, as would a
                        // number outside 1 to 3.
                        var bladePath = shape switch
                        {
                            1 => "M30 2 C46 30 48 110 46 150 H14 C14 110 18 40 30 2Z",
                            2 => "M30 2 L48 40 V150 H12 V40Z",
                            3 => "M30 2 C52 40 52 110 48 150 H12 C8 110 8 40 30 2Z",
                            _ => "M30 2 C44 34 46 110 44 150 H16 C14 110 16 34 30 2Z",
                        };
                        pen.Path(bladePath, Brush.Solid(Color.Hex(blade)).Outlined(edge, 4));
                        pen.Line(30, 20, 30, 140, Color.White.WithAlpha(0.7f), 4);
                        // Only shape 3 gets the two half-transparent bands across the blade.
                        if (shape == 3)
                        {
                            pen.Box(16, 60, 28, 16, Color.Hex(0xF2545B).WithAlpha(0.5f));
                            pen.Box(16, 90, 28, 16, Color.Hex(0x3DBE6C).WithAlpha(0.5f));
                        }
                        // Painted after the blade and from 148 to 162, so it hides the blade's
                        // lower edge at 150 and meets the handle, which runs from 162 to 236.
                        pen.Box(4, 148, 52, 14, Color.Hex(guard), radius: 7);
                        pen.Box(
                            15,
                            162,
                            30,
                            74,
                            Brush.Solid(Color.Hex(handle)).Outlined(Color.Hex(handle).Darker(0.3f), 3),
                            radius: 12
                        );
                        pen.Circle(30, 184, 5, Color.Hex(guard));
                        pen.Circle(30, 214, 5, Color.Hex(guard));
                    }
                )
                .WithWidth(KnifeWidth) with
            {
                Pivot = new(0.5f, KnifePivot),
            }
        );
}
