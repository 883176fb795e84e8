/*
 * Builds a scrolling grid of level buttons and keeps them in step with the game's own progress.
 * Create makes a Tile for each level, lays out their buttons and attaches the component to the
 * scroll node. Refresh asks the two delegates about each level and hands the answers to Tile.Show;
 * no progress is stored here, so call it when progress changes while the grid is in view.
 */
namespace Lumora.Training;

/// <summary>Level buttons with their locks and stars, named and counted from 1. It reads them anew each time it is shown.</summary>
public sealed class LevelGrid : Component
{
    private const float Side = 148;
    private const float RowsShown = 3.6f;

    private readonly List<Tile> _tiles = [];
    private readonly Func<int, bool> _isOpen;
    private readonly Func<int, int>? _stars;

    private LevelGrid(Func<int, bool> isOpen, Func<int, int>? stars) => (_isOpen, _stars) = (isOpen, stars);

    /// <param name="stars">0 to 3 for a level; null in a game without stars.</param>
    public static LevelGrid Create(
        int count,
        Func<int, bool> isOpen,
        Action<int> chosen,
        Func<int, int>? stars = null,
        int columns = 5
    ) =>
        GamePanels.InSceneLook(() =>
        {
            var levels = new LevelGrid(isOpen, stars);
            levels._tiles.AddRange(Enumerable.Range(1, count).Select(level => new Tile(level, chosen)));
            var grid = Ui.Grid(columns, new Vector2(Side), levels._tiles.Select(tile => tile.Button));
            // The cast keeps a part-filled row: 12 levels in 5 columns give 2.4, so 3 rows, where
            // whole-number division would give 2. With 25 levels the 5 rows are cut to 3.6 and the
            // rest is reached by scrolling.
            var rows = MathF.Min(MathF.Ceiling((float)count / columns), RowsShown);
            var size = new Vector2(columns, rows) * (Side + Theme.Gap) + new Vector2(Theme.Gap);
            return Ui.Scroll(grid, size.X, size.Y).Named(nameof(LevelGrid)).Node.Add(levels);
        });

    /// <summary>Whether a locked level shows its number over the lock.</summary>
    public bool NumbersLocked { get; set; } = true;

    /// <summary>
    /// Levels count from 1, so 0 or a number above the count throws.
    /// </summary>
    public Button ButtonOf(int level) => _tiles[level - 1].Button;

    public void Refresh()
    {
        for (var level = 1; level <= _tiles.Count; level++)
            _tiles[level - 1].Show(_isOpen(level), _stars?.Invoke(level), NumbersLocked);
    }

    protected override void OnEnable() => Refresh();

    private sealed class Tile
    {
        /// <summary>
        /// Kept from construction, inside InSceneLook, because Show runs again later from OnEnable.
        /// </summary>
        private readonly Look _look = Ui.Look;
        private readonly RoundedBox _box = new(Color.White) { Lip = 8 };
        private readonly StarRow _stars = Ui.Stars(0, size: 38).Spaced(2);
        private readonly Image _lock = Ui.Icon(Icons.Lock, 48, Ui.Look.SoftText).Named("Lock");
        private readonly Label _number;

        public Tile(int level, Action<int> chosen)
        {
            _number = Ui.Label($"{level}", Theme.LargeText).Named("Text");
            var face = Ui.Column(0, _number, _stars, _lock).Named($"{level}").Padded(new Insets(0, 12, 0, 0));
            Button = Ui.Tappable(face.Node.Add(_box), () => chosen(level));
            // Show sets the locked colours itself, so the button must not pale them as well.
            Button.PalesWhenDisabled = false;
        }

        public Button Button { get; }

        /// <summary>
        /// Null stars hide the star row, and so does a lock, whatever the count.
        /// </summary>
        public void Show(bool isOpen, int? stars, bool numbersLocked)
        {
            Button.Interactable = isOpen;
            (_box.Color, _number.Color) = isOpen ? _look.Control(Theme.Blue) : (_look.Well, _look.SoftText);
            _lock.Node.Active = !isOpen;
            _number.Node.Active = isOpen || numbersLocked;
            (_stars.Count, _stars.Node.Active) = (stars ?? 0, isOpen && stars is not null);
        }
    }
}
