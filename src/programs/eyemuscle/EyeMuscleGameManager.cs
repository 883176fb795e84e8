/*
 * Leads from the main page to the dial pages, either through the choices of eye and direction or,
 * with a plan, straight there. The constructor builds all pages in advance; the game pages and
 * their dials fill two lists in the same order, eye by eye with two steps each. _leftRight and
 * _points must be set before PlayGame, which picks the page, colours its dial and starts the bee.
 * Finishing loads the scene anew.
 */
namespace Lumora.Programs.EyeMuscle;

/// <summary>Leads through the eye and direction choices, unless a plan has made them, to the eye's two pages.</summary>
public sealed class EyeMuscleGameManager : Component
{
    private const int Steps = 2;
    private const float PageDial = 980;
    private const float ChoiceDial = 700;

    private static readonly string[] Instructions =
    [
        "跟着小蜜蜂\n从中间慢慢看向绿色\n停5秒，再回到中间",
        "跟着小蜜蜂\n先看红色，再看向绿色\n停5秒，来回多练几次",
    ];

    private readonly EyePlan? _plan;
    /// <summary>
    /// Page adds to this while _gamePanels is being built, so one index fits both lists.
    /// </summary>
    private readonly List<Dial> _dials = [];
    private readonly Node _leftRightPanel;
    private readonly Node _selectPanel;
    private readonly Node[] _gamePanels;

    private int _points;
    private int _leftRight;

    /// <param name="plan">The plan's eye and direction, which skip the choices; null without a plan.</param>
    public EyeMuscleGameManager(EyePlan? plan)
    {
        _plan = plan;
        // Mark counts hours from 1 and the dial's points from 0, so mark 12 becomes point 11.
        if (_plan is not null)
            (_leftRight, _points) = (_plan.Eye, _plan.Mark - 1);
        var setting = Backdrops.Meadow();
        var mainPanel = ProgramPages.Menu(setting, ProgramUi.StartButton(StartGame));
        _leftRightPanel = ProgramUi.Page(
            "今天练哪只眼睛？",
            setting,
            Ui.Row(EyeBriefing.Eyes.Select((eye, number) => ProgramUi.EyeChoice(eye, () => LeftRightSelect(number))))
        );
        _selectPanel = ProgramUi.Page("点一点要练的方向", setting, new Dial(ChoiceDial, SelectPoint).Node);
        _gamePanels =
        [
            .. EyeBriefing.Eyes.SelectMany(eye => Enumerable.Range(0, Steps).Select(step => Page(eye, step, setting))),
        ];
        Ui.Canvas([mainPanel, _leftRightPanel, _selectPanel, .. _gamePanels]);
        ProgramPages.ShowAlone(mainPanel);
    }

    /// <summary>The dial of the page that is showing.</summary>
    public Dial? Dial { get; private set; }

    private static void FinishGame() => Scenes.Load(EyeMuscle.SceneName);

    private Node Page(TrainedEye eye, int step, Sprite setting)
    {
        _dials.Add(new(PageDial));
        var button =
            step == 0
                ? ProgramPages.NextButton(() => PlayGame(1))
                : Ui.Button("完成", FinishGame, Icons.Check, Theme.Orange);
        var guide = Ui.Panel(
            Ui.Title(step == 0 ? "第一步" : "第二步", 64),
            ProgramUi.EyeTip(eye, inHeadset: false),
            Ui.Label(Instructions[step]),
            button
        );
        return Ui.Group(
            Ui.Backdrop(setting),
            guide.Spaced(16).Anchored(Anchor.Left, Theme.Margin, 0),
            _dials[^1].Node.At(200, 0)
        );
    }

    private void StartGame()
    {
        if (_plan is null)
            ProgramPages.ShowAlone(_leftRightPanel);
        else
            PlayGame(0);
    }

    private void LeftRightSelect(int eye)
    {
        _leftRight = eye;
        ProgramPages.ShowAlone(_selectPanel);
    }

    private void SelectPoint(int point)
    {
        _points = point;
        PlayGame(0);
    }

    private void PlayGame(int step)
    {
        // The left eye's steps are pages 0 and 1 and the other eye's are 2 and 3. This relies on
        // EyeBriefing.Eyes beginning with the left eye, and on its position there being equal to
        // StrabismusConfig.LeftEye, because LeftRightSelect stores that position.
        var page = step + (_leftRight == StrabismusConfig.LeftEye ? 0 : Steps);
        ProgramPages.ShowAlone(_gamePanels[page]);
        Dial = _dials[page];
        Dial.SetColor(_points);
        // The guide of the step before repeats without end, so it is stopped first; otherwise its
        // dings would mix with those of the new one.
        StopRoutines();
        Run(Dial.Guide(_points, fromOpposite: step > 0));
    }
}
