namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Fills a ring with obstacles as it becomes the top ring.</summary>
public interface IRingFiller
{
    void Fill(TowerRing platformNode, List<Node> spawnPoints, Node[] wallPoints);
}

/// <summary>A reward level's rings stay empty.</summary>
public sealed class RewardLevelFiller : IRingFiller
{
    public void Fill(TowerRing platformNode, List<Node> spawnPoints, Node[] wallPoints) { }
}
