/*
 * Turns the ball's first contact into a lost level, then replaces the bomb with the node that the
 * particles factory builds.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A bomb: the ball that strikes it loses the level.</summary>
public sealed class SlingBomb(Func<Node> particles, SlingGameManager game) : Component
{
    protected override void OnStart() =>
        Node.Require<Collider2D>().ContactBegan += contact =>
        {
            if (contact.Other.Node.Tag != SlingArt.BallTag || Node.IsDoomed)
                return;
            // Set before the call, since CheckStatus reads it to start losing.
            game.GameOver = true;
            game.CheckStatus();
            Node.Build(particles).At(Node.Position2D);
            Node.Destroy();
        };
}
