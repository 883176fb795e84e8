namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A spring that throws the player upwards, again only once the player has left it and it has settled.</summary>
public sealed class SideScrollSprings : Component
{
    private const float Rate = 0.3f;
    public float force = 750;
    private readonly Node _coil;

    public SideScrollSprings(Collider2D pad, Node coil)
    {
        _coil = coil;
        pad.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is { } player && allowPush && !isJump)
                Push(player);
        };
        pad.TriggerExited += contact =>
        {
            if (contact.OtherRoot.Tag == "Player")
                isJump = false;
        };
    }

    public bool allowPush { get; private set; } = true;
    public bool isJump { get; private set; }
    public int Pushes { get; private set; }

    private void Push(SideScrollPlayerController player)
    {
        _coil.KillTweens();
        _coil.LocalScale = new(1, 1.6f, 1);
        _coil.TweenScale(1, 0.3f);
        SideScrollSoundManager.PlaySfx(SideScrollArt.SpringClip);
        player.rig.Velocity = Vector2.Zero;
        player.rig.AddImpulse(Vector2.Up * force * Time.PhysicsStep);
        isJump = true;
        Pushes++;
        Run(Wait(Rate));
    }

    private IEnumerable<Wait> Wait(float time)
    {
        allowPush = false;
        yield return Lumora.Engine.Wait.Seconds(time);
        allowPush = true;
    }
}
