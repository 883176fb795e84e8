namespace Lumora.Games.Arcade.CoinField;

/// <summary>Stops time, at the start or when asked, and lets it run again at its former pace.</summary>
public sealed class CoinFieldPause : Component
{
    public float PreviousTimeScale { get; private set; } = 1;
    public bool PauseOnStart { get; init; } = true;

    protected override void OnStart()
    {
        if (PauseOnStart)
            Pause();
    }

    public void Pause()
    {
        if (PreviousTimeScale != 0)
            PreviousTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void Resume() => Time.Scale = PreviousTimeScale;
}
