/*
 * Links the two switches to the stored settings and shows the apple count. The first panel created
 * in a scene registers itself in that scene's Holder, through which other code finds it.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The settings panel: the sound and vibration switches, and the apples owned.</summary>
public sealed class BladeLogSettingUI(Toggle soundToggle, Toggle vibrationToggle, Dialog uiParent, Label? appleLbl)
    : Component
{
    public static BladeLogSettingUI? intance => Scenes.Active.Get<Holder>().Settings;

    protected override void OnCreate()
    {
        var holder = Scenes.Active.Get<Holder>();
        // A panel already registered stays; a later one does not replace it.
        holder.Settings ??= this;
    }

    protected override void OnStart()
    {
        // The switches take the stored values before the handlers are attached, so this first fill
        // reaches neither handler.
        UpdateUI();
        soundToggle.Changed += on =>
        {
            // Stored before the click is played, so the click comes with sound already on;
            // switching off plays nothing.
            BladeLogGameManager.Sound = on;
            if (on)
                BladeLogSoundManager.instance?.PlaybtnSfx();
        };
        vibrationToggle.Changed += on => BladeLogGameManager.Vibration = on;
    }

    protected override void OnUpdate()
    {
        // Read anew each frame, so the label follows purchases and hits without an event.
        if (appleLbl is not null)
            appleLbl.Text = BladeLogGameManager.Apple.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowUI() => uiParent.Open();

    public void CloseUI() => uiParent.Close();

    public void UpdateUI()
    {
        soundToggle.SetQuietly(BladeLogGameManager.Sound);
        vibrationToggle.SetQuietly(BladeLogGameManager.Vibration);
    }

    private sealed class Holder
    {
        public BladeLogSettingUI? Settings;
    }
}
