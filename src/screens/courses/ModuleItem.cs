/*
 * Draws a module as a tile that works as a toggle in a group shared with the other tiles. InitItem
 * gives it its module, and turning it on, by a press or through Choose, recolours it and passes
 * that module to the callback.
 */
namespace Lumora.Screens.Courses;

/// <summary>One module in the list, of which one is chosen. Its node is named after the module's id.</summary>
internal sealed class ModuleItem(ToggleGroup group, Color colour, Action<CourseConfig.ModuleList> chosen) : Component
{
    private const float PictureSize = 96;

    private static readonly Color RestingText = Color.Hex(0x703800);

    private readonly RoundedBox _box = new(Color.White) { Shadow = 14 };
    private readonly Image _picture = Ui.Picture((Sprite?)null, PictureSize);
    private readonly Label _title = Ui.Label("", 48, RestingText).Aligned(Anchor.Left).Growing();
    private readonly Toggle _toggle = new() { Group = group };
    private CourseConfig.ModuleList _module = new();

    /// <summary>
    /// Changes what the tile shows without calling the callback; only the toggle does that.
    /// </summary>
    public void InitItem(CourseConfig.ModuleList module) =>
        (_module, Node.Name, _title.Text, _picture.Sprite) = (
            module,
            module.Id,
            module.Name,
            Pictures.Get(ModulePictures.For(module.Name))
        );

    /// <summary>
    /// Goes through the toggle, so that the colours and the callback follow as they do for a press.
    /// </summary>
    public void Choose() => _toggle.IsOn = true;

    protected override void OnAttached()
    {
        var badge = Ui.Icon(Shapes.Circle, 120, colour.Lighter(0.85f)).With(_picture);
        _title.Wraps = false;
        Node.With(Ui.Row(badge, _title).Padded(20, 0).Stretched()).Add(_box);
        Node.Add(_toggle).Changed += ModuleItemOnValueChanged;
        _toggle.Pressed += () => Audio.Play(Sfx.Select);
    }

    /// <summary>
    /// Runs for the tile that is turned off as well, which only returns to its resting colours.
    /// </summary>
    private void ModuleItemOnValueChanged(bool isOn)
    {
        (_box.Color, _title.Color) = isOn ? (Theme.UnderWhiteText(colour), Color.White) : (Color.White, RestingText);
        if (isOn)
            chosen(_module);
    }
}
