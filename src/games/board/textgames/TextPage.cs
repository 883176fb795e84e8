/*
 * Owns the interface around the character rows and passes its button presses on as events. The
 * constructor builds the start panel, the side controls and a hidden board, which Hold then fills
 * with the rows and captions. A TextGameManager subscribes to the events, sets the dropdowns and
 * difficulty, and calls BeginPlay to swap the panel for the board. After that it refreshes the
 * notes and the count for each line.
 */
namespace Lumora.Games.Board.TextGames;

/// <summary>What surrounds the rows in both games: the start panel, the side controls, the scroll and the captions.</summary>
public sealed class TextPage
{
    /// <summary>
    /// Equal to TextArt.ScrollWidth, so the scroll spans the board; change them together.
    /// </summary>
    private const float Width = 1520;
    private const float Height = 1000;
    private const float NoteWidth = 1120;

    private readonly Label _title = Ui.Title("", 60);
    private readonly Image _teacher;
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private readonly Label _provenance;
    private readonly Label _meaning;
    private readonly Node _levelRow;
    /// <summary>
    /// Stays hidden until BeginPlay, so no empty captions show behind the start panel.
    /// </summary>
    private readonly Node _board = Ui.Column(18).Named("Board").Hidden().Node;
    private readonly Image _scroll;
    private readonly Dialog _startPanel;

    public TextPage(TextGameContent content, string canvasName, PageLayout layout)
    {
        _teacher = Ui.Picture(Pictures.Grey("owl"), layout.TeacherSize);
        _scroll = Ui.Picture(layout.Scroll).Sized(TextArt.ScrollWidth, layout.ScrollHeight);
        (_provenance, _meaning) = (Note(layout.NoteSize), Note(layout.NoteSize));
        (var skinRow, DropdownWord) = GamePanels.Choice("内容", content.Skin.Select(skin => skin.Name));
        (_levelRow, DropdownLevel) = GamePanels.Choice("难度", GamePanels.Difficulties);
        // The lambda reads the event at the moment of the press, so a manager may subscribe after
        // the page is built. Without a subscriber the press does nothing.
        _startPanel = GamePanels.Start(() => PlayPressed?.Invoke(), skinRow, _levelRow);
        // The sound toggle starts from the current volume, because ToggleMusic keeps its state
        // there and nowhere else.
        GamePanels.Side(
            [_leftTopLevelGroup, Ui.Toggle("声音", Audio.Volume > 0, TextGameManager.ToggleMusic)],
            GamePanels.RestartButton(() => ReloadPressed?.Invoke(false)),
            GamePanels.MenuButton(() => ReloadPressed?.Invoke(true))
        );
        Canvas = Ui.Canvas(canvasName, 0, _board.Sized(Width, Height).Anchored(Anchor.Right, -Theme.Margin)).Node;
    }

    public event Action? PlayPressed;

    /// <summary>True from the menu button, false from the restart button.</summary>
    public event Action<bool>? ReloadPressed;

    public Node Canvas { get; }
    public Dropdown DropdownWord { get; }
    public Dropdown DropdownLevel { get; }
    public Label Count { get; } = Ui.Label("", 40, Ui.Look.SoftText);

    /// <summary>Puts the rows on the scroll, and the options, if any, under it.</summary>
    public void Hold(IEnumerable<CharacterRow> rows, IHasNode? options = null) =>
        _board.With(
            Ui.Row(40, Lantern(), Ui.Column(4, _title, Count), Lantern()),
            _scroll.With(rows),
            options,
            Ui.Card(Ui.Row(32, _teacher, Ui.Column(12, _provenance, _meaning))).Wide(Width - 2 * Theme.Gap)
        );

    public void ShowDifficulty(int difficulty, bool asks)
    {
        DifficultyBadge.Show(_leftTopLevelGroup, difficulty);
        // With the row hidden, TextGameManager.ChosenDifficulty takes the course's difficulty and
        // ignores the dropdown.
        _levelRow.Active = asks;
    }

    public void BeginPlay(string title)
    {
        _startPanel.Hidden();
        _board.Active = true;
        _title.Text = title;
    }

    public void ShowNotes(string provenance, string meaning)
    {
        (_provenance.Text, _meaning.Text) = (provenance, meaning);
        // An empty source, such as a sum whose hint is withheld, takes its label out of the
        // column. The next line with a source brings it back.
        _provenance.Node.Active = provenance != "";
    }

    public void Cheer()
    {
        _teacher.PunchAngle(14, 0.6f);
        Bursts.Sparkle(_teacher, 1.6f, Color.White);
    }

    /// <summary>
    /// Makes a new picture per call, since Hold places two lanterns and a node has a single parent.
    /// </summary>
    private static Image Lantern() => Ui.Picture(Pictures.Grey("red-paper-lantern"), 130);

    /// <summary>
    /// Both notes share a fixed width, so the text's left edge does not shift with its length.
    /// </summary>
    private static Label Note(float size) => Ui.Label("", size).Wide(NoteWidth).Aligned(Anchor.Left);
}
