namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A star to collect; the magnet's pull switches this on, and it flies to the player.</summary>
public sealed class SideScrollStar(SideScrollGameManager game) : Component
{
    public const int Points = 10;
    public float Speed { get; set; } = 10;
    private Node? _player;

    protected override void OnCreate() => Enabled = false;

    protected override void OnStart() => _player = game.Player.Node;

    protected override void OnUpdate()
    {
        if (_player is { Active: true })
            Node.Position2D = Maths.MoveTowards(
                Node.Position2D,
                _player.Position2D + new Vector2(0, 0.5f),
                Speed * Time.DeltaTime
            );
    }
}
