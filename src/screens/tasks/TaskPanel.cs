using Lumora.Screens.Stars;

namespace Lumora.Screens.Tasks;

/// <summary>A kind's panel: a heading, a button that reads its explanation out, and the list it asks the server for.</summary>
internal abstract class TaskPanel<TResult> : ITaskPanel
    where TResult : class, new()
{
    protected const float Edge = 40;
    protected const float ContentWidth = StarUi.SheetWidth - 2 * Edge;
    protected const float ContentHeight = 660;

    private readonly string _name;
    private readonly string _path;
    private readonly LoadAudioUrl _voice;

    protected TaskPanel(TaskAchievementController tasks, string name, string hint, string path)
    {
        (Tasks, _name, _path) = (tasks, name, path);
        TextTip = Ui.Label(hint, 36, Theme.SoftInk).Sized(720, 96).Aligned(Anchor.Left);
        Content = new Node("Content").Sized(ContentWidth, ContentHeight).Anchored(Anchor.Bottom, 0, Edge);
        var heading = Ui.Row(
            Ui.Title(name, Theme.LargeText),
            TextTip,
            Ui.Spacer(),
            Ui.Button("听一听", ButtonSound, Icons.SoundOn)
        );
        Node = Ui.Group(heading.Wide(ContentWidth).Anchored(Anchor.Top, 0, -32), Content);
        _voice = StarUi.AddAudio(Node);
    }

    public Node Node { get; }

    /// <summary>The screen's controller, which claims rewards and keeps the login gate.</summary>
    protected TaskAchievementController Tasks { get; }

    protected Label TextTip { get; }
    protected Node Content { get; }

    /// <summary>The last reply; null until the first has come.</summary>
    protected TResult? Result { get; private set; }
    protected virtual string SoundName => _name;

    public virtual void InitPanel()
    {
        _voice.PauseClip();
        Backend.Post<TResult>(_name, HttpsConfig.WithLoginSuffix(_path), null, result => OpenPanel(Result = result));
    }

    protected abstract void OpenPanel(TResult result);

    protected abstract string AudioOf(TResult result);

    private void ButtonSound()
    {
        if (Result is not null)
            _voice.LoadAudio(SoundName, AudioOf(Result)).Forget();
    }
}
