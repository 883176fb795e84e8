/*
 * Reads its level number from the node's name at start and, if that level has been reached, opens
 * the button and adds its star and best score to the shared totals. The strip shows those totals,
 * and LoadLevel starts the play scene for an open button.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A level button, named by its number: open once the level has been reached, starred when it was perfect.</summary>
public sealed class ArcheryLevelPick(
    WorldText levelText,
    Node levelLocked,
    Node levelStar,
    ArcheryLevelTotals totals,
    ArcherySoundManager sound
) : Component
{
    public bool Available { get; private set; }
    public int LevelNumber { get; private set; } = 1;
    public WorldText Label => levelText;
    public Node Locked => levelLocked;
    public Node Star => levelStar;

    protected override void OnStart()
    {
        // Parse throws on a name that isn't a whole number.
        LevelNumber = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        Setup();
    }

    public void Setup()
    {
        if (ArcheryProgress.LevelHighest < LevelNumber)
            return;
        Reached();
    }

    /// <summary>
    /// Each call adds to the totals again, so a second call would count this level twice.
    /// </summary>
    public void Reached()
    {
        Available = true;
        levelText.Text = LevelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        levelText.Node.Active = true;
        levelLocked.Active = false;
        if (Prefs.GetInt(ArcheryProgress.PerfectLevel + LevelNumber) == 1)
        {
            levelStar.Active = true;
            totals.Stars++;
        }
        totals.Score += Prefs.GetInt(ArcheryGameManager.ScoreKey(LevelNumber));
    }

    public void LoadLevel()
    {
        sound.Click();
        if (!Available)
            return;
        // The number must be set before the load, because ArcheryLoadScene reads it in OnCreate.
        ArcheryLoadScene.Name = LevelNumber;
        Scenes.Load(ArcheryUIManager.PlayScene);
    }
}
