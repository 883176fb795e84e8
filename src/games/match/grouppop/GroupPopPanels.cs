/*
 * Builds the menu, settings dialog, side labels and result panel, and joins them in a GameRound.
 * The game passes in what the start and next buttons call, then drives the panels through the
 * properties.
 */
namespace Lumora.Games.Match.GroupPop;

/// <summary>The game's own panels: the menu with its skin choice, the side labels, the settings and the end.</summary>
public sealed class GroupPopPanels
{
    private const int ScoreStep = 10;
    /// <summary>
    /// Counts down one a frame. A higher goal at a new level is passed by the first step, so the
    /// label jumps straight to it.
    /// </summary>
    private const int GoalStep = -1;

    public GroupPopPanels(GroupPopVariant variant, Action startGame, Action nextLevel)
    {
        var skins = GroupPopArt.Skins(variant.SkinKey);
        (var skinRow, DropdownSkin) = GamePanels.Choice("皮肤", skins.GetSpriteName(), variant.SkinKey);
        var (score, level, goal) = (Ui.Stat("得分"), Ui.Stat("关卡"), Ui.Stat("还要消除"));
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, on => Audio.Volume = on ? 1 : 0)],
            stopsTime: false,
            title: "设置"
        );
        var side = GamePanels.Side([score, level, goal], GamePanels.SettingsButton(PanelSet.Open));
        Round = new(
            GamePanels.Start(startGame, skinRow),
            GamePanels.Result(next: nextLevel),
            new(GroupPopVariant.HistoryKey),
            side
        );
        // A gain of 50 takes five frames; a last step that would overshoot, as with a bonus of 15,
        // stops at the value.
        ScoreValue = side.Add(new CountingLabel(score, ScoreStep));
        LevelValue = side.Add(new CountingLabel(level, 0));
        GoalValue = side.Add(new CountingLabel(goal, GoalStep));
    }

    public GameRound Round { get; }
    public Dialog PanelSet { get; }
    public Dropdown DropdownSkin { get; }
    public CountingLabel ScoreValue { get; }
    public CountingLabel LevelValue { get; }
    public CountingLabel GoalValue { get; }
}
