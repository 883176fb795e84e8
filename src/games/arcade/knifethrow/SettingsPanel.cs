namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The settings panel: the sound and vibration switches, and the apples owned.</summary>
public sealed class SettingsPanel(Toggle soundToggle, Toggle vibrationToggle, Dialog uiParent, Label? appleLbl)
    : Component
{
    public static SettingsPanel? intance => Scenes.Active.Get<Holder>().Settings;

    protected override void OnCreate()
    {
        var holder = Scenes.Active.Get<Holder>();
        holder.Settings ??= this;
    }

    protected override void OnStart()
    {
        UpdateUI();
        soundToggle.Changed += on =>
        {
            KnifeThrowState.Sound = on;
            if (on)
                SoundManager.instance?.PlaybtnSfx();
        };
        vibrationToggle.Changed += on => KnifeThrowState.Vibration = on;
    }

    protected override void OnUpdate()
    {
        if (appleLbl is not null)
            appleLbl.Text = KnifeThrowState.Apple.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowUI() => uiParent.Open();

    public void CloseUI() => uiParent.Close();

    public void UpdateUI()
    {
        soundToggle.SetQuietly(KnifeThrowState.Sound);
        vibrationToggle.SetQuietly(KnifeThrowState.Vibration);
    }

    private sealed class Holder
    {
        public SettingsPanel? Settings;
    }
}
