namespace Lumora.Core;

/// <summary>The loading panel: Piko on the meadow, over the course's name and the progress.</summary>
internal sealed class LoadingView
{
    private const float Width = 820;
    private const float PictureSize = 380;

    private readonly ProgressBar _bar = Ui.ProgressBar(0, Width, Theme.Orange);

    public LoadingView()
    {
        var card = Ui.Panel(CourseName, _bar, Status, Version).Spaced(16).Padded(64, 40);
        Node = Ui.Group(ShellArt.Meadow(), Ui.Column(8, Gif, card)).Named("LoadSceneAsync").Hidden();
        Node.Add<LateFadeIn>();
    }

    public Node Node { get; }
    public LoadGifUrl Gif { get; } = ShellArt.Gif(Width, PictureSize, ShellArt.Piko(Mascot.Standing, PictureSize));
    public Label CourseName { get; } = Ui.Label("", Theme.LargeText).Sized(Width, 88);
    public Label Status { get; } = Ui.Label("", 36).Sized(Width, 56);
    public Label Version { get; } = Ui.Label("", Theme.SmallText, Theme.SoftInk, bold: false).Sized(Width, 48);

    public float Progress
    {
        set => _bar.Value = value;
    }
}
