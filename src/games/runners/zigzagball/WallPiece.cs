namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>A wall piece: the ball touching it ends the run.</summary>
public sealed class WallPiece(ZigZagBallGameManager manager) : Component
{
    protected override void OnCreate() => Node.Get<Collider2D>()!.TriggerEntered += Touched;

    private void Touched(Contact contact)
    {
        if (contact.Other.Node.Tag != ZigZagBallScene.BallTag || manager.GameState == GameState.Over)
            return;
        manager.ChangeGameState(GameState.Over);
        manager.OverGame();
    }
}
