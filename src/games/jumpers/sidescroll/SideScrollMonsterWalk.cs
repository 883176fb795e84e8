/*
 * Moves a monster by position in each physics step, turns it round when a short ray meets ground
 * ahead, and tilts it to the surface below. A stomp squashes it and leaves the body lying for
 * DieDelay before it is removed; IsDead, set first, stops the walk and makes further touches
 * harmless meanwhile.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A walker: patrols, turns at walls, stands square to the slope below it; squashed when landed on.</summary>
public sealed class SideScrollMonsterWalk(Collider2D head, float top, Node picture, Body2D body)
    : SideScrollMonster(head, top)
{
    private const float TurnRay = 0.45f;
    private const float SlopeRay = 2;

    public float Speed { get; set; } = 0.02f;
    public float DieDelay { get; set; } = 1;
    private float _direction = -1;
    private float _speedWalk;

    /// <summary>
    /// Speed is read just once, here, so a later change does not alter the walk.
    /// </summary>
    protected override void OnStart() => _speedWalk = -Speed;

    protected override void OnPhysicsStep()
    {
        var position = body.Position;
        if (!IsDead)
        {
            body.Position = position + (Node.Right.XY * _speedWalk);
            if (Physics2D.Raycast(position, new(_direction, 0), TurnRay, SideScrollLayers.GroundMask) is not null)
            {
                (_direction, _speedWalk) = (-_direction, -_speedWalk);
                picture.LocalScale = new(-picture.LocalScale.X, 1, 1);
            }
        }
        // Flat ground has the normal (0, 1), at 90 degrees, which gives a tilt of 0; a normal at
        // 135 degrees gives 45.
        if (Physics2D.Raycast(position, Vector2.Down, SlopeRay, SideScrollLayers.GroundMask) is { } hit)
            Node.Angle = MathF.Atan2(hit.Normal.Y, hit.Normal.X) * Maths.ToDegrees - 90;
    }

    protected override void Collide()
    {
        IsDead = true;
        Game.GameOver();
    }

    public override void Dead()
    {
        IsDead = true;
        Game.Sounds.PlaySfx(SideScrollArt.StompClip);
        Node.LocalScale = new(1, 0.2f, 1);
        Game.Score += ScoreRewarded;
        Run(WaitAndDie());
    }

    private IEnumerable<Wait> WaitAndDie()
    {
        yield return Wait.Seconds(DieDelay);
        SideScrollEffects.Puff(Node.Position2D);
        Node.Destroy();
    }
}
