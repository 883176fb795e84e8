/*
 * Shows a picture at a peak opacity and fades it to nothing. The shorter Play overloads lead to
 * the last one, which looks up the peak and duration by state name.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A flash over the screen: a vignette for a point, the whole screen at game over.</summary>
public sealed class BoxTunnelScreenFlash(Image image, Sprite vignette, Sprite full) : Component
{
    /// <summary>Which picture flashes.</summary>
    public enum Type
    {
        Vignette = 0,
        Full = 1,
    }

    private static readonly Dictionary<string, (float Peak, float Seconds)> States = new()
    {
        ["little"] = (0.25f, 0.3f),
        ["middle"] = (0.45f, 0.4f),
        ["full"] = (1, 0.8f),
    };

    public string State { get; private set; } = "";

    public void Play(string state) => Play(state, image.Color.WithAlpha(1), Type.Vignette);

    public void Play(string state, Color colour) => Play(state, colour, Type.Vignette);

    public void Play(string state, Color colour, Type type)
    {
        State = state;
        image.Sprite = type == Type.Full ? full : vignette;
        // A name not in the table gets a peak of 0.4 over 0.4 seconds.
        var (peak, seconds) = States.GetValueOrDefault(state, (0.4f, 0.4f));
        image.Color = colour.WithAlpha(peak);
        image.Node.Active = true;
        // An earlier fade still running would go on changing the alpha just set.
        image.KillTweens();
        image.TweenAlpha(0, seconds).Unscaled();
    }
}
