namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>Grey pictures to tint: chests, monsters, rocks, weapons, the hero and the shot; and the sounds.</summary>
internal static class LaneShooterArt
{
    public static readonly AudioClip Shoot = Sfx.Shoot.Varied(nameof(LaneShooter));
    public static readonly AudioClip Crash = Sfx.Crash.Varied(nameof(LaneShooter));
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(LaneShooter));

    public static readonly string[] Chests = ["wrapped-gift", "package"];
    public static readonly string[] Monsters = ["alien-monster", "ghost", "ogre"];
    public static readonly string[] Obstacles = ["rock", "brick"];
    public static readonly string[] Weapons = ["bow-and-arrow", "dagger", "crossed-swords"];

    public static Sprite Hero => Pictures.Grey("ninja");

    /// <summary>A bolt that flies to the right.</summary>
    public static Sprite Bolt { get; } =
        Draw.Sprite(
            160,
            60,
            pen =>
            {
                pen.Box(0, 22, 110, 16, Color.Hex(0xB0B0B0), radius: 8);
                pen.Polygon([new(100, 4), new(158, 30), new(100, 56)], Color.White);
            }
        );

    public static Sprite Grey(string name) => Pictures.Grey(name);
}
