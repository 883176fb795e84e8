/*
 * Lays out one clickable card for each entry of TaskType.All and raises Chosen with that card's
 * type. Select hands Card both the type and its position, and the position serves only to pick a
 * colour.
 */
namespace Lumora.Games.BrainGames;

/// <summary>A card for each task type.</summary>
public sealed class TypeChoiceScreen : IHasNode
{
    private static readonly Vector2 CardSize = new(340, 276);
    private static readonly Color[] Colours =
    [
        Theme.Blue,
        Theme.Green,
        Theme.Orange,
        Theme.Violet,
        Theme.Pink,
        Theme.Gold,
    ];

    public TypeChoiceScreen() =>
        Node = Ui.Group(
                Back,
                Widgets.Heading("选择题型"),
                Ui.Grid(5, CardSize, TaskType.All.Select(Card)).Anchored(Anchor.Top, 0, Widgets.ContentTop - 8),
                Ui.Row(0, Ui.Pill("想玩哪一种？"), Ui.Picture(Widgets.InLook(Mascot.Thinking), 280))
                    .Anchored(Anchor.BottomRight, -110, 40)
            )
            .Named("TypeChoice")
            .Hidden();

    public event Action<TaskType>? Chosen;

    public Node Node { get; }
    public PushButton Back { get; } = Widgets.BackButton();

    private Button Card(TaskType type, int index)
    {
        // The remainder makes the six colours repeat: card 6 is blue again, like card 0, so
        // further task types need no further colours. In the dark look all cards share one well
        // colour.
        var well = Ui.Box(Ui.Look.IsDark ? Ui.Look.Well : Colours[index % Colours.Length].Lighter(0.72f), 24);
        // The chain ends in Add, which returns the component it was given, so a card is passed on
        // as its Button and not as its sheet.
        return Widgets
            .Sheet(CardSize.X, CardSize.Y)
            .Named(type.Key)
            .With(
                well.Sized(CardSize.X - 24, 180)
                    .Anchored(Anchor.Top, 0, -12)
                    .With(Ui.Picture(GraphicsManager.IconOf(type), 150)),
                Ui.Label(type.ShownName, 46).Anchored(Anchor.Bottom, 0, 14)
            )
            .Node.Add(new Button(() => Chosen?.Invoke(type)));
    }
}
