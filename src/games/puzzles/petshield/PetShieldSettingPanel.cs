namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The music and sound switches of a settings panel, as pictures with words.</summary>
internal static class PetShieldSettingPanel
{
    private const float PictureSize = 120;

    /// <summary>The component that answers them, and the rows to put on the panel; add the component to the panel.</summary>
    public static (PetShieldSetting Setting, List<IHasNode?> Rows) Rows(PetShieldAudioManager audio)
    {
        var music = Ui.Picture(PetShieldArt.MusicOn, PictureSize).Named("musicImage");
        var sound = Ui.Picture(PetShieldArt.SoundOn, PictureSize).Named("soundImage");
        var setting = new PetShieldSetting(music, sound, audio);
        var row = Ui.Row(
            Switch(Ui.Column(8, music, Ui.Label("音乐")), setting.ToggleMusic, audio).Named("ToggleMusic"),
            Switch(Ui.Column(8, sound, Ui.Label("音效")), setting.ToggleSound, audio).Named("ToggleSound")
        );
        return (setting, [row]);
    }

    /// <summary>A switch that clicks with the game's own sound, after the change, so that sound switched on is heard.</summary>
    private static Button Switch(ColumnLayout face, Action toggle, PetShieldAudioManager audio) =>
        face.Node.Add(
            new Button(() =>
            {
                toggle();
                audio.Click();
            })
        );
}
