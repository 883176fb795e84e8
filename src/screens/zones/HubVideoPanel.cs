namespace Lumora.Screens.Zones;

/// <summary>A hub's video panel. The hub's music rests for as long as it shows.</summary>
internal sealed class HubVideoPanel(VideoPanel panel, SoundSource music) : Component
{
    /// <summary>The hidden panel.</summary>
    public static HubVideoPanel Create(SoundSource music)
    {
        var panel = VideoPanel.Create();
        return panel.Node.Add(new HubVideoPanel(panel, music));
    }

    /// <param name="name">The video's name in the loader's tips.</param>
    public void OpenVideo(string title, string name, string url)
    {
        music.Pause();
        panel.Open(title, name, url);
    }

    protected override void OnDisable() => music.Resume();
}
