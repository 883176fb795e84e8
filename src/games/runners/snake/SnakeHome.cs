namespace Lumora.Games.Runners.Snake;

/// <summary>Runs the home at a gentler frame rate, given back when the scene goes, and switches its music.</summary>
internal sealed class SnakeHome(SoundSource music, int frameRate) : Component
{
    private int _previous;

    public void SetMusic(bool on)
    {
        CubeSnakeServicesManager.MusicOn = on;
        music.Muted = !on;
    }

    protected override void OnStart() => (_previous, Time.FrameRate) = (Time.FrameRate, frameRate);

    protected override void OnDestroy() => Time.FrameRate = _previous;
}
