namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>The pictures and the catch sound.</summary>
internal static class CatchFallingArt
{
    public const float ItemWidth = 0.95f;
    public const float CatcherWidth = 1.6f;
    public const float StageWidth = 11.2f;
    public const float StageHeight = 10;

    public static readonly AudioClip CatchClip = Sfx.Collect.Varied(nameof(CatchFalling));

    /// <summary>An orchard for the plain scene; with glasses the ground stays black.</summary>
    public static Sprite Orchard { get; } = Backdrops.Farm(1120, 1000);

    public static Sprite Item(CatchItem item, Glasses glasses) =>
        glasses.Tintable(Pictures.Trimmed(item.Picture).WithWidth(ItemWidth));

    public static Sprite Catcher(CatchTheme theme, Glasses glasses) =>
        glasses.Tintable(Pictures.Trimmed(theme.Catcher).WithWidth(CatcherWidth));
}
