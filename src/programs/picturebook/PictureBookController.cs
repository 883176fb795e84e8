/*
 * Offers the books, plays the narration of the chosen one and turns its pages in time. SetBookData
 * lays out the covers; a tap leads through OpenAudioPlay, which takes the narration from the store
 * or downloads it, to AudioSuccess, which builds the book and queues its timed events. From then
 * on OnUpdate compares the position of BookSource with _events and hands what is due to
 * ProcessingEvent. The video and the story take turns on screen, with the narration paused
 * meanwhile. The end of either reloads the scene rather than resetting the pages.
 */
namespace Lumora.Programs.PictureBook;

/// <summary>The book choice, the story that follows its narration, and the video behind the grating.</summary>
public sealed class PictureBookController : Component
{
    public const string AudioLostTip = "非常抱歉，绘本故事音频走丢了\n请点击按钮重试！";

    private readonly GratingManager _grating = Grating.Behind();
    /// <summary>
    /// Events still to come; each leaves the list as it is carried out.
    /// </summary>
    private readonly List<PictureBookConfig.TimeClip> _events = [];
    private readonly Node _covers = Ui.Row(40).Node;
    private readonly Node _mainPanel;
    private readonly Node _choosePanel;
    private readonly Node _audioPlayer = Ui.Group(Ui.BackButton(LoadScene)).Hidden();
    private readonly Node _videoPlayer;
    private readonly Node _videoControls;
    private readonly CourseManager _courses;
    private readonly AudioDataManager _narrations;
    private CourseConfig.CourseEpisodesList _bookConfig = new();
    private string _chooseName = "";

    /// <param name="courses">The courses the book screen loaded, whose episodes are the books.</param>
    /// <param name="narrations">The narrations heard this run, kept for the next time they are chosen.</param>
    public PictureBookController(CourseManager courses, AudioDataManager narrations)
    {
        (_courses, _narrations) = (courses, narrations);
        var setting = Backdrops.Classroom();
        _mainPanel = ProgramPages.Menu(setting, ProgramUi.StartButton(ShowChoice, "开始阅读"));
        _choosePanel = ProgramUi.Page("想听哪个故事？", setting, _covers).Hidden();
        LoadVideoUrl.VideoPlayer.Loop = false;
        LoadVideoUrl.VideoPlayer.Ended += LoadScene;
        _videoPlayer = LoadVideoUrl.Hidden().Node;
        Ui.Canvas(_mainPanel, _choosePanel, _audioPlayer, _videoPlayer);
        // On a canvas of its own, to stay clear of the grating in front.
        _videoControls = Ui.Button("回到故事", ButtonAudio, Icons.Book, Theme.Orange)
            .Anchored(Anchor.Bottom, 0, Theme.Gap)
            .Hidden()
            .Node;
        GamePanels.Canvas(_videoControls);
    }

    public SoundSource BookSource { get; } = new();
    public LoadVideoUrl LoadVideoUrl { get; } = RemoteMedia.Video(1344, 756);

    protected override void OnAttached() => Node.Add(BookSource);

    protected override void OnStart()
    {
        SetBookData();
        // Without a menu of its own the course goes straight to the covers, which SetBookData has
        // already laid out.
        if (!TrainedCourse.Current.ShowsOwnMenu)
            ShowChoice();
    }

    protected override void OnUpdate()
    {
        // While the video is up the story is inactive, so no page turns and the paused narration
        // is not taken for finished.
        if (!_audioPlayer.Active || BookSource.Clip is not { } clip)
            return;
        // A narration that has run out is at its end, even if it was shorter than the book's events.
        var isUnderway = BookSource.IsPlaying || (BookSource.IsPaused && _events.Count > 0);
        var bookTime = isUnderway ? BookSource.Position : clip.Length;
        // One event a frame, since ProcessingEvent removes it from the list being walked. Others
        // already due follow in the next frames.
        for (var i = 0; i < _events.Count; i++)
        {
            // An event is due only when strictly passed, so one at 0 waits until playback has
            // moved.
            if (bookTime <= _events[i].Timer)
                continue;
            ProcessingEvent(_events[i]);
            break;
        }
        if (bookTime < clip.Length)
            return;
        // Stops this method from asking for the reload again in the next frame.
        _audioPlayer.Active = false;
        LoadScene();
    }

    private static void LoadScene() => GameFlow.Reload(withMenu: false);

    private void ShowChoice() => (_mainPanel.Active, _choosePanel.Active) = (false, true);

    private void SetBookData()
    {
        var episodes = _courses.SceneNameGetCourseConfig(Scenes.Active.Name)?.CourseEpisodesList ?? [];
        // Pairs by position and stops at the shorter list: three stories and two episodes give two
        // covers.
        foreach (var (story, episode) in Stories.All.Zip(episodes))
            _covers.With(PictureBookItem.Create(story, episode, () => OpenAudioPlay(episode, story)));
        if (episodes.Count == 0)
            _covers.With(Ui.Picture(Mascot.Thinking, 240), Ui.Label("书架空空的，请从绘本课程进入"));
    }

    private void OpenAudioPlay(CourseConfig.CourseEpisodesList episode, Story story)
    {
        if (_narrations.ContainsKey(episode.Audio))
        {
            AudioSuccess(episode, story, _narrations.GetTexture(episode.Audio));
            return;
        }
        // On failure the choice page stays open, so another tap on the cover tries again.
        AwaitableClient
            .GetAudioClip(new("绘本故事音频\n", episode.Audio, Success, _ => StatusTip.Show(AudioLostTip)))
            .Forget();

        void Success(HttpFromConfig reply)
        {
            _narrations.AddAudio(episode.Audio, reply.AudioClip!);
            AudioSuccess(episode, story, reply.AudioClip!);
        }
    }

    private void AudioSuccess(CourseConfig.CourseEpisodesList episode, Story story, AudioClip clip)
    {
        // Two covers may be tapped while narrations download. The first to arrive hides the
        // choice; a later one is kept in the store but must not add its events to the running
        // book.
        if (!_choosePanel.Active)
            return;
        (_bookConfig, _chooseName) = (episode, story.Title);
        var offer = Ui.Row(
            Ui.Label("后来怎么样了呢？", Theme.LargeText),
            Ui.Button("看动画", ButtonVideo, Icons.Camera),
            Ui.Button("继续听", BookSource.Resume, Icons.Play, Theme.Orange)
        );
        var book = new PictureBookConfig(story, offer.Node);
        _events.AddRange(book.TimeClipConfigs);
        (_choosePanel.Active, _audioPlayer.With(book.Node).Active) = (false, true);
        BookSource.Play(clip);
    }

    private void ProcessingEvent(PictureBookConfig.TimeClip moment)
    {
        _events.Remove(moment);
        foreach (var shown in moment.OpenObject)
            shown.Active = true;
        foreach (var hidden in moment.CloseObject)
            hidden.Active = false;
        if (moment.IsPause)
            BookSource.Pause();
    }

    private void ButtonVideo()
    {
        ShowVideo(true);
        BookSource.Pause();
        LoadVideoUrl.LoadVideo(_chooseName, _bookConfig.Video);
    }

    private void ButtonAudio()
    {
        ShowVideo(false);
        BookSource.Resume();
    }

    private void ShowVideo(bool shows)
    {
        (_videoPlayer.Active, _videoControls.Active, _audioPlayer.Active) = (shows, shows, !shows);
        _grating.Place(isFront: shows);
    }
}
