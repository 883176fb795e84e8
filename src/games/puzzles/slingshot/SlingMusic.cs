namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The mute button: silences every sound source of the scene, or gives them back their volume.</summary>
public sealed class SlingMusic(PushButton muteButton, Sprite muteSprite, Sprite unmuteSprite) : Component
{
    public bool IsMute { get; private set; }

    protected override void OnStart() => muteButton.Clicked += ToggleMute;

    public void ToggleMute()
    {
        IsMute = !IsMute;
        muteButton.Icon = IsMute ? muteSprite : unmuteSprite;
        SetVolume(IsMute ? 0 : 1);
    }

    public static void SetVolume(float volume)
    {
        foreach (var source in Scenes.Active.Roots.SelectMany(root => root.AllInChildren<SoundSource>()))
            source.Volume = volume;
    }
}
