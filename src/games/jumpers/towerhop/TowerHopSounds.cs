namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The game's sounds by name, one hop sound at a time and the others over each other, and its effect pools by name.</summary>
public sealed class TowerHopSounds(
    IReadOnlyDictionary<string, AudioClip> audioClips,
    IReadOnlyDictionary<string, Pool<Node>> effects
) : Component
{
    public const string HitPlatform = "hit plat";
    public const string HitGlass = "hit glass";
    public const string HitCoin = "hit_coin";
    public const string Death = "death";
    public const string Win = "Win";

    private SoundSource _audioSource1 = null!;
    private SoundSource _audioSource2 = null!;

    /// <summary>The score of the level being played.</summary>
    public int Score { get; set; }
    public IReadOnlyDictionary<string, Pool<Node>> Effects => effects;

    protected override void OnCreate()
    {
        _audioSource1 = Node.AddChild("Hops").Add(new SoundSource());
        _audioSource2 = Node.AddChild("Effects").Add(new SoundSource());
    }

    public AudioClip? LoadAudio(string name) => audioClips.GetValueOrDefault(name);

    public void PlayAudio(string name)
    {
        if (LoadAudio(name) is not { } clip)
            return;
        if (name == HitPlatform)
            _audioSource1.Play(clip);
        else
            _audioSource2.PlayOnce(clip);
    }
}
