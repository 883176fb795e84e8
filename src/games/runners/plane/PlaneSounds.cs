namespace Lumora.Games.Runners.Plane;

/// <summary>The guns' and the pick-ups' sounds. They share one source, so each cuts off the last.</summary>
internal sealed class PlaneSounds : Component
{
    public const string Fire = "fire";
    public const string Coin = "coin";

    private static readonly AudioClip[] Clips =
    [
        Sfx.Laser.Varied(EndlessPlane.GameScene).AtVolume(0.5f).Named(Fire),
        Sfx.Coin.Varied(EndlessPlane.GameScene).Named(Coin),
    ];

    private AudioClip? _clip;

    public void Play(string name)
    {
        _clip = Array.Find(Clips, clip => clip.Name == name) ?? _clip;
        if (_clip is not null)
            (Node.Get<SoundSource>() ?? Node.Add(new SoundSource())).Play(_clip);
    }
}
