using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>A cloud below the plane, which frees itself for reuse once the plane has left it behind.</summary>
public sealed class CloudController(MissileDodgeGameManager game) : Component
{
    protected override void OnUpdate()
    {
        if (
            game.GameState == GameState.Playing
            && game.Player is { } player
            && Vector2.Distance(player.Node.Position2D, Node.Position2D) >= ItemController.LeaveDistance
        )
            Node.Active = false;
    }
}
