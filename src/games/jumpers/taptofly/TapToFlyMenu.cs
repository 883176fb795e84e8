/*
 * Lays out the menu panel when constructed and, on start, brings the sound switch and the volume
 * in line with the remembered setting.
 */
namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>The panel of a menu scene: the title, how to play, the play button and the remembered sound switch.</summary>
public sealed class TapToFlyMenu : Component
{
    private const float Margin = 48;

    public TapToFlyMenu(FlyerSkin skin)
    {
        var title = SceneTable.ActiveEntry?.Title ?? "";
        ToggleMusic = GamePanels.SoundToggle(true, isOn => ButtonMusic(isOn));
        GamePanels.Canvas(
            Ui.Title(title, 96).Anchored(Anchor.Top, 0, -Margin * 2),
            Ui.Label("点一下屏幕就往上飞：从柱子的空隙中穿过，接住星星").Anchored(Anchor.Bottom, 0, 330),
            GamePanels.MainButton("开始游戏", Play, Icons.Play).Anchored(Anchor.Bottom, 0, 170),
            ToggleMusic.Anchored(Anchor.BottomRight, -Margin, Margin)
        );
    }

    public Toggle ToggleMusic { get; }

    /// <summary>
    /// The game is found from the name of the active menu scene, so one panel serves all looks.
    /// </summary>
    public void Play() => GameScenes.Load(FlightGame.GameSceneFor(Scenes.Active.Name));

    protected override void OnStart()
    {
        var isOn = Prefs.GetInt(FlightGame.MusicKey, 1) == 1;
        // The volume is set directly below instead of through ButtonMusic, so opening the menu
        // need not write the setting back.
        ToggleMusic.SetQuietly(isOn);
        Audio.Volume = isOn ? 1 : 0;
    }

    private static void ButtonMusic(bool isOn)
    {
        Audio.Volume = isOn ? 1 : 0;
        Prefs.SetInt(FlightGame.MusicKey, isOn ? 1 : 0);
    }
}
