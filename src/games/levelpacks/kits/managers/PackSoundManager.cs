/*
 * Plays each sound through a source on a child node of its own and tracks it in _playing until it
 * is stopped or has ended. Play checks the switch of the sound's type, so nothing starts for a
 * type that is off, whether a caller or StartLoops asks. StopWhere does the removal for both Stop
 * methods and for the clean-up in each frame.
 */
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Plays a game's sounds by id, and keeps its switches for effects and music.</summary>
public sealed class PackSoundManager(PackManagers managers, params IReadOnlyList<SoundInfo> soundInfos)
    : PackSaveableManager(managers)
{
    private const string MusicKey = "is_music_on";
    private const string EffectsKey = "is_sound_effects_on";

    private readonly List<PlayingSound> _playing = [];

    public override string SaveId => "sound_manager";
    /// <summary>
    /// Both switches are off until LoadSaveData has set them. Assigning one changes only the flag;
    /// SetSoundTypeOnOff also starts or stops the sounds.
    /// </summary>
    public bool IsMusicOn { get; set; }
    public bool IsSoundEffectsOn { get; set; }

    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        if (soundInfos.FirstOrDefault(info => info.Id == id) is not { } sound)
        {
            Log.Error("[SoundManager] There is no Sound Info with the given id: " + id);
            return;
        }
        // A sound refused here is not kept for later: switching its type on starts just the sounds
        // marked PlayAndLoopOnStart.
        if (!IsOn(sound.Type))
            return;
        var source = Node.AddChild("sound_" + id)
            .Add(new SoundSource(sound.AudioClip) { Loop = loop, Volume = sound.ClipVolume });
        if (playDelay > 0)
            source.PlayAfter(playDelay);
        else
            source.Play();
        _playing.Add(new(sound, source));
    }

    public void Stop(string id) => StopWhere(sound => sound.SoundInfo.Id == id);

    public void Stop(SoundType type) => StopWhere(sound => sound.SoundInfo.Type == type);

    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        // Without this check, switching on twice would start a second copy of each loop.
        if (IsOn(type) == isOn)
            return;
        // The switch has to change before StartLoops runs, because Play reads it.
        if (type == SoundType.Music)
            IsMusicOn = isOn;
        else
            IsSoundEffectsOn = isOn;
        if (isOn)
            StartLoops(soundInfos.Where(info => info.Type == type));
        else
            Stop(type);
    }

    public override Dictionary<string, object> Save() =>
        new() { [MusicKey] = IsMusicOn, [EffectsKey] = IsSoundEffectsOn };

    /// <summary>
    /// Without save data both switches start on.
    /// </summary>
    protected override void LoadSaveData(bool exists, JsonNode? saveData) =>
        (IsMusicOn, IsSoundEffectsOn) = saveData is null
            ? (true, true)
            : (saveData[MusicKey].AsBool, saveData[EffectsKey].AsBool);

    protected override void OnStart()
    {
        if (FrameworkVariant.Current.StartsLoopsWithScene)
            StartLoops(soundInfos);
    }

    /// <summary>
    /// Looping sounds are left out, so they last until a Stop call or their type is switched off.
    /// </summary>
    protected override void OnUpdate() =>
        StopWhere(static sound => sound.AudioSource is { Loop: false, IsPlaying: false });

    private bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    private void StartLoops(IEnumerable<SoundInfo> sounds)
    {
        foreach (var sound in sounds.Where(info => info.PlayAndLoopOnStart))
            Play(sound.Id, loop: true);
    }

    private void StopWhere(Predicate<PlayingSound> which)
    {
        // RemoveAt moves later entries down, so going backwards skips none. The child node goes
        // along with its source, or silent nodes would pile up under the manager.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!which(_playing[i]))
                continue;
            _playing[i].AudioSource.Node.DestroyNow();
            _playing.RemoveAt(i);
        }
    }

    private sealed record PlayingSound(SoundInfo SoundInfo, SoundSource AudioSource);
}
