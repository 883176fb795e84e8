namespace Lumora.Screens.Zones;

/// <summary>A hub's video panel. The hub's music rests for as long as it shows.</summary>
internal sealed class BibleSoftwareIntro : Component
{
    private readonly LoadVideoUrl _video = RemoteMedia.Video(1280, 720);
    private readonly SoundSource _music;
    private readonly Dialog _dialog;

    private BibleSoftwareIntro(SoundSource music)
    {
        _music = music;
        _dialog = Ui.Dialog("软件介绍", _video.With(RoundCorners.Create(Theme.Paper))).AsPanel("SoftwareIntro");
    }

    /// <summary>The hidden panel.</summary>
    public static BibleSoftwareIntro Create(SoundSource music)
    {
        var panel = new BibleSoftwareIntro(music);
        return panel._dialog.Node.Add(panel);
    }

    /// <param name="name">The video's name in the loader's tips.</param>
    public void OpenVideo(string title, string name, string url)
    {
        _dialog.Title.Text = title;
        PanelStack.Open(Node);
        _music.Pause();
        _video.VideoLoading(name, url);
    }

    protected override void OnDisable() => _music.Resume();
}
