/*
 * Runs the ten tasks of a level, which the code calls a stage: CurrentStageNumber is the level,
 * CurrentLevelNumber the task within it. CreateGame starts a task with answers closed, and Offer
 * opens them. Picks are collected until there are enough to judge, then a short wait leads through
 * FinishTask to the next task or to CompleteLevel.
 */
namespace Lumora.Games.BrainGames;

// Playing a level: its tasks, the answer check and the result.
public sealed partial class GameManager
{
    /// <summary>Tasks in a level.</summary>
    public const int TotalLevelsInGame = 10;

    private const float WaitSeconds = 0.4f;

    /// <summary>
    /// The button texts picked so far for the current task, in the order of clicking.
    /// </summary>
    private readonly List<string> _picks = [];
    /// <summary>
    /// Set while the verdict is on show; it must be cancelled on leaving, or FinishTask would start
    /// a task behind another screen.
    /// </summary>
    private DelayedCall? _wait;

    /// <summary>How many tasks of the level have been shown.</summary>
    public int CurrentLevelNumber { get; private set; }
    public bool AcceptAnswer { get; private set; }

    /// <summary>The answers of the task last offered.</summary>
    public TaskAnswers? Answers { get; private set; }

    /// <summary>Replaces the task on show with a new one of the given level.</summary>
    public void CreateGame(int levelNumber)
    {
        // Closes the answers first, so a click cannot be judged against the previous task before
        // Offer brings the new ones.
        AcceptAnswer = false;
        _picks.Clear();
        // A sample leaves the count alone, so training uses up none of the ten tasks.
        if (!IsTraining)
            CurrentLevelNumber++;
        Game.Counter.Text = $"{CurrentLevelNumber}/{TotalLevelsInGame}";
        Game.Board.ShowAssignment(Texts.For(CurrentType).Assignment);
        Placeholder.Enabled = true;
        Placeholder.StartWork(levelNumber);
    }

    /// <summary>Puts a task's answers on the buttons and, unless it is only a sample, opens them.</summary>
    public void Offer(TaskAnswers answers)
    {
        Answers = answers;
        Game.Pad.SetButtonsText(answers.Texts);
        AcceptAnswer = !IsTraining;
    }

    private void ButtonSelectAnswerHandler(AnswerButton button)
    {
        Sound.PlayClick();
        if (AcceptAnswer && Answers is { } answers)
            WinCheckLevel(answers, button);
    }

    private void WinCheckLevel(TaskAnswers answers, AnswerButton button)
    {
        _picks.Add(button.Text);
        (Placeholder as EquationTask)?.FillFirstBlank(button.Text);
        // A task with two correct answers returns here after the first pick and is judged as a
        // whole after the second.
        if (_picks.Count < answers.NumberOfCorrectAnswers)
            return;
        AcceptAnswer = false;
        var isRight = answers.Accepts(_picks);
        button.ShowVerdict(isRight);
        Game.React(isRight);
        if (!isRight)
        {
            Sound.PlaySound(SoundManager.IncorrectAnswer);
            TakeOneRatingStar();
            Player.NumberWrongAnswersForWholeLevel++;
        }
        _wait = After(WaitSeconds, FinishTask);
    }

    private void ResetRatingStars() => Game.Stars.Count = Player.CurrentScoreLevel = PlayerData.MostStars;

    private void TakeOneRatingStar()
    {
        Game.Stars.DarkenLast();
        Player.CurrentScoreLevel--;
    }

    /// <summary>
    /// CreateGame has already counted the task on show, so after the tenth 10 &lt; 10 fails and the
    /// level ends.
    /// </summary>
    private void FinishTask()
    {
        _wait = null;
        if (CurrentLevelNumber < TotalLevelsInGame)
            CreateGame(CurrentStageNumber);
        else
            CompleteLevel();
    }

    private void CompleteLevel()
    {
        // Read before the score is put back to full below, since the panel and the stored result
        // both need it.
        var stars = Player.CurrentScoreLevel;
        var hasNext = CurrentStageNumber < CurrentType.TotalStagesInGame;
        Game.TimeBar.StopScrollBar();
        Sound.PlaySound(SoundManager.GameWin);
        Sound.PlayMusic(SoundManager.WinTheme);
        var text = Texts.GetTextForPanelLevelCompleted(
            stars,
            Player.NumberWrongAnswersForWholeLevel,
            TotalLevelsInGame,
            Rng.Source
        );
        _screens.Settings.Dialog.Close();
        _screens.Completed.SetPanelLevelCompleted(stars, text, hasNext);
        // Finishing is enough to open the next level, whatever the number of stars.
        if (hasNext)
            Player.SetLevelOpening(CurrentType, CurrentStageNumber + 1);
        Player.SetPointsPerLevel(CurrentType, CurrentStageNumber, stars);
        Player.CurrentScoreLevel = PlayerData.MostStars;
        _screens.LevelList.ShowRatingStars(CurrentType, Player);
    }
}
