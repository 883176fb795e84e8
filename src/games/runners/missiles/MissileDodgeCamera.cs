namespace Lumora.Games.Runners.Missiles;

/// <summary>Keeps the plane in the middle of the view while it plays; otherwise the view stays where it is.</summary>
public sealed class EMCameraController(EMGameManager game, Node player) : Component
{
    protected override void OnLateUpdate()
    {
        if (game.GameState == E_M_GameState.Playing)
            Node.Position = player.Position2D.WithZ(Node.Position.Z);
    }
}
