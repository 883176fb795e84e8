namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>An object that hides itself a while after it shows, fading its image out on the way if asked.</summary>
public sealed class BoxTunnelDeactivateInTime : Component
{
    private const float DelaySeconds = 1;

    public float Time { get; init; } = 1;
    public bool FadeImage { get; init; }

    protected override void OnEnable()
    {
        var image = FadeImage ? Node.Get<Image>() : null;
        image?.Alpha = 1;
        Run(HideLater(image));
    }

    private IEnumerable<Wait> HideLater(Image? image)
    {
        yield return Wait.Seconds(DelaySeconds);
        image?.TweenAlpha(0, Time).Unscaled();
        yield return Wait.Seconds(Time);
        Node.Active = false;
    }
}
