/*
 * Pushes the player up when it enters the pad, guarded by two locks that must both be free.
 * IsJumping holds until the player leaves the pad, and AllowsPush returns after Rate seconds, so
 * flickering contacts at the edge cannot push twice in quick succession.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A spring that throws the player upwards, again only once the player has left it and it has settled.</summary>
public sealed class SideScrollSprings : Component
{
    private const float Rate = 0.3f;
    public float Force { get; set; } = 750;
    private readonly Node _coil;
    private readonly SideScrollSoundManager _sounds;

    public SideScrollSprings(Collider2D pad, Node coil, SideScrollSoundManager sounds)
    {
        (_coil, _sounds) = (coil, sounds);
        pad.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is { } player && AllowsPush && !IsJumping)
                Push(player);
        };
        pad.TriggerExited += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is not null)
                IsJumping = false;
        };
    }

    public bool AllowsPush { get; private set; } = true;
    public bool IsJumping { get; private set; }
    public int Pushes { get; private set; }

    private void Push(SideScrollPlayerController player)
    {
        // Ends a stretch still in progress, so that two tweens do not pull at the coil's scale
        // together.
        _coil.KillTweens();
        _coil.LocalScale = new(1, 1.6f, 1);
        _coil.TweenScale(1, 0.3f);
        _sounds.PlaySfx(SideScrollArt.SpringClip);
        // The fall is cancelled first, so the height of the throw does not depend on how fast the
        // player landed.
        player.Rig.Velocity = Vector2.Zero;
        player.Rig.AddImpulse(Vector2.Up * Force * Time.PhysicsStep);
        IsJumping = true;
        Pushes++;
        Run(Wait(Rate));
    }

    private IEnumerable<Wait> Wait(float time)
    {
        AllowsPush = false;
        // The full name is needed because this method hides the engine's Wait type inside the
        // class.
        yield return Lumora.Engine.Wait.Seconds(time);
        AllowsPush = true;
    }
}
