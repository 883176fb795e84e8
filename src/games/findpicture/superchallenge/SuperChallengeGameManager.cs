/*
 * Runs a timed search on a grid of cells. StartGame reads the two choices, builds the cells, has
 * NetLevel make the first deal and sets State to Game. From then on OnCellClicked keeps the count
 * and score and calls NetLevel once a set is found, while OnUpdate counts the seconds down and
 * opens the result when they run out. Both do nothing unless State is Game. Restart and menu go
 * through a reload, so StartGame, which only adds cells, expects an empty list.
 */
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
        /// <summary>
        /// The value State starts with; taps and the clock are ignored until StartGame changes it.
        /// </summary>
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
    /// <summary>
    /// Opening it leaves time running, so OnUpdate checks IsOpen itself to hold the countdown.
    /// </summary>
    private readonly Dialog _settingPanel = GamePanels.Pause(title: "设置", stopsTime: false);
    private readonly StatBox _scoreT = Ui.Stat("得分");
    private readonly StatBox _timeT = Ui.Stat("时间");
    private readonly List<PictureCell> _cells = [];
    private string _askedColourName = "";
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
    public GameType State { get; private set; }
    /// <summary>
    /// One less than the number still to find: 2 means three are left, and -1 means the set is
    /// complete.
    /// </summary>
    public int CurrentNumber { get; private set; }
    public int Score { get; private set; }
    public int Timer { get; private set; } = Minutes[0];
    public int Matrix { get; private set; }
    public Color AskedColour { get; private set; }
    public IReadOnlyList<PictureCell> Cells => _cells;

    /// <summary>Moves every element at most once, never drawing the last place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // With five elements j is 0 to 3, so the last place changes only when i reaches it, and
        // then always; an element swapped forward can move again. Math.Max keeps the range from
        // being empty for a single element.
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(0, Math.Max(list.Count - 1, 1));
            if (i != j)
                (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void OnCellClicked(bool isTarget)
    {
        if (State != GameType.Game)
            return;
        if (!isTarget)
        {
            // The round does not end here: if this takes the time to 0, the next second counted in
            // OnUpdate ends it.
            Timer--;
            _timeT.Show(Timer);
            Audio.Play(Rng.Pick(SuperChallengeArt.LoseClips));
            return;
        }
        CurrentNumber--;
        // Matrix is the position of the grid choice, so the first grid earns 1 point a picture and
        // the second 2.
        Score += Matrix + 1;
        _scoreT.Show(Score);
        _scoreT.Punch();
        ShowTip();
        Audio.Play(Rng.Pick(SuperChallengeArt.SuccessClips));
        if (CurrentNumber == -1)
            NetLevel();
    }

    protected override void OnUpdate()
    {
        if (State != GameType.Game)
            return;
        if (_settingPanel.IsOpen)
            return;
        _time += Time.DeltaTime;
        if (_time < 1)
            return;
        // Starts afresh instead of keeping the remainder, so one frame takes off at most one
        // second, however long it was.
        _time = 0;
        Timer--;
        _timeT.Show(Timer);
        if (Timer > 0)
            return;
        Audio.Play(Rng.Pick(SuperChallengeArt.CheerClips));
        State = GameType.Over;
        // Raised before its text is read below, so that the result panel's best takes this score
        // into account.
        _round.Best.Raise(Score);
        _round.Result.Fill(string.Format(CultureInfo.InvariantCulture, Item.OverScoreFormat, Score), _round.Best.Text);
        _round.Result.Open();
    }

    private void StartGame()
    {
        Matrix = _ddMatrix.Value;
        Prefs.SetInt(Item.MatrixKey, Matrix);
        Prefs.SetInt(Item.MinuteKey, _ddMinute.Value);
        _round.Begin();
        _tipT.Node.Active = true;
        var level = Item.LevelConfigs[Math.Clamp(Matrix, 0, Item.LevelConfigs.Count - 1)];
        (_grid.CellSize, _grid.Gap, _grid.Columns) = (new(level.CellSize), level.Spacing, level.Columns);
        // The cells are made once and reused by later deals. They must exist before NetLevel,
        // which only sets pictures on those already in the list.
        for (var index = 0; index < level.LevelCount; index++)
        {
            var cell = PictureCell.Create(this, level.CellSize);
            cell.Node.Under(_grid.Node);
            _cells.Add(cell);
        }
        NetLevel();
        // A value outside the three choices falls back to 180 seconds.
        Timer = _ddMinute.Value is >= 0 and < 3 ? Minutes[_ddMinute.Value] : Minutes[0];
        _timeT.Show(Timer);
        _scoreT.Show(Score);
        State = GameType.Game;
    }

    /// <summary>A deal: one picture everywhere, and two to the grid's columns of them in the asked tint.</summary>
    private void NetLevel()
    {
        var picture = Rng.Pick(Item.Sprites);
        var asksGreen = Rng.Chance(0.5f);
        (AskedColour, _askedColourName) = asksGreen
            ? (Item.GreenColor, Item.GreenWords)
            : (Item.RedColor, SuperChallengeVariant.RedWords);
        var other = asksGreen ? Item.RedColor : Item.GreenColor;
        var level = Item.LevelConfigs[Math.Clamp(Matrix, 0, Item.LevelConfigs.Count - 1)];
        // The upper bound is never drawn: 4 columns give 1 to 3. Since indexes 0 to CurrentNumber
        // become targets below, that means two to four pictures to find.
        CurrentNumber = Rng.Range(1, level.Columns);
        ShowTip();
        // Reorders only the list; the cells keep their places in the grid, so the first entries,
        // which become the targets, lie scattered over it.
        Shuffle(_cells);
        foreach (var (index, cell) in _cells.Index())
            cell.SetPicture(picture, index <= CurrentNumber ? AskedColour : other, index <= CurrentNumber);
    }

    private void ShowTip() =>
        _tipT.Text = string.Format(CultureInfo.InvariantCulture, TipFormat, CurrentNumber + 1, _askedColourName);

    private static void LoadSceneMain(bool isMain) => GameFlow.Reload(withMenu: isMain);
}
