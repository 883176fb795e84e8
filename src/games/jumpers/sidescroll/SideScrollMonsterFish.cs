namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A fish that waits in the water and leaps up and back when the player comes near; harmless before it leaps.</summary>
public sealed class SideScrollMonsterFish(Collider2D head, float top, Body2D body) : SideScrollMonster(head, top)
{
    public float JumpForce { get; set; } = 500;
    public float Rotate { get; set; } = 60;
    public float AttackDelay { get; set; } = 0.35f;

    public bool IsAttacking { get; private set; }

    public override bool IsHarmful => IsAttacking && !IsDead;

    protected override bool CanBeStomped => IsAttacking && !IsDead;

    public void Attack()
    {
        Node.Angle -= Rotate;
        Run(WaitAndAttack(AttackDelay));
    }

    private IEnumerable<Wait> WaitAndAttack(float time)
    {
        yield return Wait.Seconds(time);
        Game.Sounds.PlaySfx(SideScrollArt.SplashClip);
        IsAttacking = true;
        body.Kind = BodyKind.Dynamic;
        body.AddImpulse(-Node.Right.XY * JumpForce * Time.PhysicsStep);
    }
}
