namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A fish that waits in the water and leaps up and back when the player comes near; harmless before it leaps.</summary>
public sealed class SideScrollMonsterFish(Collider2D head, float top, Body2D body) : SideScrollMonster(head, top)
{
    public float jumpForce = 500;
    public float rotate = 60;
    public float delayAttack = 0.35f;

    public bool isAttack { get; private set; }

    public override bool IsHarmful => isAttack && !isDead;

    protected override bool CanBeStomped => isAttack && !isDead;

    public void Attack()
    {
        Node.Angle -= rotate;
        Run(WaitAndAttack(delayAttack));
    }

    private IEnumerable<Wait> WaitAndAttack(float time)
    {
        yield return Wait.Seconds(time);
        SideScrollSoundManager.PlaySfx(SideScrollArt.SplashClip);
        isAttack = true;
        body.Kind = BodyKind.Dynamic;
        body.AddImpulse(-Node.Right.XY * jumpForce * Time.PhysicsStep);
    }
}
