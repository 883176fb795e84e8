/*
 * Plays a draw whose outcome is already in the loaded result. OpenPanel builds the prizes and
 * their frames, ButtonStartDraw checks login and remaining draws, StartDraw moves the light, and
 * Book claims the prize and reloads the tasks. _isDrawing keeps the panel from reloading while the
 * light runs, since the frames must stay those of the result being drawn.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>The lucky draw: a light runs over the prizes and stops on the one that the server has chosen.</summary>
internal sealed class TaskLuckyDraw : TaskPanel<LuckyDrawResult>
{
    private const string Title = "幸运抽奖";
    /// <summary>
    /// Random steps before the final one. The chosen prize adds a step unless it came last, so with
    /// two or more prizes the light makes 20 or 21 steps, about two seconds.
    /// </summary>
    private const int Steps = 20;
    private const float StepSeconds = 0.1f;
    private const float SuspenseSeconds = 1.5f;
    private const float BoardWidth = 700;
    private const float SideWidth = ContentWidth - BoardWidth - Theme.Gap;
    private const float PrizeSide = 200;

    private readonly GridLayout _prizes = Ui.Grid(3, new Vector2(PrizeSide)).Spaced(12).Padded(16, 16);
    private readonly ColumnLayout _tasks = Ui.Column(16).Aligned(Anchor.Top).Padded(12, 12);
    private readonly PushButton _buttonFrame;
    private readonly Node _taskList;
    private readonly Node _mascot = Ui.Column(
        Ui.Picture(Mascot.Cheering, 340),
        Ui.Label("做任务，就能得到抽奖机会")
    ).Node;
    /// <summary>
    /// One frame for each prize, in the order of the result's list, so that an index from
    /// DrawSequence finds its prize.
    /// </summary>
    private List<Node> _frames = [];
    private bool _isDrawing;

    public TaskLuckyDraw(TaskAchievementController tasks)
        : base(tasks, Title, "看看今天能抽到什么", ApiPaths.LuckDraw)
    {
        const float sideHeight = 520;
        _buttonFrame = Ui.Button("抽奖(0)", ButtonStartDraw, Icons.Gift, Theme.Orange).Named("Draw").Wide(320);
        _taskList = Ui.Scroll(_tasks, SideWidth, sideHeight).Hidden().Node;
        var board = Ui.Box(Theme.Violet, Theme.Corner * 1.5f)
            .Sized(BoardWidth, ContentHeight)
            .With(Ui.Scroll(_prizes, 656, 656));
        board.TopColor = Theme.Pink;
        Content.With(
            board.Anchored(Anchor.Left),
            new Node("Side").Sized(SideWidth, sideHeight).Anchored(Anchor.TopRight).With(_mascot, _taskList),
            Ui.Row(_buttonFrame, Ui.Button("做任务", ButtonTaskList, Icons.Flag))
                .Wide(SideWidth)
                .Anchored(Anchor.BottomRight)
        );
        // Leaving the panel resets the side, so it shows the mascot again on return.
        Node.Add(new Hooks { WhenDisabled = () => IsTaskList = false });
    }

    /// <summary>
    /// Holds no state of its own: the list's Active flag is the state, and setting it gives the
    /// mascot the opposite.
    /// </summary>
    private bool IsTaskList
    {
        get => _taskList.Active;
        set => (_taskList.Active, _mascot.Active) = (value, !value);
    }

    public override void InitPanel()
    {
        // A draw runs on while another kind is looked at, and reloads the panel when it ends.
        if (!_isDrawing)
            base.InitPanel();
    }

    protected override string AudioOf(LuckyDrawResult result) => result.Audio;

    protected override void OpenPanel(LuckyDrawResult result)
    {
        ShowCount(result.LuckDrawCount);
        // Emptied before the refill, because Prize appends a frame for each prize it builds. Old
        // frames left in front would shift every index.
        _frames = [];
        _prizes.Refill(result.List, (url, _) => Prize(url));
        _tasks.Refill(result.TaskList, (task, _) => new TaskLuckyItem(Tasks, task, SideWidth - Theme.Gap));
    }

    private RoundedBox Prize(string url)
    {
        var frame = Ui.Box(Theme.Gold.Lighter(0.4f)).Named("Frame").Stretched(-5).Hidden();
        frame.Border = new(Theme.Orange, 10);
        _frames.Add(frame.Node);
        var picture = RemoteMedia.Picture(PrizeSide - 16, PrizeSide - 16, StarUi.Star);
        picture.LoadImage(Title, url);
        return Ui.Box(Color.White).With(frame, picture);
    }

    private void ShowCount(int draws) => _buttonFrame.Text = $"抽奖({draws})";

    private void ButtonTaskList() => IsTaskList = true;

    private void ButtonStartDraw()
    {
        if (!Tasks.RequireLogin())
            return;
        // A result that has not arrived yet fails this pattern too, and counts as no draws left.
        if (Result is { LuckDrawCount: >= 1 })
            StartDraw(Result).Forget();
        else
            StatusTip.Show("可抽奖次数：0");
    }

    private async System.Threading.Tasks.Task StartDraw(LuckyDrawResult draw)
    {
        (_isDrawing, _buttonFrame.Interactable) = (true, false);
        // Takes the draw off the shown number only; the result keeps its count, so Book can
        // restore it. With 3 draws the button reads 2 while the light runs, and 3 again if the
        // claim fails.
        ShowCount(draw.LuckDrawCount - 1);
        foreach (
            var (step, lit) in DrawSequence.DrawRandomNumbers(Rng.Source, Steps, _frames.Count, draw.Select).Index()
        )
        {
            foreach (var (index, frame) in _frames.Index())
                frame.Active = index == lit;
            // Whole-number division raises the note every third step: steps 0 to 2 give 0, steps 3
            // to 5 give 1, and step 20 gives 6.
            Audio.Play(Sfx.Tick, pitch: Notes.Climb(step / 3));
            await Delay.RealSeconds(StepSeconds);
        }
        Audio.Play(Sfx.Ding);
        await Delay.RealSeconds(SuspenseSeconds);
        Book(draw);
    }

    private void Book(LuckyDrawResult draw)
    {
        // The spinner blocks the button from here on. Some failures call nothing back, so it is freed now.
        (_isDrawing, _buttonFrame.Interactable) = (false, true);
        // Gives the draw back at once when the server is out of reach, as the failed callback
        // below may not be called.
        if (!Network.CanReach(HttpsConfig.FormalUrl))
            ShowCount(draw.LuckDrawCount);
        var ctr = Tasks;
        ctr.PostTaskReceive(draw.TaskId, draw.RuleId, Announce, failed: () => ShowCount(draw.LuckDrawCount));

        void Announce()
        {
            ctr.View.OpenAcceptTip($"抽中<color=red>{draw.RuleDesc}</color>");
            // Reloading brings the new balance and the task kinds up to date. _isDrawing is
            // already false here, so this panel can load again.
            ctr.PostAllTask();
        }
    }
}
