using System.Globalization;

namespace Lumora.Games.RedBlue.Kits;

/// <summary>
/// The flicker settings that every red/blue game shares: which objects blink (the mode) and how fast, kept in the
/// settings store. A game opens it from its settings button with <see cref="SetTrain"/> and asks
/// <see cref="TrainSetting"/> at every start of play which of its objects blink. Time stands still while it is open,
/// and only a press outside its panel closes it.
/// </summary>
public sealed class FlickerSettings : Component
{
    public const string ChoiceKey = "NowChoice";
    public const string SpeedKey = "SliderValue";
    public const int DefaultSpeed = 5;

    /// <summary>The labels of the four mode toggles, in mode order.</summary>
    public static readonly string[] ModeNames = ["我控制的在闪", "别的东西在闪", "全都一个颜色闪", "每局随机"];

    private const float SliderMin = 0.1f;
    private const float SliderMax = 1;
    private const float SliderStep = 0.1f;
    private const float TenthsPerUnit = 10;

    /// <summary>Keeps a value such as 0.7 that float steps leave at 6.9999 from being cut to 6.</summary>
    private const float CutSlack = 1e-3f;

    private FlickerSettings(Dialog panel, Slider slider, Label textSlider, Toggle[] toggles, ToggleGroup group)
    {
        (SetPanel, Slider, TextSlider, this.Toggles, ToggleGroup) = (panel, slider, textSlider, toggles, group);
        Slider.Changed += OnSliderValueChanged;
        foreach (var toggle in toggles)
            toggle.Changed += isOn =>
            {
                if (isOn)
                    OnToggleClicked();
            };
    }

    /// <summary>The mode as last shown or chosen in the panel in this run of the app; the first until it has been opened.</summary>
    public static FlickerMode NowChoice
    {
        get => Runtime.Current.Get<LastChoice>().Mode;
        private set => Runtime.Current.Get<LastChoice>().Mode = value;
    }

