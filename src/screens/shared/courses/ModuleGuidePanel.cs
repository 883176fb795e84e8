namespace Lumora.Screens;

/// <summary>A module's guide: a picture that is read aloud.</summary>
public sealed class ModuleGuidePanel : Component
{
    private const string LoaderName = "训练指导";
    private const float Width = 1280;
    private const float Height = 720;

    private readonly LoadTextureUrl _picture = RemoteMedia.Picture(Width, Height);
    private readonly Toggle _dontNotify = Ui.Checkbox("不再提示");
    private readonly LoadAudioUrl _audio = new(new SoundSource());
    private string? _key;

    private ModuleGuidePanel() { }

    /// <summary>The hidden panel.</summary>
    public static ModuleGuidePanel Create()
    {
        var guide = new ModuleGuidePanel();
        var done = Ui.Button("我知道了", guide.CloseGuidePanel, Icons.Check, Theme.Orange);
        var picture = guide._picture.With(RoundCorners.Create(Theme.Paper));
        var node = Ui.Dialog("", picture, Ui.Row(64, guide._dontNotify, done)).Named("Guide").Hidden().Node;
        node.Add(guide._audio.AudioSource);
        node.Add(guide._audio);
        return node.Add(guide);
    }

    public static bool IsGuidePanelNeedOpen(string key) => Prefs.GetInt(key) != 1;

    /// <summary>The guide that the user has asked for.</summary>
    public void Open(CourseConfig.ModuleList module) =>
        OpenGuidePanel(module.TrainingGuidanceImage, module.TrainingGuidanceAudio, null);

    /// <summary>The guide that comes up by itself, until the user turns it off for this module on this screen.</summary>
    public void OpenUnlessDismissed(CourseConfig.ModuleList module)
    {
        var key = Scenes.Active.Name + module.Name;
        if (IsGuidePanelNeedOpen(key))
            OpenGuidePanel(module.TrainingGuidanceImage, module.TrainingGuidanceAudio, key);
    }

    /// <param name="key">The settings key for "do not show again"; without one that choice is not offered.</param>
    public void OpenGuidePanel(string textureUrl, string audioUrl, string? key)
    {
        PanelStack.Open(Node);
        _picture.LoadImage(LoaderName, textureUrl);
        _audio.LoadAudio(LoaderName, audioUrl).Forget();
        (_key, _dontNotify.IsOn, _dontNotify.Node.Active) = (key, false, key is not null);
    }

    public void CloseGuidePanel()
    {
        if (_key is not null)
            Prefs.SetInt(_key, _dontNotify.IsOn ? 1 : 0);
        PanelStack.Close(Node);
    }

    protected override void OnDisable() => _audio.StopClip();
}
