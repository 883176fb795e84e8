namespace Lumora.Core;

/// <summary>The pictures that the shell's panels share.</summary>
internal static class ShellArt
{
    private static readonly Sprite MeadowSprite = Backdrops.Meadow();

    /// <summary>The ground of the splash and the loading panel; nothing behind it can be pressed.</summary>
    public static Image Meadow()
    {
        var meadow = Ui.Backdrop(MeadowSprite);
        meadow.BlocksPointer = true;
        return meadow;
    }

    /// <summary>A pose of the mascot, in grey over a filter-glasses scene.</summary>
    public static Image Piko(Sprite pose, float size) => Ui.Picture(Ui.Look.IsDark ? Draw.Grey(pose) : pose, size);

    /// <summary>A place for an animation from the content server, and what stands there if it cannot be had.</summary>
    public static LoadGifUrl Gif(float width, float height, IHasNode standIn)
    {
        var shown = Ui.Picture((Sprite?)null).Stretched().Hidden();
        var failed = Ui.Group(standIn).Hidden();
        return new Node("Gif")
            .Sized(width, height)
            .With(shown, failed)
            .Add(new LoadGifUrl(shown) { FailedNode = failed });
    }
}
