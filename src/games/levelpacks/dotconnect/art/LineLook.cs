namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>A line's colour, and the animal on its dots, so that pairs can be told apart without telling colours apart.</summary>
public sealed class LineLook
{
    private static readonly LineLook[] All =
    [
        new(0xFF5252, "lady-beetle"),
        new(0x3D9BFF, "spouting-whale"),
        new(0xFFDD33, "front-facing-baby-chick"),
        new(0x4CD964, "frog"),
        new(0xB583FF, "unicorn"),
        new(0xFF9430, "fox"),
        new(0xFF9FD2, "pig-face"),
        new(0x3FEBDD, "penguin"),
        new(0xE8ECF5, "panda"),
        new(0xB98A5E, "bear"),
    ];

    private LineLook(uint color, string animal)
    {
        Color = Color.Hex(color);
        Animal = CellArt.Animal(animal);
    }

    public Color Color { get; }
    public Sprite Animal { get; }

    public static LineLook Of(int lineIndex) => All[lineIndex % All.Length];
}
