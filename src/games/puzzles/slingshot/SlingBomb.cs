namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A bomb: the ball that strikes it loses the level.</summary>
public sealed class SlingBomb(Func<Node> particles) : Component
{
    protected override void OnStart() =>
        Node.Require<Collider2D>().ContactBegan += contact =>
        {
            if (contact.Other.Node.Tag != SlingArt.BallTag || Node.IsDoomed)
                return;
            if (Scenes.Find<SlingGameManager>() is { } gm)
            {
                gm.GameOver = true;
                gm.CheckStatus();
            }
            Node.Build(particles).At(Node.Position2D);
            Node.Destroy();
        };
}
