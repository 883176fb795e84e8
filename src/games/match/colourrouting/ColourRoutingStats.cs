namespace Lumora.Games.Match.ColourRouting;

/// <summary>Frames a second, counted over each second of real time.</summary>
public sealed class ColourRoutingStats(Label text) : Component
{
    private int _frames;
    private float _gathered;

    protected override void OnUpdate()
    {
        _frames++;
        if ((_gathered += Time.UnscaledDeltaTime) < 1)
            return;
        text.Text = $"{_frames} FPS";
        _gathered -= 1;
        _frames = 0;
    }
}
