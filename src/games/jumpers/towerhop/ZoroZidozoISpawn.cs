namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Fills a ring with obstacles as it becomes the top ring.</summary>
public interface ZoroZidozoISpawn
{
    void Spwan(ZoroZidozoPlatformObj platformObj, List<Node> spawnPoints, Node[] wallPoints);
}

/// <summary>A reward level's rings stay empty.</summary>
public sealed class ZoroZidozoSpawnLevelReawd : ZoroZidozoISpawn
{
    public void Spwan(ZoroZidozoPlatformObj platformObj, List<Node> spawnPoints, Node[] wallPoints) { }
}
