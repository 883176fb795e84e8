/*
 * Holds one fixed set of pictures, music and hill colour for each world, and Of picks the set by
 * world number. The three sets are static and built once, then shared by whatever asks for them.
 * The first use of one builds all three, because their initializers run together.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>How one world looks and sounds: its sky, ground, plants and monsters.</summary>
internal sealed record SideScrollLook(
    string Name,
    Sprite Sky,
    Sprite Ground,
    Sprite Top,
    Sprite Decor,
    Sprite Walker,
    Sprite Stander,
    Sprite Hanger,
    Sprite Fruit,
    AudioClip Music,
    uint HillColour
)
{
    /// <summary>
    /// Made once, when the look is constructed. A copy made using "with" and another HillColour
    /// would keep the old hill.
    /// </summary>
    public Sprite Hill { get; } = SideScrollArt.HillOf(HillColour);

    /// <summary>
    /// The arguments go by position and the first eight after the name are all sprites, so two in
    /// the wrong order would still compile.
    /// </summary>
    public static SideScrollLook Meadow { get; } =
        new(
            "草地",
            Backdrops.Meadow(1920, 1080),
            Tiles.Dirt,
            Tiles.Grass,
            Props.Bush,
            Pictures.Trimmed("lady-beetle").WithWidth(0.8f),
            Pictures.Trimmed("mushroom").WithWidth(0.8f),
            Pictures.Trimmed("spider").WithWidth(0.8f),
            Pictures.Trimmed("red-apple").WithWidth(0.6f),
            Tunes.For("sidescroll-meadow", Mood.Cheerful),
            0x6CC25A
        );

    public static SideScrollLook Snow { get; } =
        new(
            "雪原",
            Backdrops.Snow(1920, 1080),
            Tiles.Ice,
            Tiles.Snow,
            Props.Pine,
            Pictures.Trimmed("crab").WithWidth(0.8f),
            Pictures.Trimmed("snowman").WithWidth(0.8f),
            Pictures.Trimmed("bat").WithWidth(0.8f),
            Pictures.Trimmed("strawberry").WithWidth(0.6f),
            Tunes.For("sidescroll-snow", Mood.Playful),
            0xE8F4FF
        );

    public static SideScrollLook Volcano { get; } =
        new(
            "火山",
            Backdrops.Sunset(1920, 1080),
            Tiles.Stone,
            Tiles.Brick,
            Props.Rock,
            Pictures.Trimmed("alien-monster").WithWidth(0.8f),
            Pictures.Trimmed("ogre").WithWidth(0.8f),
            Pictures.Trimmed("ghost").WithWidth(0.8f),
            Pictures.Trimmed("tangerine").WithWidth(0.6f),
            Tunes.For("sidescroll-volcano", Mood.Adventure),
            0x8A6A5C
        );

    /// <summary>
    /// Any number other than 1 or 2 gives the volcano, so an unknown world does not fail.
    /// </summary>
    public static SideScrollLook Of(int world) =>
        world switch
        {
            1 => Meadow,
            2 => Snow,
            _ => Volcano,
        };
}
