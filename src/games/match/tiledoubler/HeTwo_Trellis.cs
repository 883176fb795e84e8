namespace Lumora.Games.Match.TileDoubler;

/// <summary>One tile: its level, shown as 2 to the power of level + 1, and its picture. Its name is its level.</summary>
public sealed class HeTwo_Trellis(HeTwo_GameManager gameManager, Image image) : Component
{
    private const float PunchScale = 0.18f;
    private const float PunchSeconds = 0.2f;

    public int Level { get; private set; }

    /// <summary>Two tiles are equal when their names, their levels, are.</summary>
    public bool IsEqual(HeTwo_Trellis other) => Node.Name == other.Node.Name;

    /// <summary>Grows by one level and scores the new value; the 4096 tile ends the game.</summary>
    public void UpdateImage()
    {
        Level++;
        Node.Name = $"{Level}";
        image.Sprite = gameManager.GetTrellisSprite(Level);
        image.Node.KillTweens();
        image.Node.Scaled(1).PunchScale(PunchScale, PunchSeconds);
        gameManager.Grew(this);
    }

    /// <summary>For a board laid out by hand.</summary>
    internal HeTwo_Trellis AtLevel(int level)
    {
        Level = level;
        Node.Name = $"{level}";
        image.Sprite = gameManager.GetTrellisSprite(level);
        return this;
    }

    protected override void OnCreate()
    {
        Node.Name = "0";
        image.Sprite = gameManager.GetTrellisSprite(0);
    }
}
