/*
 * Holds the music at one of two volume and pitch pairs and glides between them. BlendTo picks the
 * pair and either sets it at once or starts the Blend routine, stopping an earlier one so that two
 * blends never write to the source together.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The music's two mixes, clear in play and muffled while waiting, paused or over, blended over a given time.</summary>
public sealed class BoxTunnelMusicMix(SoundSource music) : Component
{
    private const float ClearVolume = 0.55f;
    private const float MuffledVolume = 0.2f;
    private const float MuffledPitch = 0.94f;

    private Routine? _blend;

    public bool IsMuffled { get; private set; }

    public void BlendTo(bool muffled, float seconds)
    {
        IsMuffled = muffled;
        _blend?.Stop();
        var (volume, pitch) = muffled ? (MuffledVolume, MuffledPitch) : (ClearVolume, 1f);
        if (seconds <= 0.02f)
            (music.Volume, music.Pitch) = (volume, pitch);
        else
            _blend = Run(Blend(volume, pitch, seconds));
    }

    private IEnumerable<Wait> Blend(float volume, float pitch, float seconds)
    {
        // Starts from what is heard now, so a blend that cuts another short makes no jump.
        var (fromVolume, fromPitch) = (music.Volume, music.Pitch);
        for (var t = 0f; t < seconds; )
        {
            // Unscaled time keeps the blend moving while the game's time stands still.
            t += Time.UnscaledDeltaTime;
            var f = Math.Clamp(t / seconds, 0, 1);
            (music.Volume, music.Pitch) = (float.Lerp(fromVolume, volume, f), float.Lerp(fromPitch, pitch, f));
            yield return Wait.Frame;
        }
    }
}
