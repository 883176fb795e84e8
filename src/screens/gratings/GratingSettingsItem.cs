/*
 * Draws one row with a grating's name, a state word and a border that marks the chosen one. Rows
 * are made hidden and empty, and the list fills them again through InitGratingItem for each page
 * it shows. The list also decides which row is marked.
 */
namespace Lumora.Screens.Gratings;

/// <summary>One row of the list; a tap previews its grating.</summary>
internal sealed class GratingSettingsItem : Component
{
    public const float Height = 92;
    private static readonly Color Chosen = Color.Hex(0x2A82E4);
    private static readonly Color Free = Color.Hex(0xA6A6A6);
    private static readonly Color Guest = Color.Hex(0xFF0000);

    private readonly RoundedBox _box = new(Color.White, Theme.Gap);
    private readonly Label _textTitle = Ui.Label("").Aligned(Anchor.Left).Growing();
    private readonly Label _textState = Ui.Label("", Theme.SmallText);

    public GratingSettingsConfig.GratingList Config { get; private set; } = new();

    /// <summary>
    /// The tap hands over the row itself, so its receiver reads Config at that moment and gets the
    /// grating now shown.
    /// </summary>
    public static GratingSettingsItem Create(float width, Action<GratingSettingsItem> tapped)
    {
        var item = new GratingSettingsItem();
        item._textTitle.Wraps = false;
        var row = Ui.Row(item._textTitle, item._textState).Sized(width, Height).Padded(Theme.Gap, 0);
        row.Node.Add(item._box);
        return Ui.Tappable(row, () => tapped(item)).Hidden().Node.Add(item);
    }

    /// <summary>
    /// The state word follows the login, not the grating.
    /// </summary>
    public void InitGratingItem(GratingSettingsConfig.GratingList config)
    {
        (Config, _textTitle.Text) = (config, config.Name);
        (_textState.Text, _textState.Color) = UserSession.Current.IsLoggedIn ? ("免费", Free) : ("游客", Guest);
        // A reused row may still carry the mark of the grating it showed before.
        SetTextOnClick(false);
    }

    public void SetTextOnClick(bool isChosen) =>
        (_textTitle.Color, _box.Border) = isChosen
            ? (Chosen, new Outline(Chosen, 5))
            : (Color.Black, new(Theme.Mist, 3));
}
