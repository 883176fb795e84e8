/*
 * Turns a sound key into a playing effect and remembers its id under that key. The short
 * PlaySoundEffect takes its settings from the template and calls the long one, which picks a clip,
 * applies the template's exclusions and hands over to PlayEffect or PlayEffectOneShot in the other
 * part of the class.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Plays sounds by key: the key names a template, the template its clips, and the latest effect of each key is kept.</summary>
public sealed partial class WaterBathSound2D
{
    public const string DefaultAudioPath = "Audio/";

    /// <summary>Prefixed to a clip name first; none, so the bare name is tried first.</summary>
    public const string? LocalizationAudioPath = null;

    /// <summary>
    /// Ids stay here after their sound ends; IsPlaying decides whether one is still heard.
    /// </summary>
    private readonly Dictionary<string, int> _soundIds = [];

    public int PlaySoundEffect(string soundKey)
    {
        if (!WaterBathSoundTemplate.ByKey.TryGetValue(soundKey, out var template))
        {
            Log.Warning("not found SoundEffect key:" + soundKey);
            return -1;
        }
        return PlaySoundEffect(soundKey, template.Delay, template.IsLoop, template.Volume, false, template);
    }

    /// <summary>
    /// Returns the effect's id, or -1 when nothing was started and also for a one-shot, which has
    /// no id to stop it by.
    /// </summary>
    public int PlaySoundEffect(
        string soundKey,
        float delay,
        bool isLoop,
        float volume,
        bool bOneShot,
        WaterBathSoundTemplate? st
    )
    {
        if (st is null && !WaterBathSoundTemplate.ByKey.TryGetValue(soundKey, out st))
        {
            Log.Warning("not found SoundEffect key:" + soundKey);
            return -1;
        }
        var names = st.Name.AsSpan();
        // One more name than colons: "a:b:c" has two, so the index is 0, 1 or 2.
        var part = Segment(names, Rng.Range(0, names.Count(':') + 1));
        if (part.IsEmpty)
        {
            Log.Warning("没有指定的音效资源-播放失败:" + soundKey);
            return -1;
        }
        // Blockers are checked before anything is stopped, so a refused sound does not silence
        // others.
        if (st.MutexSoundID.Length > 0)
            foreach (var blocker in st.MutexSoundID.Split(','))
                if (IsPlaySoundEffect(blocker))
                {
                    Log.Info("播放声音失败[被互斥掉了!]: " + soundKey);
                    return -1;
                }
        if (st.MutexAndStopSoundID.Length > 0)
            foreach (var stopped in st.MutexAndStopSoundID.Split(','))
                StopSoundEffect(stopped);

        var clip =
            WaterBathTemplates.FindAudio(LocalizationAudioPath, part)
            ?? WaterBathTemplates.FindAudio(DefaultAudioPath, part);
        if (clip is null)
        {
            Log.Warning($"未找到  Audio Clip :{LocalizationAudioPath}{part} 和 {DefaultAudioPath}{part}");
            return -1;
        }
        if (bOneShot)
        {
            PlayEffectOneShot(clip, volume);
            return -1;
        }
        var id = PlayEffect(clip, isLoop, volume, delay);
        // Effects are muted or the player is gone; the key keeps its earlier id.
        if (id == -1)
            return -1;
        _soundIds[soundKey] = id;
        return id;
    }

    public bool IsPlaySoundEffect(string soundKey) => _soundIds.TryGetValue(soundKey, out var id) && IsPlaying(id);

    public bool IsPlaySoundEffect(int soundId) => IsPlaying(soundId);

    public void StopSoundEffect(string soundKey)
    {
        if (_soundIds.TryGetValue(soundKey, out var id))
            StopEffect(id);
    }

    public void StopSoundEffect(int soundId) => StopEffect(soundId);

    /// <summary>The clip names of a template are read in place: a sound that rings for every drop should make no garbage.</summary>
    private static ReadOnlySpan<char> Segment(ReadOnlySpan<char> names, int index)
    {
        // Each pass drops one name: for "a:b:c" and index 1, "b:c" remains and "b" is returned.
        for (; index > 0; index--)
            names = names[(names.IndexOf(':') + 1)..];
        var end = names.IndexOf(':');
        return end < 0 ? names : names[..end];
    }
}
