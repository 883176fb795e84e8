/*
 * Offers the axis angles as a grid of toggles in one group and keeps the chosen one in Angle. The
 * grid is empty until SetPractice has run, and each further run starts over with None.
 */
namespace Lumora.Programs.AstigmatismTrain;

/// <summary>The axis angles from 0 to 180, of which one can be chosen.</summary>
internal sealed class AxisAnglePicker
{
    public const int None = -1;

    private const int Step = 5;
    private const int Largest = 180;
    private const int Columns = 10;

    private static readonly Vector2 CellSize = new(110, Theme.SmallestControl);
    private static readonly Color Unchosen = Color.Hex(0x00A6FF);

    private readonly ToggleGroup _group = new();

    public AxisAnglePicker() => Node = Ui.Grid(Columns, CellSize).Spaced(14).Node;

    public Node Node { get; }
    public int Angle { get; private set; } = None;

    /// <summary>Makes the toggles anew, with none chosen.</summary>
    public void SetPractice()
    {
        Angle = None;
        Node.DestroyChildren();
        // 180 / 5 + 1 makes 37 toggles, since both 0 and 180 are offered; ten columns give three
        // full rows and one of seven.
        Node.With(Enumerable.Range(0, Largest / Step + 1).Select(i => ToggleItem(i * Step)));
    }

    private Toggle ToggleItem(int angle)
    {
        var mark = Ui.Box(Theme.UnderWhiteText(Theme.Orange), 24).Stretched();
        var text = Ui.Label($"{angle}", 44, Unchosen);
        var toggle = Ui.Box(Theme.Ink, 24)
            .Named($"{angle}")
            .With(mark, text)
            .Node.Add(new Toggle { OnMark = mark, Group = _group });
        toggle.Changed += isOn =>
        {
            text.Color = isOn ? Color.White : Unchosen;
            // A toggle that is switched off reports too. It leaves Angle alone, so it cannot wipe
            // out the choice that the newly chosen toggle has stored.
            if (!isOn)
                return;
            Angle = angle;
            Audio.Play(Sfx.Select);
        };
        return toggle;
    }
}
