namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>
/// What every monster shares: landing on it from above defeats it, running into it ends the run. A touch of the body
/// from above counts as a landing too, so the two can never both happen for one touch.
/// </summary>
public abstract class SideScrollMonster : Component
{
    /// <summary>How far below the top a falling player's feet may be and still land on it.</summary>
    private const float LandingTolerance = 0.25f;

    public int ScoreRewarded { get; set; } = 200;

    protected SideScrollMonster(Collider2D head, float top)
    {
        Top = top;
        head.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is { IsDying: false } player && CanBeStomped)
                Stomped(player);
        };
    }

    /// <summary>Height of its top above its node.</summary>
    protected float Top { get; }

    public bool IsDead { get; protected set; }

    public virtual bool IsHarmful => !IsDead;

    protected virtual bool CanBeStomped => !IsDead;

    /// <summary>The level's run, which a stomp scores in and a collision ends.</summary>
    public required SideScrollGameManager Game { get; init; }

    /// <summary>The player's solid body touched this monster.</summary>
    public void OnBody(SideScrollPlayerController player)
    {
        if (!IsHarmful)
            return;
        var feet = player.Rig.Position.Y;
        if (CanBeStomped && player.Rig.Velocity.Y <= 0 && feet >= Node.Position2D.Y + Top - LandingTolerance)
            Stomped(player);
        else
            Collide();
    }

    protected virtual void Stomped(SideScrollPlayerController player)
    {
        Dead();
        player.Bounce();
    }

    protected virtual void Collide() => Game.GameOver();

    /// <summary>The defeat: its sound, its reward, its effect, and it is gone.</summary>
    public virtual void Dead()
    {
        IsDead = true;
        Game.Sounds.PlaySfx(SideScrollArt.StompClip);
        Game.Score += ScoreRewarded;
        SideScrollEffects.Puff(Node.Position2D);
        Node.Destroy();
    }
}
