/*
 * Builds the bars of new rows and places them below the board, under the given node. In a normal
 * game LineReturn gets plans from the row tables and Make turns each into a bar with its kind and
 * picture. For the tutorial, MakeTutorialBlock builds the whole script ahead and
 * TutorialLineReturn hands it out row by row. Both ways go through Build, and a row handed out is
 * the caller's to move and destroy.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Makes the rows that rise into the board, from the level tables or from the tutorial's script.</summary>
public sealed class BlockSlideLeveling(Node rows) : Component
{
    /// <summary>New rows wait here, below the board.</summary>
    public const float NewRowY = -2.5f;
    /// <summary>
    /// Scripted bars choose among the first four plain pictures of their width, generated ones
    /// among all of them.
    /// </summary>
    private const int TutorialPictures = 4;

    /// <summary>The script's rows in the order they rise: (leftmost column, width, highlighted).</summary>
    private static readonly (int X, int Width, bool Lit)[][] TutorialRows =
    [
        [(0, 2, true), (5, 2, true), (7, 1, false)],
        [(0, 3, false), (5, 2, false), (7, 1, false)],
        [(0, 1, false), (1, 3, false), (6, 1, false)],
        [(0, 2, false), (2, 4, false)],
        [(1, 3, true), (6, 1, false), (7, 1, false)],
        [(0, 1, false), (1, 2, false), (6, 2, false)],
        [(0, 2, false), (3, 1, false)],
        [(0, 1, false), (2, 1, false), (3, 3, false), (6, 2, false)],
        [(0, 1, false), (2, 1, false), (4, 4, false)],
        [(0, 2, false), (2, 1, false), (3, 1, false), (6, 1, true), (7, 1, false)],
        [(0, 3, false), (3, 1, false), (5, 1, false), (6, 2, false)],
        [(1, 2, false), (3, 2, false), (5, 2, false)],
        [(0, 2, false), (3, 3, false), (6, 1, false), (7, 1, false)],
        [(1, 2, false), (4, 1, false), (5, 3, false)],
    ];

    private BlockSlideRowTables? _tables;

    /// <summary>The script's rows not yet risen, first row first.</summary>
    public List<List<BlockSlideBar>> TutorialHurdleList { get; } = [];

    public BlockSlideRowTables Tables => _tables ??= new(Rng.Source);

    /// <summary>Builds the tables again; nothing in the game needs it.</summary>
    public void LevelStart() => _tables = new(Rng.Source);

    /// <summary>
    /// The spread fills a list at once, so each bar is built exactly once; a bare Select would
    /// build new bars each time it was read.
    /// </summary>
    public List<BlockSlideBar> LineReturn(int score) => [.. Tables.LineReturn(score).Select(Make)];

    public List<BlockSlideBar> MakeLineLeft(int level) => [.. Tables.MakeLineLeft(level).Select(Make)];

    public List<BlockSlideBar> MakeLineRight(int level) => [.. Tables.MakeLineRight(level).Select(Make)];

    public void MakeTutorialBlock()
    {
        // Destroys rows left from a tutorial that was broken off, which would otherwise rise
        // before the new ones.
        ResetTutorial();
        foreach (var row in TutorialRows)
        {
            TutorialHurdleList.Add([
                .. row.Select(bar =>
                {
                    var made = Build(bar.Width, bar.X, bar.Lit);
                    // Picture lists are indexed by width less one, so a bar of width 1 uses index
                    // 0.
                    made.Image.Sprite = Rng.Pick(BlockSlideArt.Plain[bar.Width - 1].Take(TutorialPictures).ToList());
                    return made;
                }),
            ]);
        }
    }

    /// <summary>
    /// Gives null once the script is used up, and the rise then adds no row. The 14 rows match the
    /// script's rises: 4 at the start, then 1, 3 and 6 after the first three moves.
    /// </summary>
    public List<BlockSlideBar>? TutorialLineReturn()
    {
        if (TutorialHurdleList.Count == 0)
            return null;
        var row = TutorialHurdleList[0];
        TutorialHurdleList.RemoveAt(0);
        return row;
    }

    public void ResetTutorial()
    {
        // Reaches only rows not yet handed out, since TutorialLineReturn removes each row it
        // gives; bars already risen are left alone.
        foreach (var bar in TutorialHurdleList.SelectMany(row => row))
            bar.Node.Destroy();
        TutorialHurdleList.Clear();
    }

    /// <summary>
    /// Reads the property only to have the tables built at the start and not at the first row.
    /// </summary>
    protected override void OnStart() => _ = Tables;

    private BlockSlideBar Make(BlockSlideBarPlan plan)
    {
        var bar = Build(plan.Width, plan.X, lit: false);
        var index = plan.Width - 1;
        // Every bar gets a plain picture first; bombs and stones replace it below, which is why
        // Plain needs no case.
        bar.Image.Sprite = Rng.Pick(BlockSlideArt.Plain[index]);
        switch (plan.Kind)
        {
            case BlockSlideKind.Bomb:
                bar.BombBlock = true;
                bar.Image.Sprite = BlockSlideArt.BombImage[index];
                bar.BombSpark?.Active = true;
                break;
            case BlockSlideKind.Stone:
                bar.HardBlock = true;
                bar.Image.Sprite = BlockSlideArt.HardImageFirst[index];
                break;
        }
        return bar;
    }

    private BlockSlideBar Build(int width, int x, bool lit) =>
        Node.Build(() => BlockSlideBars.Make(width, new(x, NewRowY), lit).Under(rows));
}
