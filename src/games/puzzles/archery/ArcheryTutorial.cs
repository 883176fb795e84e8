namespace Lumora.Games.Puzzles.Archery;

/// <summary>The first level's hint, gone with the first shot.</summary>
public sealed class ArcheryTutorial(ArcheryGameManager game) : Component
{
    protected override void OnUpdate()
    {
        if (game.FiredFirstShoot || game.LevelNumber != 1)
            Node.Destroy();
    }
}
