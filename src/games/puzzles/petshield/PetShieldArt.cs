/*
 * Makes the game's colours, sounds and pictures once, as static fields that the scenes share. Some
 * come from common sets and others are drawn in code, with Crossed, GlassPane and LevelTile making
 * the variants of one design. C# runs static initializers from top to bottom, so a field that
 * another reads while being built must stand above it, as GlassTint does for the panes.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The garden, the dog, the bees and their hive, the hazards, the panels' pictures, and the sounds.</summary>
internal static class PetShieldArt
{
    private const string Game = "petshield";

    public static readonly Color Ink = Theme.Ink;
    public static readonly Color InkEnd = Color.Hex(0x8B6CF0);
    public static readonly Color BlockLine = Theme.Red.WithAlpha(0.8f);
    public static readonly Color GlassTint = Color.Hex(0xBDE6FF);

    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip Win = Sfx.Fanfare.Varied(Game);
    public static readonly AudioClip Fail = Sfx.Lose.Varied(Game);
    /// <summary>
    /// Lays a falling note, B5 down to E5 in 0.3 seconds, over the hurt sound.
    /// </summary>
    public static readonly AudioClip Whimper = Synth.Mix(
        Synth.Sweep("B5", "E5", 0.3f, wobble: 0.4f),
        Sfx.Hurt.Varied(Game)
    );
    public static readonly AudioClip Crack = Sfx.Shatter.Varied(Game);
    /// <summary>
    /// Each bee loops this on a source of its own, so the clip is quiet: the default 8 bees
    /// together come to 8 * 0.12 = 0.96.
    /// </summary>
    public static readonly AudioClip Buzz = Synth.Hum("A3", throbs: 24, brightness: 0.7f).AtVolume(0.12f);

    public static readonly Sprite Garden = Backdrops.Meadow();
    public static readonly Sprite Dog = Pictures.Trimmed("dog");
    /// <summary>
    /// The marks are drawn after the dog, so they lie over it.
    /// </summary>
    public static readonly Sprite DogHurt = Draw.Sprite(
        200,
        200,
        pen =>
        {
            pen.Picture("dog", 100, 110, 180);
            pen.Picture("collision", 150, 40, 70);
            pen.Picture("sweat-droplets", 50, 40, 60);
        }
    );
    public static readonly Sprite Bee = Pictures.Trimmed("honeybee");
    public static readonly Sprite Clock = Pictures.Get("alarm-clock");
    public static readonly Sprite MusicOn = Pictures.Get("musical-note");
    public static readonly Sprite MusicOff = Crossed("musical-note");
    public static readonly Sprite SoundOn = Pictures.Get("speaker-high-volume");
    public static readonly Sprite SoundOff = Pictures.Get("muted-speaker");
    public static readonly Sprite Dot = Shapes.Circle;

    public static readonly Sprite Hive = Draw.Sprite(
        160,
        180,
        pen =>
        {
            pen.Box(74, 0, 12, 24, Color.Hex(0x8A5A2B), 4);
            var honey = Brush.Vertical(Color.Hex(0xFFD45C), Color.Hex(0xE89A1E)).Outlined(Color.Hex(0x9A5B12), 5);
            // Full widths of the six bands from top to bottom; the ellipse takes half, so the
            // widest, 150, spans x 5 to 155 of the 160.
            float[] widths = [70, 110, 140, 150, 130, 96];
            // Runs from the lowest band, at y 156, up to the top one at 36, so that each band
            // overlaps the one below it.
            for (var band = widths.Length - 1; band >= 0; band--)
                pen.Ellipse(80, 36 + band * 24, widths[band] / 2, 20, honey);
            // The opening comes last, or the bands would cover it.
            pen.Ellipse(80, 120, 20, 16, Color.Hex(0x5B3410));
        }
    );

    public static readonly Sprite Brick = Tiles.Brick;
    public static readonly Sprite Water = Tiles.Water;
    public static readonly Sprite Spike = Props.Spike;

    public static readonly Sprite Lava = Draw.Sprite(
        200,
        100,
        pen =>
        {
            pen.Box(0, 0, 200, 100, Brush.Vertical(Color.Hex(0xFFB347), Color.Hex(0xE8381E)), 12);
            // The fixed seed puts the bubbles in the same places on every run.
            var random = new RandomSource(7);
            for (var bubble = 0; bubble < 9; bubble++)
                pen.Circle(
                    random.Range(12f, 188f),
                    random.Range(14f, 86f),
                    random.Range(5f, 12f),
                    Color.Hex(0xFFE066).WithAlpha(0.8f)
                );
            // Each T mirrors the control point before it, so the edge swings between y 7 and 21 in
            // spans of 50. The path then closes along the top, which fills the strip above the
            // wave.
            pen.Path("M0 14 Q25 0 50 14 T100 14 T150 14 T200 14 V0 H0 Z", Color.Hex(0xFFE066));
        }
    );

    /// <summary>
    /// Both panes share one drawing up to the cracks, so swapping the sprite makes only the cracks
    /// appear.
    /// </summary>
    public static readonly Sprite Glass = GlassPane(cracked: false);
    public static readonly Sprite CrackedGlass = GlassPane(cracked: true);

    public static readonly Sprite LevelOpen = LevelTile(Theme.Orange, null);
    public static readonly Sprite LevelLocked = LevelTile(Color.Hex(0xB8C0D0), "locked");
    public static readonly Sprite LevelSelected = LevelTile(Theme.Green, null);

    public static readonly Sprite Title = Draw.Sprite(
        720,
        200,
        pen =>
        {
            pen.Box(10, 20, 700, 170, Brush.Vertical(Color.Hex(0xFFD45C), Theme.Orange).Outlined(Color.White, 10), 60);
            pen.Picture("dog-face", 90, 105, 120);
            pen.Picture("honeybee", 640, 70, 80);
            pen.Picture("shield", 630, 140, 70);
        }
    );

    private static Sprite Crossed(string picture) =>
        Draw.Sprite(
            120,
            120,
            pen =>
            {
                pen.Picture(picture, 60, 60, 100);
                // Drawn after the picture so that the stroke crosses over it.
                pen.Line(18, 18, 102, 102, Theme.Red, 12);
            }
        );

    private static Sprite GlassPane(bool cracked) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Box(0, 0, 100, 100, Brush.Solid(GlassTint.WithAlpha(0.55f)).Outlined(Color.Hex(0x6FA8DC), 6), 6);
                pen.Line(18, 80, 40, 20, Color.White.WithAlpha(0.8f), 6);
                if (!cracked)
                    return;
                // The main crack runs from the top edge to the bottom; the two lines below branch
                // from its corners at (44, 30) and (60, 52) to the sides.
                pen.Line([new(50, 0), new(44, 30), new(60, 52), new(48, 100)], Color.Hex(0x2D5B8A), 4);
                pen.Line([new(44, 30), new(0, 40)], Color.Hex(0x2D5B8A), 4);
                pen.Line([new(60, 52), new(100, 70)], Color.Hex(0x2D5B8A), 4);
            }
        );

    private static Sprite LevelTile(Color colour, string? picture) =>
        Draw.Sprite(
            140,
            140,
            pen =>
            {
                // The darker box ends at y 136 and the face drawn over it at 128, which leaves a
                // rim 8 deep below, like a raised button.
                pen.Box(4, 8, 132, 128, colour.Darker(0.25f), 32);
                pen.Box(4, 4, 132, 124, Brush.Vertical(colour.Lighter(0.25f), colour), 32);
                // Without a picture the paw goes low on the right, clear of the middle; a given
                // picture, such as the lock, takes the middle itself.
                if (picture is null)
                    pen.Picture("paw-prints", 104, 100, 40);
                else
                    pen.Picture(picture, 70, 64, 70);
            }
        );
}
