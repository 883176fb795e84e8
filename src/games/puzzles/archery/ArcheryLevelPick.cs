namespace Lumora.Games.Puzzles.Archery;

/// <summary>A level button, named by its number: open once the level has been reached, starred when it was perfect.</summary>
public sealed class ArcheryLevelPick(WorldText levelText, Node levelLocked, Node levelStar) : Component
{
    public bool available { get; private set; }
    public int levelNumber { get; private set; } = 1;
    public WorldText label => levelText;
    public Node locked => levelLocked;
    public Node star => levelStar;

    protected override void OnStart()
    {
        levelNumber = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        Setup();
    }

    public void Setup()
    {
        if (ArcheryGlobalValue.levelHighest < levelNumber)
            return;
        Reached();
    }

    public void Reached()
    {
        available = true;
        levelText.Text = levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        levelText.Node.Active = true;
        levelLocked.Active = false;
        if (Prefs.GetInt(ArcheryGlobalValue.perfectLevel + levelNumber) == 1)
        {
            levelStar.Active = true;
            ArcheryGlobalValue.totalStarGot++;
        }
        ArcheryGlobalValue.totalScoreGot += Prefs.GetInt(ArcheryGameManager.ScoreKey(levelNumber));
    }

    public void LoadLevel()
    {
        ArcherySoundManager.Click();
        if (!available)
            return;
        ArcheryLoadScene.Name = levelNumber;
        Scenes.Load(ArcheryUIManager.PlayScene);
    }
}
