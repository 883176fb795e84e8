namespace Lumora.Games.Puzzles.Archery;

/// <summary>The first level's hint, gone with the first shot.</summary>
public sealed class BowRescueTutorial : Component
{
    protected override void OnUpdate()
    {
        if (BowRescueGameManager.instance is { } manager && (manager.firedFirstShoot || manager.levelNumber != 1))
            Node.Destroy();
    }
}
