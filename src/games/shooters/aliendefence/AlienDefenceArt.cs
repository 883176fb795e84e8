/*
 * Holds the game's pictures, sounds and menu texts as static fields that are filled once and then
 * shared. Shapes that come in variants go through the private helpers at the end, such as a wall
 * per damage step, a gun per colour pair or a button per picture, while the rest are drawn in
 * place or fetched from Pictures by name. Fields are filled in the order in which they stand, so
 * one that uses another has to come after it. The widths set here reach play too, because
 * AlienDefenceEnemies works out hit boxes, health bars and standing heights from the sizes of
 * these sprites.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Pictures and sounds: a brick wall at dusk, the chick defender and its turret, the aliens, and the menus' icons.</summary>
internal static class AlienDefenceArt
{
    /// <summary>A tutorial page: its title, picture and one line of how to play.</summary>
    public sealed record Page(string Title, Sprite Picture, string Text);

    public static readonly Sprite Backdrop = Backdrops.Sunset(1920, 1080);

    public static readonly Sprite Ground = Draw.Sprite(
            960,
            66,
            pen =>
            {
                pen.Box(0, 12, 960, 54, Brush.Vertical(Color.Hex(0xC98B4E), Color.Hex(0x8E5A2E)), radius: 10);
                // The grass ends at 18 and the earth starts at 12, so the two bands overlap by 6
                // and no seam shows between them.
                pen.Box(0, 0, 960, 18, Color.Hex(0x86D36E), radius: 8);
                // The fixed seed puts the forty stones in the same places on each run. Their
                // centres lie between 30 and 58 with a vertical radius of 5, so they span 25 to 63
                // at most, below the grass and inside the 66 of the canvas.
                var random = new RandomSource(7);
                for (var stone = 0; stone < 40; stone++)
                    pen.Ellipse(random.Range(10, 950f), random.Range(30, 58f), random.Range(6, 14f), 5, 0xA8703E);
            }
        )
        .WithWidth(18.3f);

    /// <summary>The wall whole, cracked, and broken open.</summary>
    public static readonly Sprite Wall = WallOf(0);
    public static readonly Sprite WallDamaged = WallOf(1);
    public static readonly Sprite WallBroken = WallOf(2);

    public static readonly Sprite Defender = Mascot.Standing.WithWidth(1.3f);
    public static readonly Sprite Helmet = Pictures.Get("military-helmet").WithWidth(0.8f);

    /// <summary>A blaster pointing right, held at its left end.</summary>
    public static readonly Sprite Blaster = Gun(0x5A6688, 0x8FD3FF) with { Pivot = new(0.15f, 0.5f) };

    /// <summary>
    /// The pivot is the point the gun turns about: 0.15 of 160 is 24 from the left end, and half of
    /// 70 is 35, the height on which Gun centres its barrel and muzzle light. Turning the sprite
    /// therefore swings the muzzle along the line of aim.
    /// </summary>
    public static readonly Sprite TurretBarrel = Gun(0x3D4A70, 0xFF8A3D) with { Pivot = new(0.15f, 0.5f) };

    /// <summary>
    /// TurretIcon and TutorialPages read this field while they are being filled, so it has to stay
    /// above both, or they would get an unset sprite.
    /// </summary>
    public static readonly Sprite TurretBase = Draw.Sprite(
            160,
            120,
            pen =>
            {
                pen.Box(20, 60, 120, 56, Brush.Vertical(Color.Hex(0x8B95B0), Color.Hex(0x5A6688)), radius: 14);
                pen.Circle(80, 56, 40, Brush.Radial(Color.Hex(0xB8C2DA), Color.Hex(0x6B7699)));
                pen.Circle(80, 56, 14, 0x26335C);
            }
        )
        .WithWidth(1.1f);

    /// <summary>The aliens' ray guns, pointing right.</summary>
    public static readonly Sprite AlienGun = Gun(0x6B3FA0, 0x7CFC8A) with { Pivot = new(0.2f, 0.5f) };
    /// <summary>
    /// Shares its size and pivot with AlienGun. AlienDefenceEnemies places the muzzle of either gun
    /// from AlienGun's width alone, so a change to one of the two has to be made to both.
    /// </summary>
    public static readonly Sprite AlienCannon = Gun(0x3F6B2E, 0xFFC53D) with { Pivot = new(0.2f, 0.5f) };
    public static readonly Sprite Claw = Draw.Sprite(
            120,
            80,
            pen =>
            {
                pen.Path(
                    "M10 40Q60 0 110 20L80 40L110 60Q60 80 10 40Z",
                    Brush.Vertical(Color.Hex(0xB7E36B), Color.Hex(0x6BA83A))
                );
            }
        )
        .WithWidth(0.55f) with
    {
        Pivot = new(0.1f, 0.5f),
    };

    /// <summary>
    /// The cross is stroked twice along the same path, white at 12 and then red at 6, which leaves
    /// a white edge of 3 on each side that stands out on dark and light ground. Both paths have to
    /// change together.
    /// </summary>
    public static readonly Sprite Crosshair = Draw.Sprite(
            160,
            160,
            pen =>
            {
                var ring = Brush.Stroke(Color.Hex(0xF2545B), 10);
                pen.Circle(80, 80, 52, ring);
                pen.Path("M80 8V48M80 112V152M8 80H48M112 80H152", Brush.Stroke(Color.White, 12));
                pen.Path("M80 8V48M80 112V152M8 80H48M112 80H152", Brush.Stroke(Color.Hex(0xF2545B), 6));
                pen.Circle(80, 80, 8, 0xF2545B);
            }
        )
        .WithWidth(1.1f);

    public static readonly Sprite PlayerBullet = Glow(0xFFE066, 0xFF8A3D, 0.42f);
    public static readonly Sprite EnemyBullet = Glow(0xB4FF9A, 0x3DBE6C, 0.4f);
    public static readonly Sprite EnemyRocket = RocketOf(0x8B6CF0, 0.7f);
    public static readonly Sprite HumanRocket = RocketOf(0xF2545B, 1.0f);
    public static readonly Sprite Grenade = Pictures.Get("bomb").WithWidth(0.6f);
    public static readonly Sprite Coin = Pictures.Get("coin").WithWidth(0.5f);
    public static readonly Sprite Explosion = Pictures.Get("collision").WithWidth(1.5f);
    public static readonly Sprite HitSpark = Spark(0xFFE066);
    public static readonly Sprite EnemySpark = Spark(0x9CFF7A);
    public static readonly Sprite BarBack = Draw.Sprite(100, 16, pen => pen.Box(0, 0, 100, 16, 0x26335C, radius: 8));
    /// <summary>
    /// The pivot sits on the left edge, so a change of width moves only the right end. The health
    /// bar relies on this, as it places the fill at the left end of its frame.
    /// </summary>
    public static readonly Sprite BarFill = Draw.Sprite(
        100,
        16,
        pen => pen.Box(0, 0, 100, 16, 0xF2545B, radius: 8)
    ) with
    {
        Pivot = new(0, 0.5f),
    };
    public static readonly Sprite Hatch = Draw.Sprite(
            120,
            60,
            pen => pen.Ellipse(60, 30, 56, 26, Brush.Radial(Color.Hex(0xFFF7A8), Color.Hex(0xFFC53D)))
        )
        .WithWidth(0.8f);

    /// <summary>
    /// These widths are also play values: a width of 1.0 gives a hit box 0.75 wide and a health bar
    /// 0.8 wide, and the height that goes with it decides where a walking alien stands. Making a
    /// picture larger makes the alien easier to hit.
    /// </summary>
    public static readonly Sprite NormalGround = Pictures.Get("alien-monster").WithWidth(1.0f);
    public static readonly Sprite BigGround = Pictures.Get("robot").WithWidth(1.5f);
    public static readonly Sprite MeleeGround = Pictures.Get("ogre").WithWidth(1.15f);
    public static readonly Sprite Bomber = Pictures.Get("bomb").WithWidth(1.0f);
    public static readonly Sprite NormalAir = Pictures.Get("squid").WithWidth(1.0f);
    public static readonly Sprite BigAir = Pictures.Get("octopus").WithWidth(1.5f);
    public static readonly Sprite Ship = Pictures.Get("flying-saucer").WithWidth(2.6f);
    public static readonly Sprite Mini = Pictures.Get("alien").WithWidth(0.7f);

    public static readonly Sprite CoinIcon = Pictures.Get("coin");
    public static readonly Sprite WallIcon = Pictures.Get("brick");
    public static readonly Sprite Trophy = Pictures.Get("trophy");
    public static readonly Sprite LockedWeapon = Button(Pictures.Get("locked"), 0x8B95B0);
    public static readonly Sprite MissileIcon = Button(Pictures.Get("rocket"), 0xF2545B);
    public static readonly Sprite GrenadeIcon = Button(Pictures.Get("bomb"), 0x3DBE6C);
    public static readonly Sprite TurretIcon = Button(TurretBase, 0x2E9BF0);
    public static readonly Sprite PlayerIcon = Button(Mascot.Standing, 0xFF8A3D);
    public static readonly Sprite MenuPicture = Pictures.Get("flying-saucer");

    /// <summary>Six pips for a track's levels, and the marks of levels 1 to 6, each with as many pips filled.</summary>
    public static readonly Sprite EmptyMarks = Pips(0);
    /// <summary>
    /// Range takes a start and a count, so this holds the marks of 1 to 6, and upgrade level n is
    /// at index n - 1. Level 0 has no entry here; EmptyMarks is its picture.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> LevelMarks = [.. Enumerable.Range(1, 6).Select(Pips)];

    /// <summary>
    /// Runs in step with Medals below and with the keys in AlienDefenceConstants.Medals: index 3,
    /// for example, is the medal for 100 defeated enemies in all three. A medal added, removed or
    /// moved in one list has to be changed in the others as well.
    /// </summary>
    public static readonly IReadOnlyList<string> MedalNames =
    [
        "首次击败",
        "收集200金币",
        "收集500金币",
        "击败100个",
        "击败300个",
        "击败600个",
        "通过7关",
        "全部通关",
        "投出10颗手雷",
        "发射30枚导弹",
    ];

    public static readonly IReadOnlyList<Sprite> Medals =
    [
        .. new[]
        {
            "1st-place-medal",
            "coin",
            "money-bag",
            "military-medal",
            "sports-medal",
            "crown",
            "glowing-star",
            "trophy",
            "bomb",
            "rocket",
        }.Select(Pictures.Get),
    ];

    public static readonly IReadOnlyList<Page> TutorialPages =
    [
        new("外星人来了！", Pictures.Get("alien-monster"), "按住屏幕，小鸡就会朝手指的地方开火，守住城墙"),
        new("收集金币", Pictures.Get("coin"), "打倒的外星人会掉出金币，把准星移到金币上，它就飞进口袋"),
        new("小心炸弹怪", Pictures.Get("bomb"), "炸弹怪会冲向城墙爆炸，要在它跑到墙边之前打倒它"),
        new("导弹雨", Pictures.Get("rocket"), "点右下角的导弹按钮，导弹会从天而降"),
        new("自动炮台", TurretBase, "城墙上的炮台会自己打靠近的外星人"),
        new("手雷", Pictures.Get("bomb"), "点手雷按钮，把手雷扔向外星人"),
    ];

    public static readonly AudioClip Click = Sfx.Click;
    public static readonly AudioClip BuyClip = Sfx.Buy;
    public static readonly AudioClip WinClip = Sfx.Fanfare;
    public static readonly AudioClip LoseClip = Sfx.Lose;
    public static readonly AudioClip CoinClip = Sfx.Coin.Varied("aliendefence");
    /// <summary>
    /// Two versions of one falling sweep, a whole tone apart, so that rapid fire need not repeat a
    /// single sound. They are higher and shorter than EnemyShot, which lets the ear tell the two
    /// sides apart.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> ShootClips =
    [
        Synth.Sweep("E6", "A5", 0.07f).AtVolume(0.35f),
        Synth.Sweep("D6", "G5", 0.07f).AtVolume(0.35f),
    ];
    public static readonly AudioClip EnemyShot = Synth.Sweep("C5", "G4", 0.12f).AtVolume(0.3f);
    public static readonly AudioClip EnemyRocketShot = Synth
        .Noise(0.3f, fromHz: 300, toHz: 1200, swell: 0.3f)
        .AtVolume(0.35f);
    public static readonly IReadOnlyList<AudioClip> ImpactClips = [Sfx.Hit.AtVolume(0.4f), Sfx.Knock.AtVolume(0.4f)];
    public static readonly AudioClip ExplosionClip = Sfx.Explosion.AtVolume(0.5f);
    public static readonly IReadOnlyList<AudioClip> DieClips =
    [
        Synth.Sweep("G5", "C4", 0.3f).AtVolume(0.35f),
        Synth.Sweep("A5", "D4", 0.3f).AtVolume(0.35f),
    ];

    private static Sprite WallOf(int damage) =>
        Draw.Sprite(
                150,
                430,
                pen =>
                {
                    // Each damage step has its own fixed seed, 11 to 13, so a given wall looks the
                    // same on each run. Holes and cracks draw from this one source in turn, so a
                    // change to the loops or to the number of draws moves all that is drawn after
                    // it.
                    var random = new RandomSource(11 + damage);
                    for (var row = 0; row < 14; row++)
                    for (var column = -1; column < 3; column++)
                    {
                        // Odd rows shift by half a step of 60 to make the brick bond. Column -1
                        // exists for them: it starts at -15 and ends at 41, and the clamp to 15
                        // below leaves a half brick of 26 at the left edge. In even rows that
                        // column ends at 11 and is skipped.
                        var x = column * 60 + (row % 2 == 0 ? 0 : 30) + 15;
                        var y = row * 30 + 10;
                        // The number is drawn before the edge test, so cells outside the wall use
                        // one up as well. A whole wall draws none here; a cracked one loses about
                        // 6 bricks in 100 and a broken one about 20.
                        var missing = damage > 0 && random.Range(0, 1f) < (damage == 1 ? 0.06f : 0.2f);
                        if (missing || x > 135 || x + 56 < 15)
                            continue;
                        var left = Math.Max(x, 15);
                        var right = Math.Min(x + 56, 135);
                        var shade = damage == 2 ? 0xA55A45u : 0xC8684Au;
                        // Adding 0x101010 lightens red, green and blue by 16 each, for example
                        // 0xC8684A to 0xD8785A. This holds only while no channel is above 0xEF,
                        // since a larger one would carry into its neighbour.
                        pen.Box(
                            left,
                            y,
                            right - left,
                            26,
                            Brush.Vertical(Color.Hex(shade + 0x101010), Color.Hex(shade)),
                            radius: 4
                        );
                    }
                    pen.Box(5, 0, 140, 18, 0x8B95B0, radius: 6);
                    // Gives no cracks on the whole wall, three on the cracked one and six on the
                    // broken one. They come after the bricks so that they lie on top.
                    for (var crack = 0; crack < damage * 3; crack++)
                    {
                        var (x, y) = (random.Range(30, 120f), random.Range(60, 380f));
                        pen.Path($"M{x} {y}l12 18l-8 14l14 20", Brush.Stroke(Color.Hex(0x26335C), 5));
                    }
                }
            )
            .WithWidth(1.5f);

    private static Sprite Gun(uint body, uint glow) =>
        Draw.Sprite(
                160,
                70,
                pen =>
                {
                    pen.Box(10, 18, 110, 34, Color.Hex(body), radius: 14);
                    pen.Box(100, 24, 52, 22, Color.Hex(body).Lighter(0.2f), radius: 8);
                    pen.Circle(150, 35, 9, glow);
                    pen.Box(30, 40, 24, 28, Color.Hex(body).Darker(0.2f), radius: 8);
                }
            )
            .WithWidth(0.9f);

    private static Sprite Glow(uint core, uint rim, float width) =>
        Draw.Sprite(
                120,
                50,
                pen =>
                {
                    // The white core is centred at 70, not 60, which puts the brightest part
                    // towards the right end, the front of a picture that points right.
                    pen.Ellipse(60, 25, 58, 23, Brush.Radial(Color.Hex(core), Color.Hex(rim)));
                    pen.Ellipse(70, 25, 30, 10, 0xFFFFFF);
                }
            )
            .WithWidth(width);

    private static Sprite RocketOf(uint colour, float width) =>
        Draw.Sprite(
                200,
                70,
                pen =>
                {
                    // The flame goes first and reaches 30, while the hull starts at 28 and covers
                    // its root. Flame, hull and nose are centred on 35, half the canvas height, so
                    // the rocket looks balanced at any angle of flight.
                    pen.Path("M0 35L30 15L30 55Z", Brush.Radial(Color.Hex(0xFFE066), Color.Hex(0xFF8A3D)));
                    pen.Box(28, 20, 130, 30, Brush.Vertical(Color.White, Color.Hex(0xC4CCDD)), radius: 12);
                    pen.Path("M150 20Q190 35 150 50Z", Color.Hex(colour));
                    pen.Path("M40 20L20 4L70 20ZM40 50L20 66L70 50Z", Color.Hex(colour));
                }
            )
            .WithWidth(width);

    private static Sprite Spark(uint colour) =>
        Draw.Sprite(100, 100, pen => pen.Star(50, 50, 48, Color.Hex(colour), points: 8, inner: 0.45f)).WithWidth(0.6f);

    private static Sprite Button(Sprite picture, uint colour) =>
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                // The white ring is 8 wide on a radius of 96, so it reaches exactly 100, the edge
                // of the canvas. The picture's square of 120 has corners about 85 from the centre,
                // which keeps them inside the ring.
                pen.Circle(100, 100, 96, Brush.Vertical(Color.Hex(colour).Lighter(0.25f), Color.Hex(colour)));
                pen.Circle(100, 100, 96, Brush.Stroke(Color.White, 8));
                pen.Sprite(picture, 100, 100, 120, 120);
            }
        );

    private static Sprite Pips(int filled) =>
        Draw.Sprite(
            360,
            60,
            pen =>
            {
                for (var pip = 0; pip < 6; pip++)
                {
                    // Zero draws six grey discs, and any other number draws only its stars and
                    // leaves the remaining places clear. Pips(3) has stars at 30, 90 and 150 and
                    // nothing after them. The centres are the same in both cases, so a level's
                    // marks laid over EmptyMarks line up with its discs.
                    if (filled == 0)
                        pen.Circle(30 + pip * 60, 30, 24, 0xD8DDE8);
                    else if (pip < filled)
                        pen.Star(30 + pip * 60, 30, 28, 0xFFC53D, points: 5, inner: 0.5f);
                }
            }
        );
}
