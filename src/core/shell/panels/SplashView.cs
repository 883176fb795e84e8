namespace Lumora.Core;

/// <summary>The boot splash: Piko and the app's name over the meadow.</summary>
internal sealed class SplashView
{
    private const float IconSize = 480;
    private const float SloganDelay = 0.8f;
    private const float SloganSeconds = 0.5f;

    public SplashView()
    {
        var slogan = Ui.Pill("和 Piko 一起练眼睛", Pictures.Get("eyes"), size: 48).Scaled(0);
        Node = Ui.Group(ShellArt.Meadow(), Ui.Column(0, Icon, Title, slogan).At(0, 40)).Named("PowerOn").Hidden();
        Sound = Node.Add(new LoadAudioUrl(Node.Add(new SoundSource())));
        slogan.TweenScale(1, SloganSeconds).Delayed(SloganDelay).Eased(Ease.OutBack).Unscaled();
    }

    public Node Node { get; }
    public LoadGifUrl Icon { get; } = ShellArt.Gif(IconSize, IconSize, ShellArt.Piko(Mascot.Waving, IconSize));
    public LoadGifUrl Title { get; } = ShellArt.Gif(960, 260, Ui.Title(AppInfo.ProductName, 180));
    public LoadAudioUrl Sound { get; }
}
