/*
 * Lays four framed labels round an unframed centre label, to be filled through Arms and Centre and
 * emptied by Clear.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Four numbers round an operator.</summary>
public sealed class CrossScreen : TaskScreen
{
    private static readonly Vector2 Cell = new(260, 160);
    /// <summary>
    /// The step from the centre to an arm, 280 by 180, which leaves 20 between neighbouring cells.
    /// Cell must stay declared above it, since static fields are set in order.
    /// </summary>
    private static readonly Vector2 Reach = Cell + new Vector2(20);

    public CrossScreen()
        : base("Cross")
    {
        Label Arm(string name, int x, int y)
        {
            var label = Chalk(104, Cell.X, Cell.Y).Named(name);
            Node.With(Frame(Cell.X, Cell.Y).At(Reach * new Vector2(x, y)).With(label));
            return label;
        }
        // Callers index Arms in this order: up, left, right, down.
        Arms = [Arm("UP_TXT", 0, 1), Arm("LEFT_TXT", -1, 0), Arm("RIGHT_TXT", 1, 0), Arm("DOWN_TXT", 0, -1)];
        Node.With(Centre);
    }

    public IReadOnlyList<Label> Arms { get; }
    public Label Centre { get; } = Chalk(140, Cell.X, Reach.Y).Named("CENTRE_TXT");

    public override void Clear()
    {
        foreach (var label in Arms.Append(Centre))
            label.Text = "";
    }
}
