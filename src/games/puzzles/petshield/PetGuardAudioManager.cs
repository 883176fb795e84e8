/*
 * Owns the sound sources on one node and the on/off states, with one live manager kept per active
 * scene. On start it reads both switches from the preferences, and every sound change then goes
 * through SetSound, which sets the volumes, stores the state and tells the listeners. The Turn
 * methods change only the state in memory and write no preference.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The game's sounds and the two switches: sound mutes them and every bee, music is only kept.</summary>
public sealed class PetGuardAudioManager : Component
{
    private PetGuardAudioManager(Node node)
    {
        failAudio = node.Add(new SoundSource(PetGuardArt.Fail));
        winAudio = node.Add(new SoundSource(PetGuardArt.Win));
        dogAudio = node.Add(new SoundSource(PetGuardArt.Whimper));
        buttonAudio = node.Add(new SoundSource(PetGuardArt.Click));
        breakAudio = node.Add(new SoundSource(PetGuardArt.Crack));
    }

    /// <summary>A sound holder with its five sources on a node of its own.</summary>
    public static PetGuardAudioManager Create(Scene scene)
    {
        var node = scene.Add("AudioManager");
        return node.Add(new PetGuardAudioManager(node));
    }

    public static PetGuardAudioManager? instance => Scenes.Active.Get<Holder>().Instance;

    public SoundSource failAudio { get; }
    public SoundSource winAudio { get; }
    public SoundSource dogAudio { get; }
    public SoundSource buttonAudio { get; }
    public SoundSource breakAudio { get; }
    /// <summary>
    /// 1 is on and 0 is off, so the number also serves as the volume.
    /// </summary>
    public int soundState { get; private set; } = 1;
    public int musicState { get; private set; } = 1;

    public event Action? OnSoundChanged;

    /// <summary>
    /// SetSound reaches only the sources listed here, so a new one must be added to be muted with
    /// the others.
    /// </summary>
    private IEnumerable<SoundSource> Sources => [failAudio, winAudio, dogAudio, buttonAudio, breakAudio];

    protected override void OnCreate()
    {
        var holder = Scenes.Active.Get<Holder>();
        // A second manager removes its whole node, sources included, while the first is alive; a
        // dead one left in the holder is simply replaced.
        if (holder.Instance is { IsAlive: true } && holder.Instance != this)
        {
            Node.Destroy();
            return;
        }
        holder.Instance = this;
    }

    protected override void OnStart()
    {
        // The preference is stored the other way round from the state: 0 or a missing key means
        // on, anything else means off.
        musicState = Prefs.GetInt(PetGuardProgress.MusicKey, 0) == 0 ? 1 : 0;
        if (Prefs.GetInt(PetGuardProgress.SoundKey, 0) != 0)
            TurnSoundOff();
        else
            TurnSoundOn();
    }

    public void TurnSoundOn() => SetSound(1);

    public void TurnSoundOff() => SetSound(0);

    public void TurnMusicOn() => musicState = 1;

    public void TurnMusicOff() => musicState = 0;

    /// <summary>
    /// Does nothing when the scene has no manager.
    /// </summary>
    public static void Click() => instance?.buttonAudio.Play();

    private void SetSound(int state)
    {
        foreach (var source in Sources)
            source.Volume = state;
        // Set before the event is raised, so a listener that reads the state sees the new value.
        soundState = state;
        OnSoundChanged?.Invoke();
    }

    private sealed class Holder
    {
        public PetGuardAudioManager? Instance { get; set; }
    }
}
