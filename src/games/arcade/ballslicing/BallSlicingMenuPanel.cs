namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Builds the sliding menu: a dimmed backdrop and a panel with the experience, the level, music and three actions.</summary>
internal static class BallSlicingMenuPanel
{
    private const int Order = 100;
    private const float MoveSpeed = 2;

    public static BallSlicingSettingsAndPauseMenu Build(SoundSource music)
    {
        var backdrop = Ui.Box(Theme.Ink.WithAlpha(0.45f), 0).Stretched();
        backdrop.BlocksPointer = true;
        var experience = Ui.Label("0", 48, Theme.Orange);
        var level = Ui.Label("0", 48, Theme.Orange);
        var slider = Ui.Slider(music.Volume, volume => music.Volume = volume, width: 420);
        BallSlicingSettingsAndPauseMenu menu = null!;
        var panel = Ui.Panel(
                Ui.Title("菜单"),
                Ui.Row(Ui.Label("经验"), experience, Ui.Space(40), Ui.Label("等级"), level),
                Ui.Row(Ui.Icon(Icons.SoundOn), Ui.Label("音乐"), slider),
                Ui.Row(
                    Ui.Button("继续", () => menu.FaderExitApplication(), Icons.Play, Theme.Green),
                    Ui.Button("再玩一次", () => menu.FaderReloadLevel(), Icons.Restart, Theme.Orange),
                    Ui.Button("主菜单", () => menu.FaderLoadMainMenu(), Icons.Home, Theme.Blue)
                )
            )
            .Named("PauseMenu");
        var rect = panel.Node.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        // Hung from its top edge, so that in view it fills the lower half and leaves the game-over panel clear above.
        rect.Pivot = new(0.5f, 1);
        var canvas = Ui.Canvas("Menu", Order, backdrop, panel);
        menu = canvas.Node.Add(
            new BallSlicingSettingsAndPauseMenu(backdrop.Node, panel.Node, Curve.EaseInOut, (experience, level), slider)
            {
                MoveSpeed = MoveSpeed,
            }
        );
        return menu;
    }
}
