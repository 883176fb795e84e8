/*
 * Shows one month of records in a dialog, while the caller supplies the data. A change in either
 * dropdown only calls back; the caller then reads Year and Month, fetches the records and hands
 * them to Fill. Open does nothing but show the dialog, so the month and the rows have to be set
 * separately.
 */
namespace Lumora.Programs.EyeTests;

/// <summary>The panel that lists a month of test results under a year and a month dropdown.</summary>
public sealed class RecordSheet
{
    public const int FirstYear = 2025;

    private const float Width = 1440;
    private const float ListHeight = 600;

    private readonly Dialog _dialog;
    private readonly ScrollView _list;
    private readonly SetActiveRequest _panels;

    /// <param name="panels">The shell's panel stack, through which the back key closes the sheet.</param>
    public RecordSheet(string title, Action yearChanged, Action monthChanged, SetActiveRequest panels)
    {
        _panels = panels;
        // Runs from FirstYear to the current year, so 2027 gives three options. The floor of 1
        // keeps one year in the list when the device's clock stands before 2025.
        var years = Enumerable.Range(FirstYear, Math.Max(1, Time.Now.Year - FirstYear + 1));
        DropdownYear = Ui.Dropdown(years.Select(year => $"{year}年"), 0, _ => yearChanged(), 300).Named("Year");
        DropdownMonth = Ui.Dropdown(Enumerable.Range(1, 12).Select(month => $"{month}月"), 0, _ => monthChanged(), 240)
            .Named("Month");
        Content = Ui.Column(16).FillingAcross();
        _list = Ui.Scroll(Content, Width, ListHeight);
        NullImage = Ui.Column(
            Ui.Picture(Mascot.Sleeping, 320),
            Ui.Label("这个月还没有检测记录", colour: Theme.SoftInk)
        );
        _dialog = Ui.Dialog(
                "",
                Ui.Row(Ui.Title(title, 64), Ui.Spacer(), DropdownYear, DropdownMonth).Wide(Width),
                Ui.Box(Theme.Mist).Sized(Width, ListHeight).With(_list, NullImage)
            )
            .WithCloseButton(() => _panels.CloseObject(_dialog!))
            .Hidden();
    }

    public Dropdown DropdownYear { get; }
    public Dropdown DropdownMonth { get; }
    public Node Content { get; }

    /// <summary>Shown for a month without results.</summary>
    public Node NullImage { get; }
    /// <summary>
    /// The dropdown counts from 0 and its first option is FirstYear, so option 2 is 2027.
    /// </summary>
    public int Year => DropdownYear.Value + FirstYear;
    public int Month => DropdownMonth.Value + 1;

    public static Node Row(params IEnumerable<IHasNode?> cells) =>
        Ui.Row(cells).Named("Record").Tall(124).Padded(32, 0).Node.Add(new RoundedBox(Color.White, 24));

    public static Label Cell(string text, float width) => Ui.Label(text).Sized(width, 100).Aligned(Anchor.Left);

    public void ChooseThisMonth()
    {
        // The options are fixed when the sheet is built, so the year may turn while it lives. With
        // two options and the clock in 2027, index 2 is clamped to 1, the last year on offer.
        DropdownYear.SetQuietly(Math.Clamp(Time.Now.Year - FirstYear, 0, DropdownYear.Options.Count - 1));
        DropdownMonth.SetQuietly(Time.Now.Month - 1);
    }

    /// <summary>Replaces the rows.</summary>
    public void Fill<T>(IReadOnlyList<T> records, Func<T, Node> makeRow)
    {
        // Works on a copy, since destroying a row takes it out of the children being walked.
        foreach (var row in Content.Children.ToArray())
            row.DestroyNow();
        Content.With(records.Select(makeRow));
        NullImage.Active = records.Count == 0;
        // Back to the top, or a short month could open at the depth to which a long one was
        // scrolled.
        _list.Offset = Vector2.Zero;
    }

    public void Open() => _panels.OpenObject(_dialog);
}
