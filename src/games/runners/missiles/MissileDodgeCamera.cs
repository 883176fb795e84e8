using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>Keeps the plane in the middle of the view while it plays; otherwise the view stays where it is.</summary>
public sealed class MissileDodgeCamera(MissileDodgeGameManager game, Node player) : Component
{
    protected override void OnLateUpdate()
    {
        if (game.GameState == GameState.Playing)
            Node.Position = player.Position2D.WithZ(Node.Position.Z);
    }
}
