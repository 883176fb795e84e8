namespace Lumora.Games.Match.TileDoubler;

/// <summary>The tinted copies' own panels: the menu with its skin choice, the play view, settings and the end.</summary>
public sealed class TileDoublerPanels
{
    public TileDoublerPanels(TileDoublerVariant variant, Action init, Action<bool> loadScene, Action<bool> toggleMusic)
    {
        (var skinRow, HeSkin) = GamePanels.Choice(
            "皮肤",
            TileDoublerArt.TintedSkins.Select(skin => skin.Name),
            variant.SkinKey
        );
        Panel_Main = GamePanels.Start(init, skinRow);
        Panel_Set = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume == 0, toggleMusic, "静音", Icons.SoundOff)],
            restart: () => loadScene(false),
            menu: () => loadScene(true),
            stopsTime: false,
            title: "设置"
        );
        Panel_Game = GamePanels
            .Side(
                [TextGameScore],
                GamePanels.RestartButton(() => loadScene(false)),
                GamePanels.SettingsButton(Panel_Set.Open)
            )
            .Hidden();
        Panel_Over = GamePanels.Result(restart: () => loadScene(false), menu: () => loadScene(true));
    }

    public Dialog Panel_Main { get; }
    public Node Panel_Game { get; }
    public Dialog Panel_Set { get; }
    public ResultPanel Panel_Over { get; }
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public Dropdown HeSkin { get; }

    public void ShowOver(int score, int history, bool reached) =>
        Panel_Over.Show($"{score}", $"历史最佳：{history}", title: reached ? "合出4096啦！" : "没有空位啦");
}
