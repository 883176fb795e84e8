namespace Lumora.Games.Match.TileDoubler;

/// <summary>The tinted copies' own panels: the menu with its skin choice, the play view, settings and the end.</summary>
public sealed class TileDoublerPanels
{
    public TileDoublerPanels(TileDoublerVariant variant, Action init, Action<bool> loadScene, Action<bool> toggleMusic)
    {
        (var skinRow, Skin) = GamePanels.Choice(
            "皮肤",
            TileDoublerArt.TintedSkins.Select(skin => skin.Name),
            variant.SkinKey
        );
        var panelMain = GamePanels.Start(init, skinRow);
        SettingsPanel = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume == 0, toggleMusic, "静音", Icons.SoundOff)],
            restart: () => loadScene(false),
            menu: () => loadScene(true),
            stopsTime: false,
            title: "设置"
        );
        var panelGame = GamePanels.Side(
            [TextGameScore],
            GamePanels.RestartButton(() => loadScene(false)),
            GamePanels.SettingsButton(SettingsPanel.Open)
        );
        var panelOver = GamePanels.Result(restart: () => loadScene(false), menu: () => loadScene(true));
        Round = new(panelMain, panelOver, new(variant.HistoryKey), panelGame);
    }

    /// <summary>The menu, the play view and the end panel with the best score.</summary>
    public GameRound Round { get; }
    public Dialog SettingsPanel { get; }
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public Dropdown Skin { get; }

    public void ShowOver(int score, bool reached)
    {
        Round.End(score);
        Round.Result.Dialog.Title.Text = reached ? "合出4096啦！" : "没有空位啦";
    }
}
