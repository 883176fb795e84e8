namespace Lumora.Games.Match.ColourRouting;

/// <summary>The second before play resumes: its text swells and fades, on unscaled time.</summary>
public sealed class ColourRoutingCountdown(Label countText) : Component
{
    private const float Seconds = 1;
    private const float Swell = 2;

    public Tween StartCount()
    {
        countText.Text = "";
        countText.Node.Scaled(1);
        countText.Alpha = 1;
        return new Sequence(countText.Node)
            .Append(countText.Node.TweenScale(Swell, Seconds))
            .Join(countText.TweenAlpha(0, Seconds))
            .Unscaled();
    }
}
