/*
 * Fills the level list with buttons, scrolls it to a requested page and starts the chosen level.
 * The buttons are made on creation; on start the request is read from the preferences and then
 * cleared, so it works once.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level list: 250 buttons in pages of 12, opened at the page that the play scene asked for.</summary>
public sealed class SlingLevelSelectionCanvas(ScrollView list, Func<int, Node> button, Node content) : Component
{
    public const string LevelNumberKey = "LevelNumber";
    public const int PerPage = 12;

    public ScrollView LevelContainer => list;
    public float Difference { get; init; } = 1518;
    public float InitialValue { get; init; } = 13922;

    /// <summary>The content's place in the list's own terms: <see cref="InitialValue"/> shows the first page.</summary>
    public float AnchoredY => InitialValue - list.Offset.Y;

    protected override void OnCreate()
    {
        // The name is the button's data: SlingLevelUnlock parses it back into the level number.
        for (var level = 1; level <= SlingLevelManager.LevelCount; level++)
            button(level).Named(level.ToString(System.Globalization.CultureInfo.InvariantCulture)).Under(content);
    }

    protected override void OnStart() => ParticularLevel();

    public void ParticularLevel()
    {
        var level = Prefs.GetInt(LevelNumberKey);
        if (level >= 1 && level <= SlingLevelManager.LevelCount)
        {
            // Whole division gives a page counted from 0: levels 1 to 12 give 0, and level 13
            // gives 1, an offset of 1518.
            var page = (level - 1) / PerPage;
            list.Offset = list.Offset with { Y = Difference * page };
        }
        Prefs.SetInt(LevelNumberKey, 0);
    }

    public static void GoToLevel(string levelNumber)
    {
        // Must be set before the load, because SlingLevelManager reads it while the play scene is
        // built.
        SlingLevelManager.LevelNumber = int.Parse(levelNumber, System.Globalization.CultureInfo.InvariantCulture);
        Scenes.Load(SlingGameManager.PlayScene);
        foreach (var root in Scenes.Active.Roots)
            root.Find("LevelPanel")?.Active = true;
    }

    public static void Back() => Scenes.Load(SlingGameManager.SelectScene);
}
