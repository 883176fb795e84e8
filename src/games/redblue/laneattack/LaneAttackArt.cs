namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>
/// The pictures and the sounds. The items come in their own filter colours, baked into the art: the pack and the
/// wall in blue, the monsters and the food split between red and blue, so that each eye sees only some of them.
/// </summary>
internal static class LaneAttackArt
{
    public const float ItemSize = 1.1f;
    public const float FigureSize = 1.2f;
    public const float WeaponSize = 0.6f;

    public static readonly AudioClip ClipGetWeapon = Synth.Arpeggio(Instrument.MusicBox, "C6 E6 G6", 0.05f);
    public static readonly AudioClip ClipFireWeapon = Sfx.Whoosh.Varied("laneattack");
    public static readonly AudioClip ClipHit = Sfx.Hit;
    public static readonly AudioClip ClipHurt = Sfx.Hurt;
    public static readonly AudioClip ClipOver = Synth.Arpeggio(Instrument.Piano, "G4 E4 D4 C4 - -", 0.16f);

    /// <summary>One picture per kind, in kind order: pack, wall, big monster, small monster, food.</summary>
    public static readonly LaneItem.Products GetProducts = new([
        Coloured("package", Color.Blue),
        Coloured("rock", Color.Blue),
        Coloured("ogre", Color.Red),
        Coloured("bat", Color.Blue),
        Coloured("red-apple", Color.Red),
    ]);

    public static Sprite Figure { get; } = Pictures.Grey("ninja").WithWidth(FigureSize);
    public static Sprite Weapon { get; } = Pictures.Grey("boomerang").WithWidth(WeaponSize);

    /// <summary>A lane's edge: a dashed grey line for both eyes, between the lanes.</summary>
    public static Sprite Track { get; } =
        Draw.Tile(
            128,
            Color.Black,
            pen =>
            {
                pen.Box(8, 52, 64, 24, 0x6A6A6A, radius: 12);
            }
        ) with
        {
            PixelsPerUnit = 128 / TrackHeight,
        };

    public const float TrackHeight = 0.25f;

    /// <summary>A grey picture multiplied by a filter colour, once, in the art.</summary>
    private static Sprite Coloured(string name, Color colour)
    {
        var grey = Pictures.Grey(name);
        return Draw.Sprite(
                256,
                256,
                pen =>
                {
                    pen.Sprite(grey, 128, 128, 256, 256, colour);
                },
                name
            )
            .WithWidth(ItemSize);
    }
}
