/*
 * Moves a pooled bullet and disables it once it has left the view, which frees it for the next
 * shot. The node's name decides the side, so it must be set before OnCreate picks the exit edge.
 * Guns hand over a start point, while enemies place the node themselves before enabling it again.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The flight of every bullet: the player's fly right, enemy ones towards the helicopter.</summary>
public sealed class BulletFlight(View view, float halfWidth, RotorRescueParts parts) : Component
{
    private const float RocketSpread = 5;
    private const float BulletSpread = 1.4f;
    private const float Nearly = 1e-5f;

    private Node? _startPoint;
    private Vector3 _playerDirect;
    private float _endPosition;

    public float Speed { get; init; } = 1;
    public int Damage { get; init; } = 10;

    public bool IsEnemy => Node.Name.Contains("EBullet") || Node.Name.Contains("ERocket");

    public void SetStartPosition(Node value) => _startPoint = value;

    protected override void OnCreate() => _endPosition = IsEnemy ? view.Left - halfWidth : view.Right + halfWidth;

    protected override void OnEnable()
    {
        if (_startPoint is not null)
            Node.Position = _startPoint.Position;
        if (!IsEnemy || parts.Game.Player is not { IsAlive: true } player)
            return;
        // The aim is taken once per enabling, so the bullet flies straight on and does not follow
        // the player.
        var spread = Node.Name.Contains("ERocket") ? RocketSpread : BulletSpread;
        var target = new Vector3(player.Node.Position.X, player.Node.Position.Y + Rng.Range(-spread, spread), 0);
        var gap = target - Node.Position;
        // Normalising a gap of zero length would give NaN and spoil the position.
        _playerDirect = gap.Length() <= Nearly ? Vector3.Zero : Vector3.Normalize(gap);
    }

    protected override void OnUpdate()
    {
        if (IsEnemy)
        {
            Node.Position += _playerDirect * Speed * Time.DeltaTime;
            // A direction of (-1, 0) gives 180 degrees.
            Node.Angle = MathF.Atan2(_playerDirect.Y, _playerDirect.X) * Maths.ToDegrees;
            if (Node.Position.X <= _endPosition)
                Node.Active = false;
        }
        else
        {
            Node.Position += Vector3.UnitX * Speed * Time.DeltaTime;
            if (Node.Position.X >= _endPosition)
                Node.Active = false;
        }
    }
}
