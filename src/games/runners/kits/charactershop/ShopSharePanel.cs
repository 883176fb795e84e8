/*
 * Frames a picture so that the rim keeps its width whatever the picture's shape. Show activates
 * the container and loads ImageTexture, which the caller sets beforehand; LoadStaticImage fits the
 * image along the side that ScaleMode holds fixed, and ScaleContainer then sizes the other side of
 * the frame to match.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>The framed picture of the crash on the game-over screen; the frame takes the picture's shape.</summary>
public sealed class ShopSharePanel : Component
{
    private const float FrameRim = 12;

    private readonly Node _container;
    private readonly Image _staticImage;

    public ShopSharePanel(Vector2 containerSize, ScaleMode scaleMode)
    {
        ScaleMode = scaleMode;
        _staticImage = new Node("StaticImage").Add(new Image(Shapes.Square) { Color = Theme.Ink });
        var frame = new RoundedBox(Color.White) { Shadow = 16 };
        _container = new Node("Container").Sized(containerSize.X, containerSize.Y).With(_staticImage.Node);
        _container.Add(frame);
        _staticImage
            .Node.Anchored(Anchor.Center, 0, 0)
            .Sized(containerSize.X - 2 * FrameRim, containerSize.Y - 2 * FrameRim);
    }

    public Node Container => _container;
    public ScaleMode ScaleMode { get; }
    public Texture? ImageTexture { get; set; }
    public Image StaticImage => _staticImage;

    /// <summary>Shows the panel with the picture it was given.</summary>
    public void Show()
    {
        _container.Active = true;
        LoadStaticImage();
    }

    public void Hide() => _container.Active = false;

    /// <summary>
    /// With a 400 by 600 container in AutoWidth, a 1080 by 1920 picture is scaled by 576 / 1920 =
    /// 0.3 to 324 by 576. Without a texture the image keeps what it last showed, at first a plain
    /// dark square.
    /// </summary>
    public void LoadStaticImage()
    {
        if (ImageTexture is { } texture)
        {
            var sprite = new Sprite(texture);
            var size = _container.Rect.Size - new Vector2(2 * FrameRim);
            var fit = ScaleMode == ScaleMode.AutoWidth ? size.Y / texture.Height : size.X / texture.Width;
            _staticImage.Sprite = sprite;
            _staticImage.Color = Color.White;
            _staticImage.Node.Sized(texture.Width * fit, texture.Height * fit);
            ScaleContainer((float)texture.Width / texture.Height);
        }
        _staticImage.Node.Active = true;
    }

    /// <summary>
    /// The rim is taken off before the aspect is applied and added again after: 576 * 0.5625 + 24
    /// gives a width of 348. The fixed side is left alone, so later pictures fit the same height or
    /// width.
    /// </summary>
    public void ScaleContainer(float aspect)
    {
        var size = _container.Rect.Size;
        if (ScaleMode == ScaleMode.AutoWidth)
            _container.Sized((size.Y - 2 * FrameRim) * aspect + 2 * FrameRim, size.Y);
        else
            _container.Sized(size.X, (size.X - 2 * FrameRim) / aspect + 2 * FrameRim);
    }
}
