/*
 * Steps through a task's numbers on the frame update, with numbers and blanks taking turns on the
 * screen. StartWork creates the task, empties the answers, pauses the time bar and shows the first
 * number; OnUpdate then alternates between ValueOnDisplayUpdate and ShowNextValue. After the last
 * number the answers are offered, and outside training the time bar starts.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Flashes a task's numbers while the time bar stands still, and only then offers the answers.</summary>
public sealed class FlashingNumbersTask(GameManager manager) : TaskPlaceholder(manager)
{
    private const float BlankSeconds = 0.7f;

    /// <summary>Null while no numbers flash.</summary>
    private FlashingNumbersTaskCreator? _task;
    private int _index;
    private float _timeLimit;
    private float _timer;
    private bool _notShowNumber;

    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var level = new FlashingNumbersLevels(levelNumber);
        _task = new(level, Draws);
        (_timeLimit, _index) = (level.DisplayTimeSec, 0);
        Manager.Game.Pad.Clear();
        Manager.Game.TimeBar.PauseBar();
        Screen.Label.Text = _task.Operands[0].ToString();
    }

    public override void StopWork() => (_task, _timer, _notShowNumber) = (null, 0, true);

    protected override void OnUpdate()
    {
        if (_task is not { } task)
            return;
        _timer += Time.DeltaTime;
        // One timer serves both phases: a blank lasts 0.7 s, a number the level's 1 or 2 s.
        if (_timer < (_notShowNumber ? BlankSeconds : _timeLimit))
            return;
        _timer = 0;
        if (_notShowNumber)
            ShowNextValue(task);
        else
            ValueOnDisplayUpdate(task);
    }

    private void ShowNextValue(FlashingNumbersTaskCreator task)
    {
        _notShowNumber = false;
        Screen.Label.Text = task.Operands[_index].ToString();
        Variant.TintAtRandom(Screen.Label);
    }

    private void ValueOnDisplayUpdate(FlashingNumbersTaskCreator task)
    {
        Screen.Clear();
        // The index moves on before the test: with four numbers it reads 1 after the first, so a
        // blank follows, and 4 after the last, which ends the show.
        _notShowNumber = ++_index < task.Operands.Length;
        if (_notShowNumber)
            return;
        // Makes OnUpdate return early from now on; the parameter still holds the task for the
        // answers below.
        _task = null;
        if (!Manager.IsTraining)
            Manager.Game.TimeBar.StartScrollBar();
        OfferNumbers(task.CorrectResult, task.IncorrectAnswers);
    }
}
