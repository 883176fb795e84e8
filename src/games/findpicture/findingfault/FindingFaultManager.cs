/*
 * Runs one timed round of finding differences between two pictures. The constructor builds the
 * panels, and StartGame shuffles the levels and shows the first. From then on the FindingFaultItem
 * on screen calls back into ChooseFalse, ShowLeft and NetLevel, while OnUpdate runs Timer down.
 * IsGame is true only between StartGame and GameOver and gates the clock and the misses. Every way
 * to play again reloads the scene, so nothing here is reset by hand.
 */
using System.Globalization;

namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>
/// The game: the levels in random order, each a pair of pictures to compare. A find marks both pictures, a miss costs a
/// second; all of a level's differences found add 7.5 s and bring the next. The time running out, or the last level
/// done, ends it with the number of levels done.
/// </summary>
public sealed class FindingFaultManager : Component
{
    public const float StartSeconds = 180;
    public const float LevelBonus = 7.5f;
    public const float MissCost = 1;
    public const float MissSeconds = 0.5f;
    public const string BestFormat = "历史最佳：{0}";

    private readonly Node _gamePanel;
    private readonly Node _canvasRect;
    private readonly Image _false;
    private readonly StatBox _scoreStat = Ui.Stat("已过关");
    private readonly StatBox _timeStat = Ui.Stat("剩余秒数");
    private readonly StatBox _differencesLeftStat = Ui.Stat("还有几处");
    private readonly Dialog _settings = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly GameRound _round;
    private readonly Color _secondTint;
    private List<FaultLevel> _levels;

    public FindingFaultManager(Node gamePanel, Node canvasRect, Image falseMark, IReadOnlyList<FaultLevel> levels)
    {
        (_gamePanel, _canvasRect, _false, _levels) = (gamePanel, canvasRect, falseMark, [.. levels]);
        _false.Node.Scaled(0);
        // "DetectiveFindingFault" holds the mark and gets green; "FindingFault" does not and gets
        // blue.
        _secondTint = Scenes.Active.Name.Contains(FindingFaultVariant.GreenMark, StringComparison.Ordinal)
            ? Color.Green
            : Color.Blue;
        _round = new(
            GamePanels.Start(StartGame),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new($"{Scenes.Active.Name}BestScore", BestFormat),
            GamePanels.Side(
                [_scoreStat, _timeStat, _differencesLeftStat],
                GamePanels.RestartButton(() => LoadScene(false)),
                GamePanels.MenuButton(() => LoadScene(true)),
                GamePanels.SettingsButton(_settings.Open)
            )
        )
        {
            LogsScore = false,
        };
        _round.MenuOrStart(StartGame);
    }

    public float Timer { get; set; } = StartSeconds;
    public bool IsGame { get; private set; }
    public bool IsOver => _round.IsOver;

    /// <summary>The level on screen, which is also the number of levels done.</summary>
    public int CurrentLevel { get; private set; }

    public FindingFaultItem? Go { get; private set; }
    public IReadOnlyList<FaultLevel> Levels => _levels;
    public bool IsMissMarkScaling { get; private set; }
    public string DifferencesLeft => _differencesLeftStat.Text;

    /// <summary>
    /// Takes the second off at once but leaves the ending to the next OnUpdate, which sees a Timer
    /// at or below 0. The tap is converted to _canvasRect's space because the miss mark is a child
    /// of that node.
    /// </summary>
    public void ChooseFalse(PointerEvent pointer)
    {
        if (!IsGame)
            return;
        Timer -= MissCost;
        ShowMiss(pointer.In(_canvasRect));
    }

    /// <summary>
    /// The item calls this before it raises its own count, so the first of five finds passes 5 - 1
    /// - 0 = 4.
    /// </summary>
    public void ShowLeft(int left) => _differencesLeftStat.Show(left);

    /// <summary>
    /// Called by the item when its last difference is found. CurrentLevel goes up before the check,
    /// so it serves both as the number of levels done and as the index of the next: after the last
    /// of 20 levels it is 20, no level is made, and 20 is the final score.
    /// </summary>
    public void NetLevel()
    {
        Timer += LevelBonus;
        Go!.Node.Destroy();
        Go = null;
        CurrentLevel++;
        if (CurrentLevel < _levels.Count)
        {
            MakeLevel();
            _scoreStat.Show(CurrentLevel);
            _differencesLeftStat.Show(FindingFaultItem.DefaultDifferenceCount);
        }
        else
            GameOver();
        ScoreLog.Send($"{CurrentLevel}");
    }

    protected override void OnUpdate()
    {
        if (!IsGame)
            return;
        Timer -= Time.DeltaTime;
        // Rounded up, so 0.2 s left still shows 1 and the player does not see 0 while time
        // remains.
        _timeStat.Show((int)MathF.Ceiling(Timer));
        if (Timer > 0)
            return;
        // Misses can push Timer well below 0, where the line above would show a negative number:
        // 0.3 s less two misses is -1.7, shown as -1.
        _timeStat.Text = "0";
        GameOver();
    }

    private void StartGame()
    {
        // A second start would shuffle again and put another level over the first.
        if (IsGame || IsOver)
            return;
        _round.Begin();
        _levels = Shuffle.CopyOf(_levels);
        IsGame = true;
        MakeLevel();
        _scoreStat.Show(CurrentLevel);
        _differencesLeftStat.Show(FindingFaultItem.DefaultDifferenceCount);
        _timeStat.Show((int)MathF.Ceiling(Timer));
    }

    /// <summary>
    /// CurrentLevel must be a valid index, so the level list must not be empty when the game
    /// starts.
    /// </summary>
    private void MakeLevel() =>
        Go = Node.Build(() => FindingFaultItem.Create(_levels[CurrentLevel], this, _secondTint).Under(_gamePanel));

    private void ShowMiss(Vector2 position)
    {
        Audio.Play(Rng.Pick(FindingFaultArt.LoseSound));
        // A miss during the half second of growth still costs time and plays its sound, but the
        // mark finishes where it is instead of jumping to the new tap.
        if (IsMissMarkScaling)
            return;
        IsMissMarkScaling = true;
        _false.Node.LocalPosition2D = position;
        // Last among its siblings, so that the mark is drawn over the pictures.
        _false.Node.SiblingIndex = _false.Node.Parent!.Children.Count - 1;
        _false
            .Node.Scaled(0)
            .TweenScale(1, MissSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                // Scale 0 is the mark's hidden state, as set in the constructor; clearing the flag
                // lets the next miss show it again.
                _false.Node.Scaled(0);
                IsMissMarkScaling = false;
            });
    }

    /// <summary>Ends the game once: the clock stops with it, so that it cannot end the game again under the panel.</summary>
    private void GameOver()
    {
        if (IsOver)
            return;
        IsGame = false;
        _round.End(CurrentLevel);
    }

    private static void LoadScene(bool main) => GameFlow.Reload(withMenu: main);
}
