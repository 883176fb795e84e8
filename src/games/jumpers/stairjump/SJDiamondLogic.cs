/*
 * Compares the diamond's place with the player's each frame, and within 0.1 units adds one to the
 * stored count, sparkles and turns itself off until its platform activates it again.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>A diamond on a platform, taken by landing on it.</summary>
public sealed class SJDiamondLogic : SJVemoBehaviorHelper
{
    private const float Reach = 0.1f;

    private Node? _p;

    /// <summary>
    /// The player's node is kept between frames and fetched again once it is no longer alive.
    /// </summary>
    public Node p => _p is { IsAlive: true } ? _p : _p = playerManager.Node;

    protected override void OnUpdate()
    {
        if (Vector2.Distance(Node.Position2D, p.Position2D) >= Reach)
            return;
        gameManager.diamond++;
        Bursts.Sparkle(Node, size: 1.2f);
        Node.Active = false;
    }
}
