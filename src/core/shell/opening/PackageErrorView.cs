namespace Lumora.Core;

/// <summary>Says why a package could not be had, and offers another try.</summary>
internal sealed class PackageErrorView
{
    private const float PictureSize = 300;

    public PackageErrorView(Action reload, Action exit)
    {
        var buttons = Ui.Row(
            Ui.Button("退出应用", exit, Icons.Exit),
            Ui.Button("重新加载", reload, Icons.Restart, Theme.Orange)
        );
        Node = Ui.Dialog("加载失败了", Gif, Message, buttons).Named("PackageMessage").Hidden();
    }

    public Node Node { get; }
    public LoadGifUrl Gif { get; } = ShellArt.Gif(PictureSize, PictureSize, ShellArt.Piko(Mascot.Sad, PictureSize));
    public Label Message { get; } = Ui.Label("");
}
