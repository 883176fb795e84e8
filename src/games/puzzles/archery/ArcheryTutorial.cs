namespace Lumora.Games.Puzzles.Archery;

/// <summary>The first level's hint, gone with the first shot.</summary>
public sealed class ArcheryTutorial : Component
{
    protected override void OnUpdate()
    {
        if (ArcheryGameManager.Alive is { } manager && (manager.FiredFirstShoot || manager.LevelNumber != 1))
            Node.Destroy();
    }
}
