namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>One bar of a gate: drifts at the gate's speed and goes back to the pool once it is far enough outside.</summary>
public sealed class GateBar(FingerEscapeGame game) : Component
{
    /// <summary>World units a second along the world axes.</summary>
    public Vector3 Speed { get; private set; }

    /// <summary>The other bar of its gate.</summary>
    public Node? Group { get; set; }

    /// <summary>Direction 0 travels right, 1 left, 2 down and 3 up; any other stands still.</summary>
    public void SetSpeed(int direction, Node partner, bool isCircle = false)
    {
        Group = partner;
        var s = game.ObstacleSpeed;
        Speed = direction switch
        {
            0 => new(s, 0, 0),
            1 => new(-s, 0, 0),
            2 => new(0, -s, 0),
            3 => new(0, s, 0),
            _ => Vector3.Zero,
        };
    }

    protected override void OnUpdate()
    {
        if (game.CurrentState != GameState.Playing)
            return;
        Node.Position += Speed * Time.DeltaTime;
        game.CalculateRangeToReturn(FingerEscapeGame.ObstacleIndex, Node);
    }
}
