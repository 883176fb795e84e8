namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A level in the level list: a raised tile with its number over a row of marks.</summary>
public abstract class LevelTile<TLevel>(float numberSize = 64) : PackRecyclableListItem<TLevel>
{
    private static readonly Color LockedColor = Color.Hex(0xD3DBE8);
    private static readonly Color NextColor = Color.Hex(0xFFE08A);

    private readonly RowLayout _marks = Ui.Row(4);
    private readonly RoundedBox _sheet = new(Color.White) { Shadow = 10, Lip = 8 };

    public Label LevelNumberText { get; } = Ui.Label("", numberSize);

    /// <summary>A picture under the number, hidden until its node is made active.</summary>
    protected Image AddMark(Sprite sprite, Color? colour = null, float size = 56) =>
        Ui.Icon(sprite, size, colour ?? Color.White).Under(_marks).Hidden();

    /// <summary>White when completed, grey when locked, and gold for the level that is next.</summary>
    protected void ShowState(bool isCompleted, bool isLocked) =>
        _sheet.Color =
            isCompleted ? Color.White
            : isLocked ? LockedColor
            : NextColor;

    protected override void OnAttached()
    {
        Node.Add(_sheet);
        Ui.Tappable(Node.With(Ui.Column(0, LevelNumberText, _marks).At(0, 6)));
    }
}
