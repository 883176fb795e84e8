namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>A wall piece: the ball touching it ends the run.</summary>
public sealed class WallPiece(ZigZagBallGameManager manager) : Component
{
    public const string PlayerMark = "Player";
    public const string WallMark = "DeruZevidizGun";

    /// <summary>The two pieces of a pair have consecutive numbers.</summary>
    public int Number { get; set; }

    protected override void OnCreate() => Node.Get<Collider2D>()!.TriggerEntered += Touched;

    private void Touched(Contact contact)
    {
        var other = contact.Other.Node.Name;
        if (other.Contains(PlayerMark, StringComparison.Ordinal) && manager.GameState != GameState.Over)
        {
            manager.ChangeGameState(GameState.Over);
            manager.OverGame();
        }
        if (other.Contains(WallMark, StringComparison.Ordinal) && manager.GameState == GameState.Playing)
            manager.Corridor.RemoveWall(Number);
    }
}
