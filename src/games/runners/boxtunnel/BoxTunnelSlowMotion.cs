namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A level-up's slow motion: the game runs at a fraction of its speed for some real seconds. Should the game be paused
/// when it ends, it stays paused rather than running on behind the pause window.
/// </summary>
public sealed class BoxTunnelSlowMotion(
    SoundSource source,
    AudioClip? slowInAudio,
    AudioClip? slowOutAudio,
    Func<BoxTunnelGameManager> game,
    BoxTunnelShaker shaker
) : Component
{
    private const int EndShake = 3;
    private Routine? _slow;

    public bool IsAuto { get; private set; }

    public void DoSlow(float duration, float timeScale, bool shake)
    {
        _slow?.Stop();
        _slow = Run(Slow(duration, timeScale, shake));
    }

    private IEnumerable<Wait> Slow(float duration, float timeScale, bool shake)
    {
        _ = new BoxTunnelGlobalEvents.OnSlowMotion(duration);
        IsAuto = true;
        if (slowInAudio is not null)
            source.PlayOnce(slowInAudio);
        Time.Scale = timeScale;
        yield return Wait.RealSeconds(duration);
        Time.Scale = game().IsPause ? 0 : 1;
        if (slowOutAudio is not null)
            source.PlayOnce(slowOutAudio);
        IsAuto = false;
        if (shake)
            shaker.Do(EndShake);
    }
}
