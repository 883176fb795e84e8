using System.Globalization;

namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>
/// The round: every cell shows one picture in one of two tints, and the tip asks for a number of one tint. A right tap
/// scores by the grid size and hides the cell, a wrong one costs a second, and a found set brings a new deal until the
/// chosen minutes are up.
/// </summary>
public sealed class SuperChallengeGameManager : Component
{
    public enum GameType
    {
        None,
        Game,
        Suspend,
        Over,
    }

    public const string TipFormat = "温馨提示：请找出{0}{1}";
    public static readonly IReadOnlyList<int> Minutes = [180, 300, 600];

    private readonly GridLayout _grid;
    private readonly Dropdown _ddMatrix;
    private readonly Dropdown _ddMinute;
    private readonly Label _tipT;
    private readonly GameRound _round;
    private readonly Dialog _settingPanel = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly StatBox _scoreT = Ui.Stat("得分");
    private readonly StatBox _timeT = Ui.Stat("时间");
    private readonly List<PictureCell> _cells = [];
    private string _connet = "";
    private float _time;

    public SuperChallengeGameManager(SuperChallengeVariant item, GridLayout grid, Label tip)
    {
        (Item, _grid, _tipT) = (item, grid, tip);
        var (matrixRow, matrix) = GamePanels.Choice(
            "格子",
            item.LevelConfigs.Select(level => level.Name),
            item.MatrixKey
        );
        var (minuteRow, minute) = GamePanels.Choice("时间", ["3分钟", "5分钟", "10分钟"], item.MinuteKey);
        (_ddMatrix, _ddMinute) = (matrix, minute);
        _round = new(
            GamePanels.Start(StartGame, matrixRow, minuteRow),
            GamePanels.Result(restart: () => LoadSceneMain(false), menu: () => LoadSceneMain(true)),
            new(item.BestKey),
            GamePanels.Side(
                [_scoreT, _timeT],
                GamePanels.RestartButton(() => LoadSceneMain(false)),
                GamePanels.MenuButton(() => LoadSceneMain(true)),
                GamePanels.SettingsButton(_settingPanel.Open)
            )
        )
        {
            LogsScore = false,
        };
        _tipT.Node.Active = false;
        _round.MenuOrStart(StartGame);
    }

    public SuperChallengeVariant Item { get; }
    public GameType gameType { get; private set; }
    public int CurrentNum { get; private set; }
    public int Score { get; private set; }
    public int Timer { get; private set; } = Minutes[0];
    public int matrix { get; private set; }
    public Color AskedColour { get; private set; }
    public IReadOnlyList<PictureCell> Cells => _cells;

    /// <summary>Moves every element at most once, never drawing the last place.</summary>
    public static void Outoforder<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(0, Math.Max(list.Count - 1, 1));
            if (i != j)
                (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void OnCellClicked(bool isTarget)
    {
        if (gameType != GameType.Game)
            return;
        if (!isTarget)
        {
            Timer--;
            _timeT.Show(Timer);
            Audio.Play(Rng.Pick(SuperChallengeArt.LoseClips));
            return;
        }
        CurrentNum--;
        Score += matrix + 1;
        _scoreT.Show(Score);
        _scoreT.Punch();
        ShowTip();
        Audio.Play(Rng.Pick(SuperChallengeArt.SuccClipes));
        if (CurrentNum == -1)
            NetLevel();
    }

    protected override void OnUpdate()
    {
        if (gameType != GameType.Game)
            return;
        if (_settingPanel.IsOpen)
            return;
        _time += Time.DeltaTime;
        if (_time < 1)
            return;
        _time = 0;
        Timer--;
        _timeT.Show(Timer);
        if (Timer > 0)
            return;
        Audio.Play(Rng.Pick(SuperChallengeArt.GuliCilps));
        gameType = GameType.Over;
        _round.Best.Raise(Score);
        _round.Result.Fill(string.Format(CultureInfo.InvariantCulture, Item.OverScoreFormat, Score), _round.Best.Text);
        _round.Result.Open();
    }

    private void StartGame()
    {
        matrix = _ddMatrix.Value;
        Prefs.SetInt(Item.MatrixKey, matrix);
        Prefs.SetInt(Item.MinuteKey, _ddMinute.Value);
        _round.Begin();
        _tipT.Node.Active = true;
        var level = Item.LevelConfigs[Math.Clamp(matrix, 0, Item.LevelConfigs.Count - 1)];
        (_grid.CellSize, _grid.Gap, _grid.Columns) = (new(level.CellSize), level.Spacing, level.Constranint);
        for (var index = 0; index < level.LevelCount; index++)
        {
            var cell = PictureCell.Create(this, level.CellSize);
            cell.Node.Under(_grid.Node);
            _cells.Add(cell);
        }
        NetLevel();
        Timer = _ddMinute.Value is >= 0 and < 3 ? Minutes[_ddMinute.Value] : Minutes[0];
        _timeT.Show(Timer);
        _scoreT.Show(Score);
        gameType = GameType.Game;
    }

    /// <summary>A deal: one picture everywhere, and two to the grid's columns of them in the asked tint.</summary>
    private void NetLevel()
    {
        var picture = Rng.Pick(Item.Sprites);
        var asksGreen = Rng.Chance(0.5f);
        (AskedColour, _connet) = asksGreen
            ? (Item.GreenColor, Item.GreenWords)
            : (Item.RedColor, SuperChallengeVariant.RedWords);
        var other = asksGreen ? Item.RedColor : Item.GreenColor;
        var level = Item.LevelConfigs[Math.Clamp(matrix, 0, Item.LevelConfigs.Count - 1)];
        CurrentNum = Rng.Range(1, level.Constranint);
        ShowTip();
        Outoforder(_cells);
        foreach (var (index, cell) in _cells.Index())
            cell.SetPicture(picture, index <= CurrentNum ? AskedColour : other, index <= CurrentNum);
    }

    private void ShowTip() =>
        _tipT.Text = string.Format(CultureInfo.InvariantCulture, TipFormat, CurrentNum + 1, _connet);

    private static void LoadSceneMain(bool isMain) => GameFlow.Reload(withMenu: isMain);
}
