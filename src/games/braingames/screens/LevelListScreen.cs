/*
 * Shows the icon, the texts and the level tiles of one task type. Tiles for the largest number of
 * stages are built up front, and ShowType hides those that the type does not use, so a change of
 * type creates no nodes. ShowType leaves locks and stars alone; ShowRatingStars has to be called
 * as well to bring them up to date. Levels count from 1 but the array from 0, hence the index of
 * level - 1.
 */
namespace Lumora.Games.BrainGames;

/// <summary>What a task type is about, and its levels with their locks and best stars.</summary>
public sealed class LevelListScreen : IHasNode
{
    private const float TextWidth = 1460;

    private readonly Label _name = Widgets.Heading("");
    private readonly Image _icon = Ui.Picture(sprite: null, 200);
    private readonly Label _description = Ui.Label("", 48).Wide(TextWidth).Aligned(Anchor.Left);
    private readonly Label _help = Ui.Paragraph("", TextWidth, 38);
    private readonly LevelEntry[] _entries;

    public LevelListScreen(Variant variant)
    {
        // Each lambda holds its own level, so the third tile raises Chosen with 3, whatever its
        // place in the array.
        _entries =
        [
            .. Enumerable
                .Range(1, TaskType.MostStages)
                .Select(level => new LevelEntry(variant, level, () => Chosen?.Invoke(level))),
        ];
        Node = Ui.Group(
                Back,
                _name,
                Widgets
                    .Sheet(Widgets.ContentWidth, 270, Ui.Look.Panel)
                    .Anchored(Anchor.Top, 0, Widgets.ContentTop)
                    .With(Ui.Row(48, _icon, Ui.Column(12, _description, _help))),
                Ui.Grid(5, LevelEntry.Size, _entries).Anchored(Anchor.Top, 0, -456)
            )
            .Named("LevelList")
            .Hidden();
    }

    public event Action<int>? Chosen;

    public Node Node { get; }
    public PushButton Back { get; } = Widgets.BackButton();

    public void ShowType(TaskType type, TaskTexts texts)
    {
        (_name.Text, _description.Text, _help.Text) = (type.ShownName, texts.Description, texts.Help);
        SetIconInLevelListScreen(GraphicsManager.IconOf(type));
        SetVisibleLevelsList(type.TotalStagesInGame);
    }

    public void ShowRatingStars(TaskType type, PlayerData player)
    {
        // Hidden tiles are skipped and keep their old state: a type with five levels refreshes
        // entries 0 to 4. A type must not have more than MostStages levels, or the index would run
        // past the array.
        for (var level = 1; level <= type.TotalStagesInGame; level++)
        {
            var (isOpen, stars) = player.GetGamesData(type, level);
            _entries[level - 1].Show(isOpen, stars);
        }
    }

    /// <summary>
    /// Takes a level from 1 to MostStages; 0 would give the index -1 and throw.
    /// </summary>
    public void Refuse(int level) => _entries[level - 1].Rattle();

    private void SetIconInLevelListScreen(Sprite icon) => _icon.Sprite = icon;

    private void SetVisibleLevelsList(int numberOfLevels)
    {
        // With six levels, indices 0 to 5 are switched on and the rest off. Both cases are set, so
        // tiles return when a longer type follows a shorter one.
        foreach (var (index, entry) in _entries.Index())
            entry.Node.Active = index < numberOfLevels;
    }
}
