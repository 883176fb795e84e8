/*
 * Draws the game's sprites in code and names its sound clips. Each sprite is a static property set
 * once, when the class is initialised, so users of a sprite share one instance. The drawings give
 * positions in canvas pixels, with Y growing downward, and WithWidth then sets a width apart from
 * the canvas size. Round, Bullet and Helicopter hold the shapes that several sprites have in
 * common; later shapes in a drawing cover earlier ones.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The pictures and sounds of the helicopter game.</summary>
internal static class RotorRescueArt
{
    /// <summary>
    /// The sky canvas is 2000 by 1100 pixels, so 20 by 11 comes to 100 pixels per unit on both
    /// axes; keep that ratio when changing either.
    /// </summary>
    public const float SkyWidth = 20;
    public const float SkyHeight = 11;

    public static Sprite Sky { get; } =
        Draw.Sprite(
            2000,
            1100,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0x7EC8F2), Color.Hex(0xD8F1FF)));
                pen.Hills(860, 90, 1000, 0x8CC37A);
                // The ground fills the bottom 100 of 1100 rows and is drawn after the hills to
                // cover them there; the darker 14 rows on top mark its edge.
                pen.Box(0, 1000, 2000, 100, 0x6D5A4B);
                pen.Box(0, 1000, 2000, 14, 0x4E4036);
            }
        );

    /// <summary>The helicopter with a pilot of either skin in its window.</summary>
    public static Sprite Helicopter(uint hair, uint shirt) =>
        Draw.Sprite(
                240,
                200,
                pen =>
                {
                    pen.Picture("helicopter", 120, 100, 220, mirrored: true);
                    // The pilot is painted over the helicopter picture, head first and then hair
                    // and shirt, so these coordinates must follow the picture if it is moved or
                    // resized.
                    pen.Circle(150, 78, 20, Color.Hex(0xF5C9A6));
                    pen.Ellipse(150, 62, 22, 12, Color.Hex(hair));
                    pen.Box(132, 96, 36, 18, Color.Hex(shirt), 6);
                }
            )
            .WithWidth(1.8f);

    /// <summary>
    /// The two skins differ in hair and shirt colour alone, so either can replace the other without
    /// a change in size.
    /// </summary>
    public static Sprite Boy { get; } = Helicopter(0x3B2A1E, 0x3D7BD9);
    public static Sprite Girl { get; } = Helicopter(0xC0392B, 0xE86AA6);

    public static Sprite Drone { get; } =
        Draw.Sprite(
                120,
                80,
                pen =>
                {
                    pen.Box(10, 6, 100, 10, 0x55606E, 5);
                    pen.Box(50, 14, 20, 20, 0x55606E);
                    pen.Ellipse(60, 50, 40, 22, 0x8FA3B8);
                    pen.Circle(80, 50, 10, 0x1F2A36);
                }
            )
            .WithWidth(0.8f);

    public static Sprite Coin { get; } = Round(0xF2B705, 0xFFE066, 0.45f);
    /// <summary>
    /// These three bullets share one drawing and differ in colour and width, which grows from 0.35
    /// to 0.45 and 0.55.
    /// </summary>
    public static Sprite PlayerBullet { get; } = Bullet(0xFFD24A, 0.35f);
    public static Sprite StrongBullet { get; } = Bullet(0xFF7A1A, 0.45f);
    public static Sprite HeavyBullet { get; } = Bullet(0xFF3B3B, 0.55f);
    public static Sprite EnemyBullet { get; } = Round(0xB0122B, 0xFF5A6E, 0.25f);
    public static Sprite MarkFull { get; } = Round(0x2E9E4F, 0x6EDB8F, 1);
    public static Sprite MarkEmpty { get; } = Round(0x8A96A3, 0xD5DCE3, 1);

    public static Sprite Rocket { get; } =
        Draw.Sprite(160, 160, pen => pen.Picture("rocket", 80, 80, 150, -45)).WithWidth(0.7f);

    public static Sprite Flyer { get; } =
        Draw.Sprite(200, 200, pen => pen.Picture("airplane", 100, 100, 190, mirrored: true)).WithWidth(1.3f);

    public static Sprite Saucer { get; } =
        Draw.Sprite(200, 200, pen => pen.Picture("flying-saucer", 100, 100, 190)).WithWidth(1.3f);

    public static Sprite Tank { get; } =
        Draw.Sprite(
                220,
                140,
                pen =>
                {
                    pen.Box(20, 90, 180, 40, 0x3F4A3A, 20);
                    pen.Box(40, 50, 150, 46, 0x6B8E4E, 10);
                    // The barrel reaches from the left edge to 70, overlapping the body that
                    // begins at 40, so no gap shows between them.
                    pen.Box(0, 58, 70, 14, 0x3F4A3A, 6);
                    pen.Circle(115, 50, 30, 0x58773F);
                }
            )
            .WithWidth(1.6f);

    public static Sprite Tower { get; } =
        Draw.Sprite(
                160,
                320,
                pen =>
                {
                    pen.Box(50, 90, 60, 230, 0x8C6A4F);
                    pen.Box(20, 40, 120, 60, 0xA5432F, 10);
                    pen.Box(0, 20, 160, 24, 0x6E2B1E, 8);
                    pen.Box(0, 56, 50, 12, 0x333333, 4);
                }
            )
            .WithWidth(1.2f);

    public static Sprite Gunship { get; } =
        Draw.Sprite(
                300,
                240,
                pen =>
                {
                    // The same picture as the player's helicopter but not mirrored, so the two
                    // face opposite ways.
                    pen.Picture("helicopter", 150, 120, 290);
                    pen.Box(40, 170, 220, 20, 0x552222, 10);
                }
            )
            .WithWidth(3f);

    public static Sprite Fortress { get; } =
        Draw.Sprite(
                360,
                300,
                pen =>
                {
                    pen.Ellipse(180, 150, 170, 110, 0x4A3F6B);
                    pen.Ellipse(180, 130, 120, 60, 0x7B6BB0);
                    // Both barrels start at the canvas edge, 10 pixels left of the hull, whose
                    // ellipse spans 10 to 350.
                    pen.Box(0, 120, 80, 20, 0x2C2440, 8);
                    pen.Box(0, 180, 80, 20, 0x2C2440, 8);
                    pen.Circle(230, 120, 26, 0xFFDD55);
                }
            )
            .WithWidth(4f);

    public static Sprite Parachutist { get; } =
        Draw.Sprite(
                200,
                260,
                pen =>
                {
                    pen.Pie(100, 90, 95, 180, 180, 0xFF8A3D);
                    // The cords run from near the canopy's ends down to 200, where the head, drawn
                    // next, hides their lower ends.
                    pen.Line(10, 90, 90, 200, Color.Hex(0x444444), 4);
                    pen.Line(190, 90, 110, 200, Color.Hex(0x444444), 4);
                    pen.Circle(100, 190, 18, 0xF5C9A6);
                    pen.Box(84, 206, 32, 44, 0x2F7D32, 8);
                }
            )
            .WithWidth(1.2f);

    public static Sprite Mine { get; } =
        Draw.Sprite(
                160,
                160,
                pen =>
                {
                    pen.Star(80, 80, 76, 0x3A3A3A, rounding: 4);
                    pen.Circle(80, 80, 48, 0x555555);
                    pen.Circle(64, 64, 12, 0xFF4444);
                }
            )
            .WithWidth(0.9f);

    public static Sprite Boom { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Star(100, 100, 96, 0xFF6A00, rounding: 10);
                    // The smaller star goes second; drawn first it would vanish under the larger
                    // one.
                    pen.Star(100, 100, 64, 0xFFD000, rounding: 8);
                }
            )
            .WithWidth(1.6f);

    public static Sprite Sparkle { get; } =
        Draw.Sprite(120, 120, pen => pen.Star(60, 60, 56, 0xFFF2A8, rounding: 4)).WithWidth(0.7f);

    /// <summary>
    /// The box fills the whole canvas, so scaling the bar on X shortens it with no empty margin.
    /// </summary>
    public static Sprite BarFill { get; } =
        Draw.Sprite(100, 12, pen => pen.Box(0, 0, 100, 12, 0xE53935, 4)).WithWidth(1);

    private static Sprite Round(uint rim, uint face, float width) =>
        Draw.Sprite(
                100,
                100,
                pen =>
                {
                    // The face is painted over the rim: radii 48 and 36 leave a ring 12 pixels
                    // wide.
                    pen.Circle(50, 50, 48, Color.Hex(rim));
                    pen.Circle(50, 50, 36, Color.Hex(face));
                }
            )
            .WithWidth(width);

    private static Sprite Bullet(uint colour, float width) =>
        Draw.Sprite(120, 60, pen => pen.Ellipse(60, 30, 58, 26, Color.Hex(colour))).WithWidth(width);

    public static readonly AudioClip Click = Sfx.Click;
    public static readonly AudioClip CoinClip = Sfx.Coin;
    public static readonly AudioClip PlayerExplode = Sfx.Explosion;
    /// <summary>
    /// Rotor and RocketClip are the same clip, as are PlayerExplode and BigBlast, so a change to
    /// one Sfx entry is heard in both places.
    /// </summary>
    public static readonly AudioClip Rotor = Sfx.Whoosh;
    public static readonly AudioClip Single = Sfx.Shoot;
    public static readonly AudioClip Spread = Sfx.Laser;
    public static readonly AudioClip RocketClip = Sfx.Whoosh;
    public static readonly AudioClip Rescue = Sfx.Star;
    public static readonly AudioClip TowerBlast = Sfx.Crash;
    public static readonly AudioClip SmallBlast = Sfx.Pop;
    public static readonly AudioClip BigBlast = Sfx.Explosion;
    public static readonly AudioClip Hit = Sfx.Hit;
    public static readonly AudioClip Victory = Sfx.Fanfare;
    public static readonly AudioClip ReadyGo = Sfx.Go;
    public static readonly AudioClip Damage = Sfx.Wrong;
    /// <summary>
    /// The arrays are readonly only as references; their elements can still be replaced, for
    /// everyone that uses them.
    /// </summary>
    public static readonly AudioClip[] WinLines = [Sfx.Win, Sfx.Applause, Sfx.LevelUp];
    public static readonly AudioClip[] LossLines = [Sfx.Lose, Sfx.PowerDown, Sfx.Fall];
}