    /// <summary>The keys that the games share, for their declarations.</summary>
    public static IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Shared(ChoiceKey), StoredKey.Shared(SpeedKey)];

    /// <summary>The stored mode; <see cref="FlickerMode.Random"/> until one is chosen.</summary>
    public static FlickerMode StoredMode => (FlickerMode)Prefs.GetInt(ChoiceKey, (int)FlickerMode.Random);

    /// <summary>The stored mode, with <see cref="FlickerMode.Random"/> drawn as one of the other three.</summary>
    public static FlickerMode DrawnMode =>
        StoredMode == FlickerMode.Random
            ? (FlickerMode)Rng.Range((int)FlickerMode.Player, (int)FlickerMode.Random)
            : StoredMode;

    /// <summary>The stored speed, 1 to 10, times a game's factor: the value for its flickers.</summary>
    public static float FlickerSpeed(float factor) => Prefs.GetInt(SpeedKey, DefaultSpeed) * factor;

    /// <summary>After <see cref="TrainSetting"/>: the objects that the child controls blink.</summary>
    public bool PlayerSet { get; private set; }

    /// <summary>After <see cref="TrainSetting"/>: the other objects of play blink.</summary>
    public bool OtherSet { get; private set; }

    /// <summary>After <see cref="TrainSetting"/>: all blinking objects blink in one colour.</summary>
    public bool OneColorSet { get; private set; }

    public Dialog SetPanel { get; }
    public Slider Slider { get; }
    public Label TextSlider { get; }
    public ToggleGroup ToggleGroup { get; }

    /// <summary>The panel's sheet: a press outside it closes the panel.</summary>
    public RoundedBox PanelRectTransform => SetPanel.Panel;

    public IReadOnlyList<Toggle> Toggles { get; }

    public bool IsOpen => SetPanel.IsOpen;

    /// <summary>Whether time stands still while the panel is open; a game whose rules let things run on turns it off.</summary>
    public bool StopsTime { get; init; } = true;

    /// <summary>Makes the hidden panel on a canvas of its own; the rows (a sound toggle, say) come after the speed.</summary>
    public static FlickerSettings Create(params IEnumerable<IHasNode?> rows) => Create(stopsTime: true, rows);

    /// <param name="stopsTime">False for a game whose rules let falling things fall on while the panel is open.</param>
    public static FlickerSettings Create(bool stopsTime, params IEnumerable<IHasNode?> rows)
    {
        var group = new ToggleGroup();
        var modes = ModeNames.Select(name => Ui.Checkbox(name, group: group).Named(name)).ToArray();
        var textSlider = Ui.Label($"{DefaultSpeed}", Theme.TitleText);
        Slider slider = null!;
        var panel = GamePanels.Popup(
            "闪烁设置",
            [
                Ui.Label("谁来闪"),
                Ui.Grid(2, modes).Spaced(24),
                Ui.Row(
                    Ui.Label("闪烁快慢"),
                    slider = Ui.Slider(
                        DefaultSpeed / TenthsPerUnit,
                        min: SliderMin,
                        max: SliderMax,
                        step: SliderStep,
                        width: 480
                    ),
                    textSlider
                ),
                .. rows,
                Ui.Label("点面板外面关上", Theme.SmallText, Ui.Look.SoftText),
            ]
        );
        return panel.Node.Add(new FlickerSettings(panel, slider, textSlider, modes, group) { StopsTime = stopsTime });
    }

    /// <summary>The settings button: shows the panel with the stored choices.</summary>
    public void SetTrain()
    {
        SetPanel.Open();
        ShowStored();
    }

    /// <summary>Shows the stored mode and speed.</summary>
    public void ShowStored()
    {
        NowChoice = StoredMode;
        if (NowChoice >= 0 && (int)NowChoice < Toggles.Count)
            Toggles[(int)NowChoice].IsOn = true;
        var speed = Prefs.GetInt(SpeedKey, DefaultSpeed);
        Slider.SetQuietly(speed / TenthsPerUnit);
        ShowSpeed(speed);
    }

    /// <summary>Stores the speed at once, with no confirm button.</summary>
    public void OnSliderValueChanged(float newValue)
    {
        var speed = (int)(newValue * TenthsPerUnit + CutSlack);
        Prefs.SetInt(SpeedKey, speed);
        ShowSpeed(speed);
    }

    /// <summary>Stores the mode of the toggle that is on.</summary>
    public void OnToggleClicked()
    {
        var index = ToggleGroup.Current is { } on ? IndexOf(on) : -1;
        if (index >= 0)
            NowChoice = (FlickerMode)index;
        Prefs.SetInt(ChoiceKey, (int)NowChoice);
    }

    /// <summary>At every start of play: which objects blink, by the stored mode; the random mode draws one anew.</summary>
    public void TrainSetting()
    {
        (PlayerSet, OtherSet, OneColorSet) = DrawnMode switch
        {
            FlickerMode.Player => (true, false, false),
            FlickerMode.Other => (false, true, false),
            FlickerMode.OneColor => (true, true, true),
            _ => (PlayerSet, OtherSet, OneColorSet),
        };
    }

    protected override void OnEnable()
    {
        if (StopsTime)
            Time.Scale = 0;
    }

    protected override void OnDisable()
    {
        if (StopsTime)
            Time.Scale = 1;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && !PanelRectTransform.ScreenBox.Contains(Input.PointerPosition))
            SetPanel.Close();
    }

    private int IndexOf(Toggle toggle)
    {
        for (var i = 0; i < Toggles.Count; i++)
        {
            if (Toggles[i].Node.Name == toggle.Node.Name)
                return i;
        }
        return -1;
    }

    private void ShowSpeed(int speed) => TextSlider.Text = speed.ToString(CultureInfo.InvariantCulture);

    /// <summary>The mode last shown, for the whole run of the app.</summary>
    private sealed class LastChoice
    {
        public FlickerMode Mode { get; set; }
    }
}
