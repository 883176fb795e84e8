namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Keeps the player in view. The camera moves only when it can move up, and so never follows a fall.</summary>
public sealed class PathCamera : Component
{
    private const float SmoothTime = 0.05f;
    private const float Slack = 2;
    private const float LostBelow = -6;

    private Node? _target;

    /// <summary>The player to follow, handed over by the spawner that makes it.</summary>
    public PathPlayer? Player { get; set; }
    private Vector2 _offset;
    private Vector2 _velocity;

    public static bool HasLeftBehind(Node node) => node.Position.Y - Camera.Main.Node.Position.Y < LostBelow;

    protected override void OnUpdate()
    {
        if (_target is not null)
            return;
        _target = Player?.Node;
        if (_target is not null)
            _offset = _target.Position2D - Node.Position2D;
    }

    protected override void OnPhysicsStep()
    {
        if (_target is null)
            return;
        var (now, goal) = (Node.Position2D, _target.Position2D - _offset);
        var x = Maths.SmoothDamp(now.X, goal.X, ref _velocity.X, SmoothTime, Time.DeltaTime);
        var y = Maths.SmoothDamp(now.Y, goal.Y - Slack, ref _velocity.Y, SmoothTime, Time.DeltaTime);
        if (y > now.Y)
            Node.Position2D = new(x, y);
    }
}
