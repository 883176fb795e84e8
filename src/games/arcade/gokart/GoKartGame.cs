/*
 * Runs one race from the start panel to the result, with IsGame as the switch that the steps and
 * routines obey. OnStart or a button leads to StartGame, whose Starting routine counts down and
 * calls GameRun; that raises IsGame, sets the speed and starts the Spawner. OnPhysicsStep then
 * uses up distance and time until GameEnd. Pausing lowers IsGame, and continuing goes through
 * GameRun again. SetSpeed gives 0 while IsGame is false, so the flag must be raised before a speed
 * is set.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.GoKart;

/// <summary>
/// The race: the panels, the chosen difficulty, the 4-second start, the item spawner over the three lanes, boosts and
/// slow-downs, the distance and the clock, and the end with its bonus and best score.
/// </summary>
public sealed partial class GoKartGame : Component
{
    public const string HistoryKey = "GoKartingHistory";
    public const string ObstacleState = "obstacle";
    public const string PushTrigger = "push";

    /// <summary>
    /// At 0.9 a step and 50 steps a second, a clean run takes about 67 s of 100 on easy, 56 of 85
    /// on normal and 48 of 75 on hard.
    /// </summary>
    public const float Distance = 3000;

    /// <summary>Distance covered in one physics step at speed 1.</summary>
    public const float MeterPerSecond = 0.9f;

    public const float AccelerateRate = 1.4f;
    public const float DecelerateRate = 0.7f;
    public const int AddScore = 10;
    public const int BoostScore = 20;
    public const float StartSeconds = 4;
    public const float ChangeSeconds = 2;
    public const float VrRestartSeconds = 4;

    /// <summary>
    /// One past the last index of Range: no difficulty is fixed, so the start button opens the
    /// choice.
    /// </summary>
    private const int ChosenByPlayer = 3;
    private const float BonusDistance = 100;
    private const float StepMargin = 1e-4f;
    private const float MotorPitch = 0.8f;
    private const float MotorPitchPerSpeed = 0.3f;

    private readonly IReadOnlyList<Animator> _laneAnimators;
    private readonly IReadOnlyList<RoadItem> _laneItems;
    private readonly IReadOnlyList<Animator> _aniGroup;
    private readonly Dialog _panelMain;
    private readonly Node _panelGame;
    private readonly Dialog _panelSet;
    private readonly Dialog _panelDiff;
    private readonly ResultPanel _panelOver;
    private readonly GameRound _round;
    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly StatBox _textGameTime = Ui.Stat("时间");
    private readonly Label _textDistance;
    private readonly Label _countdown;
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private readonly SoundSource _audioSource;
    private readonly SoundSource _motor;
    private ObstacleRange _record = Range[0];
    /// <summary>
    /// Part of the current second already played; CurrentTime drops when it is full.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Distance since the last bonus.
    /// </summary>
    private float _tempDistance;
    private Routine? _spawner;
    private Routine? _starting;
    private Routine? _changeSpeed;

    public GoKartGame(
        IReadOnlyList<Node> moveSide,
        IReadOnlyList<Animator> aniGroup,
        Label textDistance,
        Label countdown,
        IReadOnlyList<IHasNode> gameControls
    )
    {
        MoveSide = moveSide;
        _laneAnimators = [.. moveSide.Select(lane => lane.Get<Animator>()!)];
        // Lists share the lane index, so the spawner can pair an animator with its item. A lane
        // without a RoadItem below it makes First throw.
        _laneItems = [.. moveSide.Select(lane => lane.AllInChildren<RoadItem>().First())];
        (_aniGroup, _textDistance, _countdown) = (aniGroup, textDistance, countdown);
        var isVr = GameFlow.IsVr;
        _panelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic)],
            resume: SetContinueButtonOnClick,
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: true,
            title: "暂停"
        );
        _panelDiff = GamePanels.Difficulty(OnDifficultyChosen, [.. Range.Select(record => record.Difficulty)]);
        _panelMain = GamePanels.Start(PlayButtonOnClick);
        _panelGame = (
            isVr
                ? GamePanels.Side([_textGameScore, _textGameTime, _leftTopLevelGroup])
                : GamePanels.Side(
                    [_textGameScore, _textGameTime, _leftTopLevelGroup],
                    GamePanels.PauseButton(SetButtonOnClick),
                    GamePanels.MenuButton(() => LoadScene(true))
                )
        ).With(gameControls);
        _panelOver = GamePanels.Result(() => LoadScene(false), () => LoadScene(true));
        // In a headset the result has no buttons, so GameEnd restarts the scene by itself.
        _panelOver.Buttons.Active = !isVr;
        _round = new(_panelMain, _panelOver, new(HistoryKey), _panelGame) { LogsScore = false };
        _audioSource = Scenes.Active.Add("Audio").Add(new SoundSource());
        // A source of its own, so that SetSpeed can bend the motor's pitch without touching the
        // other clips.
        _motor = Scenes.Active.Add("Motor").Add(new SoundSource(GoKartArt.Motor) { Loop = true, Volume = 0.35f });
    }

    /// <summary>
    /// Must be set before the countdown ends, because GameRun and GameEnd write to it.
    /// </summary>
    public Kart Player { get; set; } = null!;
    public IReadOnlyList<Node> MoveSide { get; }
    public IReadOnlyList<RoadItem> Items => _laneItems;
    public IReadOnlyList<Animator> LaneAnimators => _laneAnimators;
    public Dialog PanelSet => _panelSet;
    public Dialog PanelDifficulty => _panelDiff;
    public ResultPanel PanelOver => _panelOver;
    public bool IsGame { get; private set; }
    public bool IsWinPanel { get; private set; }
    public int Difficulty => _diff;
    public float MinFrequency { get; private set; }
    public float MaxFrequency { get; private set; }
    public float CurrentDistance { get; internal set; } = Distance;
    public int CurrentTime { get; internal set; }
    public int Score { get; private set; }
    public float CurrentSpeed { get; private set; }
    public ObstacleRange Record => _record;
    public bool IsSpawning => _spawner?.IsRunning == true;

    private int _diff;

    public void PlayButtonOnClick()
    {
        if (_diff < ChosenByPlayer)
            StartGame(_diff);
        else
            _panelDiff.Open();
    }

    public void OnDifficultyChosen(int diff) => StartGame(diff);

    public void SetButtonOnClick()
    {
        IsGame = false;
        SetSpeed(0);
        _audioSource.Pause();
        _panelSet.Open();
    }

    public void SetContinueButtonOnClick()
    {
        _audioSource.Resume();
        // Paused during the start, the race waits for the rest of it.
        if (_starting?.IsRunning == true)
            return;
        IsGame = true;
        // Returns to the difficulty's normal speed, so a boost or slow-down cut short by the pause
        // is not taken up again.
        GameRun();
    }

    public static void LoadScene(bool main)
    {
        // Read by OnStart after the restart: true shows the start panel, false goes straight into
        // the race, except that a headset never waits for the panel.
        TrainedCourse.Current.ShowsOwnMenu = main;
        GameScenes.Restart();
    }

    public static void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 1 : 0;

    public void PlayAudios(AudioClip clip) => _audioSource.PlayOnce(clip);

    public void StartGame(int diff)
    {
        _round.Begin();
        _panelDiff.Close();
        SetSpeed(0);
        _diff = diff;
        // Only the choice of record is bounded: 3 falls back to easy when a race starts with
        // nothing chosen, -1 gives 0 and 7 gives 2. The field _diff keeps the value as passed.
        var tempDiff = diff == ChosenByPlayer ? 0 : Math.Clamp(diff, 0, Range.Count - 1);
        _record = Range[tempDiff];
        (MinFrequency, MaxFrequency, CurrentTime) = (_record.Min, _record.Max, _record.Time);
        RefreshLabels();
        // Its beeps at 0, 1 and 2 seconds and the go at 3 keep step with the texts that Starting
        // shows.
        _audioSource.Play(GoKartArt.Countdown);
        _starting = Run(Starting());
    }

    public void SetSpeed(float speed)
    {
        // Keeps a ChangeSpeed routine that runs out after the end from setting the scenery moving
        // again.
        if (!IsGame)
            speed = 0;
        foreach (var animator in _aniGroup)
            animator.Speed = speed;
        CurrentSpeed = speed;
        // Pitch is 0.8 at a standstill and 0.8 + 0.3 × 1.2 = 1.16 at normal difficulty's speed.
        _motor.Pitch = MotorPitch + MotorPitchPerSpeed * speed;
    }

    public void TouchAccelerate()
    {
        // The older routine would otherwise reset the speed in the middle of this boost. A second
        // boost after 1.5 s thus gets its own full 2 s.
        _changeSpeed?.Stop();
        PlayAudios(GoKartArt.Boost);
        Score += BoostScore;
        _textGameScore.Show(Score);
        _textGameScore.Punch();
        _changeSpeed = Run(ChangeSpeed(AccelerateRate));
    }

    public void TouchObstacle()
    {
        // The latest touch wins: an obstacle ends a running boost at once and costs speed, not
        // points.
        _changeSpeed?.Stop();
        PlayAudios(GoKartArt.Crash);
        _changeSpeed = Run(ChangeSpeed(DecelerateRate));
    }

    protected override void OnStart()
    {
        IsGame = false;
        _panelDiff.Close();
        _diff = (int)TrainedCourse.Current.Difficulty;
        if (_diff < ChosenByPlayer)
            DifficultyBadge.Show(_leftTopLevelGroup, _diff);
        Score = 0;
        CurrentDistance = Distance;
        _countdown.Node.Active = false;
        RefreshLabels();
        var atOnce = !TrainedCourse.Current.ShowsOwnMenu || GameFlow.IsVr;
        _panelMain.Node.Active = !atOnce;
        if (atOnce)
            StartGame(_diff);
    }

    protected override void OnPhysicsStep()
    {
        if (!_panelGame.IsActiveInScene || !IsGame)
            return;
        // A distance per step, not per second: on hard it is 0.9 × 1.4 = 1.26, and 1.764 during a
        // boost.
        var a = MeterPerSecond * CurrentSpeed;
        CurrentDistance -= a;
        _tempDistance += a;
        if (_tempDistance >= BonusDistance)
        {
            Score += AddScore;
            // Subtracts instead of clearing, so the overshoot counts towards the next bonus: 112
            // steps of 0.9 give 100.8 and leave 0.8. A step is far shorter than 100, so one bonus
            // a step is enough.
            _tempDistance -= BonusDistance;
        }
        _timer += Time.DeltaTime;
        // Fifty steps of 0.02 s add up to a little under 1 in floats.
        if (_timer >= 1 - StepMargin)
        {
            CurrentTime--;
            _timer = 0;
        }
        RefreshLabels();
        // Tested before the clock, so crossing the line in the step that uses up the last second
        // is still a win.
        if (CurrentDistance <= 0)
        {
            CurrentDistance = 0;
            // Each whole second left is worth 10 points, so 20 seconds add 200.
            Score += CurrentTime * AddScore;
            GameEnd(Score);
        }
        else if (CurrentTime <= 0)
            GameEnd(Score);
    }

    private IEnumerable<Wait> Starting()
    {
        _countdown.Node.Active = true;
        // Four waits of one second show 3, 2, 1 and then the go text.
        for (var left = StartSeconds; left > 0; left -= 1)
        {
            _countdown.Text = left > 1 ? $"{left - 1}" : "出发！";
            yield return Wait.Seconds(1);
        }
        _countdown.Node.Active = false;
        GameRun();
    }

    private void GameRun()
    {
        foreach (var animator in _laneAnimators)
            animator.Speed = _record.Speed;
        IsGame = Player.IsGame = true;
        SetSpeed(_record.Speed);
        if (!_motor.IsPlaying)
            _motor.Play();
        // A spawner still waiting from before a pause would see IsGame true again and run beside
        // the new one, doubling the items.
        _spawner?.Stop();
        _spawner = Run(Spawner());
    }

    private IEnumerable<Wait> Spawner()
    {
        while (IsGame)
        {
            yield return Wait.Seconds(Rng.Range(MinFrequency, MaxFrequency));
            if (!IsGame)
                yield break;
            // Upper bounds are excluded: lanes 0 to 2 and kinds 0 to 5, of which 0 is the boost.
            var lane = Rng.Range(0, 3);
            var kind = Rng.Range(0, 6);
            var animator = _laneAnimators[lane];
            // Waits until the lane's last item has finished crossing, since each lane has one item
            // to reuse. This can lengthen the gap, and the race may stop meanwhile, hence the
            // second check of IsGame.
            while (animator.State == ObstacleState && animator.NormalizedTime < 1)
                yield return Wait.EndOfFrame;
            if (!IsGame)
                yield break;
            animator.SetTrigger(PushTrigger);
            _laneItems[lane].InitItem(GoKartArt.ItemSpritesGroup[kind], kind == 0);
        }
    }

    private IEnumerable<Wait> ChangeSpeed(float rate)
    {
        // Works from the difficulty's speed, not the current one, so effects do not multiply: on
        // hard a boost gives 1.96 and an obstacle 0.98.
        SetSpeed(_record.Speed * rate);
        yield return Wait.Seconds(ChangeSeconds);
        SetSpeed(_record.Speed);
    }

    private void RefreshLabels()
    {
        // The cast drops the fraction, so the last 0.9 already reads as 0 while the race goes on.
        _textDistance.Text = string.Format(CultureInfo.InvariantCulture, "距离终点：{0}米", (int)CurrentDistance);
        _textGameScore.Show(Score);
        _textGameTime.Show(Math.Max(CurrentTime, 0));
    }

    private void GameEnd(int finalScore)
    {
        RefreshLabels();
        IsGame = Player.IsGame = false;
        SetSpeed(0);
        _motor.Stop();
        foreach (var animator in _laneAnimators)
            animator.Speed = 0;
        // The distance alone decides the win; when the clock runs out first it is still above 0.
        IsWinPanel = CurrentDistance <= 0;
        PlayAudios(IsWinPanel ? GoKartArt.Win : GoKartArt.Loss);
        _round.End(finalScore, won: IsWinPanel);
        if (GameFlow.IsVr)
            After(VrRestartSeconds, () => LoadScene(false));
    }
}
