namespace Lumora.Games.Match.Sweets;

/// <summary>The game's own five panels: start menu, play view, settings, end and difficulty choice.</summary>
public sealed class SweetsPanels
{
    private const string LevelKey = "PopDropdownLevel";
    private const string SkinKey = "PopDropdownSkin";
    private const string HistoryKey = "PopHistory";

    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly StatBox _textGameTime = Ui.Stat("剩余秒数");
    private int _shownSeconds = -1;

    /// <param name="restart">The restart (false) or menu (true) of the settings and end panels.</param>
    public SweetsPanels(
        SweetsVariant variant,
        Action play,
        Action<int> startGame,
        Action<bool> loadScene,
        Action<bool> toggleMusic
    )
    {
        (var levelRow, DropdownLevel) = GamePanels.Choice(
            "关卡",
            SweetsContent.LevelDataList.Select(level => level.Name),
            LevelKey
        );
        Node? skinRow = null;
        if (!variant.UsesSkinSet)
            (skinRow, DropdownSkin) = GamePanels.Choice(
                "皮肤",
                SweetsContent.Skin.Select(skin => skin.SkinName),
                SkinKey
            );
        var panelMain = GamePanels.Start(play, levelRow, skinRow);
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, toggleMusic)],
            restart: () => loadScene(false),
            menu: () => loadScene(true),
            stopsTime: false,
            title: "设置"
        );
        LeftTopLevelGroup = variant.UsesSkinSet ? null : DifficultyBadge.Group();
        var panelGame = GamePanels.Side(
            [_textGameScore, _textGameTime, LeftTopLevelGroup],
            GamePanels.SettingsButton(PanelSet.Open)
        );
        var panelOver = GamePanels.Result(restart: () => loadScene(false), menu: () => loadScene(true));
        // Only the tinted copies log the final score.
        Round = new(panelMain, panelOver, new(HistoryKey), panelGame) { LogsScore = !variant.UsesSkinSet };
        PanelChoose = GamePanels.Difficulty(startGame);
    }

    /// <summary>The start menu, the play view and the end panel with the best score.</summary>
    public GameRound Round { get; }
    public Dialog PanelSet { get; }
    public Dialog PanelChoose { get; }
    public Dropdown DropdownLevel { get; }
    public Dropdown? DropdownSkin { get; }

    /// <summary>A mark for each difficulty, in the tinted copies.</summary>
    public Node? LeftTopLevelGroup { get; }

    public void ShowScore(int score) => _textGameScore.Show(score);

    /// <summary>Whole seconds; the label changes only when they do.</summary>
    public void ShowTime(float seconds)
    {
        var whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);
        if (whole != _shownSeconds)
            _textGameTime.Show(_shownSeconds = whole);
    }

    /// <param name="isWin">The time ran out, rather than the score.</param>
    public void ShowOver(bool isWin, int score)
    {
        Round.End(score, won: isWin);
        Round.Result.Dialog.Title.Text = isWin ? "时间到啦！" : "分数用完啦";
    }
}
