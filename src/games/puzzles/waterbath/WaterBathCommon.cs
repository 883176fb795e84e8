/*
 * Turns a sound key into a playing effect. The key finds a template, one of its clip names is
 * drawn at random, the template's exclusion lists are applied, and the clip goes to
 * WaterBathSound2D. The id that comes back is stored under the key, which is how the overloads
 * that take a string later find the effect to query or stop. A result of -1 means there is no id
 * to follow, either because nothing was started or because the sound was a one-shot.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Plays sounds by key: the key names a template, the template its clips, and the latest effect of each key is kept.</summary>
public static class WaterBathCommon
{
    public const string DefaultAudioPath = "Audio/";

    /// <summary>Prefixed to a clip name first; none, so the bare name is tried first.</summary>
    public const string? LocalizationAudioPath = null;

    /// <summary>
    /// Fetched from the current runtime at each use, so the table belongs to that runtime and not
    /// to this static class.
    /// </summary>
    private static Dictionary<string, int> s_soundIds => Runtime.Current.Get<Ids>().ByKey;

    public static int PlaySoundEffect(string soundKey)
    {
        if (!WaterBathSoundTemplate.ByKey().TryGetValue(soundKey, out var template))
        {
            Log.Warning("not found SoundEffect key:" + soundKey);
            return -1;
        }
        // The template goes along with its own settings so that the longer overload need not look
        // it up again.
        return PlaySoundEffect(soundKey, template.Delay, template.IsLoop, template.Volume, false, template);
    }

    public static int PlaySoundEffect(
        string soundKey,
        float delay,
        bool isLoop,
        float volume,
        bool bOneShot,
        WaterBathSoundTemplate? st
    )
    {
        if (st is null && !WaterBathSoundTemplate.ByKey().TryGetValue(soundKey, out st))
        {
            Log.Warning("not found SoundEffect key:" + soundKey);
            return -1;
        }
        var names = st.Name.AsSpan();
        // A name of "a:b:c" holds two colons, so the bound is 3 and an index of 0, 1 or 2 picks a,
        // b or c.
        var part = Segment(names, Rng.Range(0, names.Count(':') + 1));
        // An empty name, or an empty piece as in "a::b", ends the call here before any other sound
        // is touched.
        if (part.IsEmpty)
        {
            Log.Warning("没有指定的音效资源-播放失败:" + soundKey);
            return -1;
        }
        // Any listed key that is still playing refuses this one. The keys are split on commas
        // without trimming, so a space in the list would become part of a key.
        if (st.MutexSoundID.Length > 0)
            foreach (var blocker in st.MutexSoundID.Split(','))
                if (IsPlaySoundEffect(blocker))
                {
                    Log.Info("播放声音失败[被互斥掉了!]: " + soundKey);
                    return -1;
                }
        // Comes after the blockers, so a sound they refuse does not silence others.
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
        // A one-shot gets no id, so -1 is its normal result, and it can be neither stopped nor
        // seen as playing through its key.
        if (bOneShot)
        {
            WaterBathSound2D.PlayEffectOneShot(clip, volume);
            return -1;
        }
        var id = WaterBathSound2D.PlayEffect(clip, isLoop, volume, delay);
        if (id == -1)
            return -1;
        // Replaces the id of an earlier effect with the same key; if that one still plays, only
        // its own id reaches it.
        s_soundIds[soundKey] = id;
        return id;
    }

    /// <summary>
    /// Entries stay in the table after their sound ends, so having an id is not enough and the
    /// player is asked as well.
    /// </summary>
    public static bool IsPlaySoundEffect(string soundKey) =>
        s_soundIds.TryGetValue(soundKey, out var id) && WaterBathSound2D.IsPlaying(id);

    public static bool IsPlaySoundEffect(int soundId) => WaterBathSound2D.IsPlaying(soundId);

    public static void StopSoundEffect(string soundKey)
    {
        if (s_soundIds.TryGetValue(soundKey, out var id))
            WaterBathSound2D.StopEffect(id);
    }

    public static void StopSoundEffect(int soundId) => WaterBathSound2D.StopEffect(soundId);

    /// <summary>The clip names of a template are read in place: a sound that rings for every drop should make no garbage.</summary>
    private static ReadOnlySpan<char> Segment(ReadOnlySpan<char> names, int index)
    {
        // Each pass drops one name and its colon: for "a:b:c" and index 1 the rest is "b:c", and
        // the cut at the next colon gives "b".
        for (; index > 0; index--)
            names = names[(names.IndexOf(':') + 1)..];
        var end = names.IndexOf(':');
        return end < 0 ? names : names[..end];
    }

    private sealed class Ids
    {
        public readonly Dictionary<string, int> ByKey = [];
    }
}
