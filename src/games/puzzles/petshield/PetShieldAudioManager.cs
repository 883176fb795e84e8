namespace Lumora.Games.Puzzles.PetShield;

/// <summary>
/// The game's sounds and the two switches: sound mutes them and every bee, music is only kept. Each scene's builder
/// makes one and hands it to what sounds.
/// </summary>
public sealed class PetShieldAudioManager : Component
{
    private PetShieldAudioManager(Node node)
    {
        FailAudio = node.Add(new SoundSource(PetShieldArt.Fail));
        WinAudio = node.Add(new SoundSource(PetShieldArt.Win));
        DogAudio = node.Add(new SoundSource(PetShieldArt.Whimper));
        ButtonAudio = node.Add(new SoundSource(PetShieldArt.Click));
        BreakAudio = node.Add(new SoundSource(PetShieldArt.Crack));
    }

    /// <summary>A sound holder with its five sources on a node of its own.</summary>
    public static PetShieldAudioManager Create(Scene scene)
    {
        var node = scene.Add("AudioManager");
        return node.Add(new PetShieldAudioManager(node));
    }

    public SoundSource FailAudio { get; }
    public SoundSource WinAudio { get; }
    public SoundSource DogAudio { get; }
    public SoundSource ButtonAudio { get; }
    public SoundSource BreakAudio { get; }
    public int SoundState { get; private set; } = 1;
    public int MusicState { get; private set; } = 1;

    public event Action? OnSoundChanged;

    private IEnumerable<SoundSource> Sources => [FailAudio, WinAudio, DogAudio, ButtonAudio, BreakAudio];

    protected override void OnStart()
    {
        MusicState = Prefs.GetInt(PetShieldProgress.MusicKey, 0) == 0 ? 1 : 0;
        if (Prefs.GetInt(PetShieldProgress.SoundKey, 0) != 0)
            TurnSoundOff();
        else
            TurnSoundOn();
    }

    public void TurnSoundOn() => SetSound(1);

    public void TurnSoundOff() => SetSound(0);

    public void TurnMusicOn() => MusicState = 1;

    public void TurnMusicOff() => MusicState = 0;

    public void Click() => ButtonAudio.Play();

    private void SetSound(int state)
    {
        foreach (var source in Sources)
            source.Volume = state;
        SoundState = state;
        OnSoundChanged?.Invoke();
    }
}
