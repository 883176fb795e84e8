namespace Lumora.Core;

/// <summary>Ready widgets for content from a URL: each is a loader with its waiting and failure states.</summary>
public static class RemoteMedia
{
    // The content server's animations leave room round their subject for it to sway in.
    private const float StillShare = 0.86f;
    private const float ControlInset = 20;

    /// <summary>
    /// Lets a picture go from the memory that the loaders share for as long as the app runs, as a card does with the
    /// cover it showed; another card that still shows it keeps it, and loading it again finds its file.
    /// </summary>
    public static void LetGo(string url) => AppServices.Instance.Textures.ClearTexture(url);

    /// <summary>A picture that fits whole. When it cannot be had, a button tries again.</summary>
    public static LoadTextureUrl Picture(float width, float height)
    {
        var retry = RetryButton();
        var loader = Picture(width, height, Waiting(), Ui.Group(retry));
        retry.Clicked += loader.ResetLoadImage;
        return loader;
    }

    /// <summary>A picture for a card or an avatar: the stand-in shows, faintly while loading, for want of it.</summary>
    public static LoadTextureUrl Picture(float width, float height, Sprite standIn, ImageMode mode = ImageMode.Fit)
    {
        var size = MathF.Min(width, height) * 0.6f;
        var loader = Picture(
            width,
            height,
            Ui.Picture(standIn, size).Colored(Color.White.WithAlpha(0.25f)),
            Ui.Picture(standIn, size)
        );
        loader.Image.Mode = mode;
        return loader;
    }

    /// <summary>An animation. The still shows until it has loaded, and stays if it fails.</summary>
    public static LoadGifUrl Gif(float size, Sprite still)
    {
        var shown = Blank();
        var waiting = Ui.Picture(still, size * StillShare);
        var failed = Ui.Picture(still, size * StillShare).Hidden();
        return new Node("Gif")
            .Sized(size)
            .With(shown, waiting, failed)
            .Add(new LoadGifUrl(shown) { LoadingNode = waiting, FailedNode = failed });
    }

    /// <summary>A video on black with play, pause and retry buttons. It starts by itself, and is let go when hidden.</summary>
    public static LoadVideoUrl Video(float width, float height)
    {
        var screen = Ui.Picture((Sprite?)null).Named("Screen").Stretched();
        screen.Enabled = false;
        var play = VideoButton(Icons.Play);
        var pause = VideoButton(Icons.Pause);
        var retry = RetryButton().Hidden();
        var waiting = Waiting(Color.White).Hidden();
        var node = new Node("Video").Sized(width, height).With(screen, waiting, retry, play, pause);
        node.Add(new Image { Color = Color.Black });
        var video = node.Add(
            new LoadVideoUrl(screen)
            {
                IsPlaying = true,
                LoadingNode = waiting,
                FailedNode = retry,
                PlayButton = play,
                PauseButton = pause,
            }
        );
        video.VideoPlayer.Loop = true;
        play.Clicked += video.ButtonVideoPlay;
        pause.Clicked += video.ButtonVideoPause;
        retry.Clicked += video.Reload;
        node.Add(new Hooks { WhenDisabled = video.VideoRelease });
        return video;
    }

    /// <summary>A video that fills its parent and has no controls. It starts by itself, and keeps its place when hidden.</summary>
    public static LoadVideoUrl BareVideo(bool loops, ImageMode mode = ImageMode.Fit)
    {
        var screen = Ui.Picture((Sprite?)null).Named("Screen").Stretched();
        screen.Mode = mode;
        var retry = RetryButton().Hidden();
        var waiting = Ui.Pill("视频马上就来", Icons.Clock, size: Theme.LargeText).Hidden();
        var video = Ui.Group(screen, waiting, retry)
            .Named("Video")
            .Add(
                new LoadVideoUrl(screen)
                {
                    IsPlaying = true,
                    LoadingNode = waiting,
                    FailedNode = retry,
                }
            );
        video.VideoPlayer.Loop = loops;
        retry.Clicked += video.Reload;
        return video;
    }

    private static LoadTextureUrl Picture(float width, float height, Node waiting, Node failed)
    {
        var shown = Blank();
        return new Node("Picture")
            .Sized(width, height)
            .With(shown, waiting.Hidden(), failed.Hidden())
            .Add(new LoadTextureUrl(shown) { LoadingNode = waiting, FailedNode = failed });
    }

    private static Image Blank() => Ui.Picture((Sprite?)null).Stretched().Hidden();

    private static ColumnLayout Waiting(Color? text = null) =>
        Ui.Column(Ui.Picture("hourglass-not-done", 120), Ui.Label("正在加载……", colour: text));

    private static PushButton RetryButton() =>
        Ui.Button("加载失败，再试一次", icon: Icons.Restart, colour: Theme.Orange);

    private static PushButton VideoButton(Sprite icon) =>
        Ui.IconButton(icon, size: Theme.SmallestControl).Anchored(Anchor.TopLeft, ControlInset, -ControlInset).Hidden();
}
