namespace Lumora.Games.Match.TileDoubler;

/// <summary>One tile: its level, shown as 2 to the power of level + 1, and its picture. Its name is its level.</summary>
public sealed class NumberTile(TileDoublerGameManager gameManager, Image image) : Component
{
    private const float PunchScale = 0.18f;
    private const float PunchSeconds = 0.2f;

    public int Level { get; private set; }

    /// <summary>Two tiles are equal when their names, their levels, are.</summary>
    public bool IsEqual(NumberTile other) => Node.Name == other.Node.Name;

    /// <summary>Grows by one level and scores the new value; the 4096 tile ends the game.</summary>
    public void UpdateImage()
    {
        Level++;
        Node.Name = $"{Level}";
        image.Sprite = gameManager.GetTileSprite(Level);
        image.Node.KillTweens();
        image.Node.Scaled(1).PunchScale(PunchScale, PunchSeconds);
        gameManager.Grew(this);
    }

    /// <summary>For a board laid out by hand.</summary>
    internal NumberTile AtLevel(int level)
    {
        Level = level;
        Node.Name = $"{level}";
        image.Sprite = gameManager.GetTileSprite(level);
        return this;
    }

    protected override void OnCreate()
    {
        Node.Name = "0";
        image.Sprite = gameManager.GetTileSprite(0);
    }
}
