/*
 * Ties the two switches to the stored sound and vibration settings, and copies the apple count to
 * its label on every update, if there is a label.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The settings panel: the sound and vibration switches, and the apples owned.</summary>
public sealed class SettingsPanel(Toggle soundToggle, Toggle vibrationToggle, Dialog uiParent, Label? appleLabel)
    : Component
{
    protected override void OnStart()
    {
        UpdateUI();
        soundToggle.Changed += on =>
        {
            // Stored before the click is played, because SoundManager checks this setting:
            // switching on is heard, switching off is silent.
            KnifeThrowState.Sound = on;
            if (on)
                SoundManager.PlayButtonSound();
        };
        vibrationToggle.Changed += on => KnifeThrowState.Vibration = on;
    }

    protected override void OnUpdate()
    {
        if (appleLabel is not null)
            appleLabel.Text = KnifeThrowState.Apple.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowUI() => uiParent.Open();

    public void UpdateUI()
    {
        soundToggle.SetQuietly(KnifeThrowState.Sound);
        vibrationToggle.SetQuietly(KnifeThrowState.Vibration);
    }
}
