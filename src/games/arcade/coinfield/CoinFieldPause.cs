namespace Lumora.Games.Arcade.CoinField;

/// <summary>Stops time, at the start or when asked, and lets it run again at its former pace.</summary>
public sealed class CoinFieldPause : Component
{
    public float prevTimeScale { get; private set; } = 1;
    public bool pauseOnStart { get; init; } = true;

    protected override void OnStart()
    {
        if (pauseOnStart)
            Pause();
    }

    public void Pause()
    {
        if (prevTimeScale != 0)
            prevTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void Resume() => Time.Scale = prevTimeScale;
}
