namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>The smasher, the characters, the cover and the five sounds.</summary>
internal static class SmasherDodgeArt
{
    public const float OverlaySeconds = 0.35f;

    /// <summary>The larger side of a character's picture, in world units: it fits under the safe lane's gap.</summary>
    private const float CharacterSize = 0.8f;

    /// <summary>The part of the block's picture that keeps its size when the block is stretched, in pixels.</summary>
    private const float Rim = 34;

    private const int BlockPixels = 100;

    public static readonly AudioClip ButtonClick = Sfx.Click.Varied(nameof(SmasherDodge));
    public static readonly AudioClip GameOverClip = Sfx.Lose.Varied(nameof(SmasherDodge));
    public static readonly AudioClip Slide = Sfx.Whoosh.Varied(nameof(SmasherDodge)).AtVolume(0.6f);
    public static readonly AudioClip Counter = Sfx.Start.Varied(nameof(SmasherDodge));
    public static readonly AudioClip Smash = Sfx.Crash.Varied(nameof(SmasherDodge));

    /// <summary>A riveted steel block with teeth along its top; the upper smashers show it upside down.</summary>
    public static Sprite Smasher { get; } =
        Draw.Sprite(
            BlockPixels,
            BlockPixels,
            pen =>
            {
                pen.Box(0, 0, 100, 100, Brush.Vertical(Color.Hex(0xD3DBEA), Color.Hex(0xA3B0C9)), radius: 14);
                pen.Box(8, 18, 84, 74, Color.Hex(0xBCC6D9), radius: 8);
                pen.Box(8, 18, 84, 74, Brush.Stroke(Color.Hex(0x6E7C99), 3), radius: 8);
                pen.Polygon([new(4, 12), new(16, 0), new(28, 12)], Color.Hex(0xF4F6FA));
                pen.Polygon([new(72, 12), new(84, 0), new(96, 12)], Color.Hex(0xF4F6FA));
                pen.Box(0, 10, 100, 7, Color.Hex(0xFFC94A));
                foreach (var (x, y) in new[] { (18f, 26f), (82f, 26f), (18f, 84f), (82f, 84f) })
                    pen.Circle(x, y, 6, Brush.Solid(Color.Hex(0xF4F6FA)).Outlined(Color.Hex(0x55627F), 3));
            }
        ) with
        {
            Border = new(Rim, Rim, Rim, Rim),
        };

    public static Sprite Tintable(Sprite sprite, Glasses glasses) => glasses.Tintable(sprite);

    /// <summary>A library picture at the character's size, grey for the glasses.</summary>
    public static Sprite Character(string name, Glasses glasses)
    {
        var picture = Pictures.Trimmed(name);
        var width = CharacterSize * MathF.Min(1, picture.Size.X / picture.Size.Y);
        return glasses.Tintable(picture.WithWidth(width));
    }
}
