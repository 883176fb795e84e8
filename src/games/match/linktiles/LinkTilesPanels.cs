/*
 * Builds the dialogs, the side panel and the clock once, in the constructor, and ties their
 * buttons to actions that the manager passes in. The manager then drives them through the
 * properties: Round for the start and the end, Clock for the time, and PanelSet.IsOpen to hold the
 * blink. No score or rule is decided here.
 */
namespace Lumora.Games.Match.LinkTiles;

/// <summary>The game's own panels: menu with the level choice, difficulty choice, play view, settings and the end.</summary>
public sealed class LinkTilesPanels
{
    /// <summary>The tinted copy's own choice sets the tiles' wobble, from 1 to 4.</summary>
    private static readonly IReadOnlyList<string> Wobbles = ["慢慢摇", "快快摇", "错开慢摇", "错开快摇"];

    /// <summary>
    /// None of the actions may run in here, for the manager's _panels is still null until this
    /// returns.
    /// </summary>
    public LinkTilesPanels(
        LinkTilesVariant variant,
        Action play,
        Action<int> startGame,
        Action<bool> loadScene,
        Action<bool> toggleMusic,
        Action nextLevel,
        Action timeUp
    )
    {
        (var levelRow, DropdownLevel) = GamePanels.Choice(
            "关卡",
            variant.Levels.Select(level => level.Name),
            variant.LevelKey
        );
        // Choice 0 becomes difficulty 1 in the tinted copy, because 0 there means no wobble.
        PanelChoose = variant.UsesBundle
            ? GamePanels.Difficulty(startGame)
            : GamePanels.Difficulty(choice => startGame(choice + 1), Wobbles);
        var soundOn = variant.ToggleMutes ? Audio.Volume == 0 : Audio.Volume > 0;
        // With stopsTime false, the countdown is held by PausedBy below and the blink by the
        // manager's own check.
        PanelSet = GamePanels.Pause(
            [
                variant.ToggleMutes
                    ? GamePanels.SoundToggle(soundOn, toggleMusic, "静音", Icons.SoundOff)
                    : GamePanels.SoundToggle(soundOn, toggleMusic),
            ],
            restart: () => loadScene(false),
            menu: () => loadScene(true),
            stopsTime: false,
            title: "设置"
        );
        var time = Ui.Stat("剩余秒数");
        LeftTopLevelGroup = variant.UsesBundle ? null : DifficultyBadge.Group();
        var side = GamePanels.Side(
            [TextGameScore, time, LeftTopLevelGroup],
            GamePanels.RestartButton(() => loadScene(false)),
            GamePanels.SettingsButton(PanelSet.Open)
        );
        var result = GamePanels.Result(
            restart: () => loadScene(false),
            menu: () => loadScene(true),
            next: variant.UsesBundle ? nextLevel : null
        );
        Round = new(GamePanels.Start(play, levelRow), result, new(variant.HistoryKey), side)
        {
            LogsScore = variant.LogsScore,
        };
        // Holds 0 seconds until StartInit sets the level's time and starts it. PanelSet must exist
        // by now, since it pauses the clock.
        Clock = side.Add(new Countdown(time, 0) { PausedBy = PanelSet });
        Clock.Ended += timeUp;
    }

    public GameRound Round { get; }
    public Dialog PanelSet { get; }
    public Dialog PanelChoose { get; }
    public Dropdown DropdownLevel { get; }
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public Countdown Clock { get; }

    /// <summary>The marks of the shell's difficulty, in the tinted copy.</summary>
    public Node? LeftTopLevelGroup { get; }
}
