namespace Lumora.Core;

/// <summary>Holds the screen still while a request runs.</summary>
internal sealed class SpinnerView
{
    private const float Size = 160;

    public SpinnerView()
    {
        Node = Ui.Group(Ui.Card(Gif, Ui.Label("请稍等", Theme.SmallText)).Padded(48, 32)).Named("WaitWeb").Hidden();
        Node.Add(new Image { Color = Color.Black.WithAlpha(0.2f), BlocksPointer = true });
        Node.Add<LateFadeIn>();
    }

    public Node Node { get; }
    public LoadGifUrl Gif { get; } = ShellArt.Gif(Size, Size, Ui.Picture("hourglass-not-done", Size));
}
