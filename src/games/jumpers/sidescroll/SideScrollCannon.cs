/*
 * Takes the player through a fixed course: entering the mouth calls TakeIn, DisablePlayer soon
 * swaps the player for the head in the barrel, OnUpdate swings the barrel, and a press calls Fire,
 * which brings the player back at the fire point. The mouth is never enabled again, so each cannon
 * serves once.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A cannon that takes the player in, swings its barrel, and shoots the player out at the next press.</summary>
public sealed class SideScrollCannon : Component
{
    public const float LowAngle = 15;
    public const float HighAngle = 75;
    public const float SwingSeconds = 1.6f;
    public float Force { get; set; } = 750;

    private readonly Collider2D _mouth;
    private readonly Node _barrel;
    private readonly Node _firePoint;
    private readonly Node _penguinHead;
    private readonly SideScrollSoundManager _sounds;
    private SideScrollPlayerController? _player;
    private float _swing;

    public SideScrollCannon(
        Collider2D mouth,
        Node barrel,
        Node firePoint,
        Node penguinHead,
        SideScrollSoundManager sounds
    )
    {
        (_mouth, _barrel, _firePoint, _penguinHead, _sounds) = (mouth, barrel, firePoint, penguinHead, sounds);
        penguinHead.Active = false;
        mouth.TriggerEntered += contact =>
        {
            // The mouth is checked too, so an entry reported after TakeIn has switched it off
            // changes nothing.
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is { IsDying: false } player && _mouth.Enabled)
                TakeIn(player);
        };
    }

    public bool IsRotating { get; private set; }
    public bool HasFired { get; private set; }

    /// <summary>The barrel's angle now, in degrees above the horizon.</summary>
    public float BarrelAngle => _barrel.LocalAngles.Z;

    private void TakeIn(SideScrollPlayerController player)
    {
        _player = player;
        IsRotating = true;
        _swing = 0;
        _mouth.Enabled = false;
        player.IsPlaying = true;
        After(0.1f, DisablePlayer);
    }

    private void DisablePlayer()
    {
        _penguinHead.Active = true;
        _player!.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!IsRotating)
            return;
        _swing += Time.DeltaTime;
        // The cosine starts and ends the swing gently: 15 degrees at 0 s, 45 at 0.4 s, 75 at 0.8 s
        // and back to 15 at 1.6 s.
        var wave = (1 - MathF.Cos(_swing / SwingSeconds * MathF.Tau)) / 2;
        _barrel.LocalAngles = new(0, 0, LowAngle + ((HighAngle - LowAngle) * wave));
        // The player stays active for the first 0.1 s, so a press in that time does not fire.
        if (Input.AnyDown && !_player!.Node.Active)
            Fire(_player);
    }

    private void Fire(SideScrollPlayerController player)
    {
        _sounds.PlaySfx(SideScrollArt.CannonClip);
        IsRotating = false;
        HasFired = true;
        _penguinHead.Active = false;
        // Node and body are both moved, so the two agree on where the flight begins.
        player.Node.Position2D = _firePoint.Position2D;
        player.Rig.Position = _firePoint.Position2D;
        player.Node.Active = true;
        player.CannonFire();
        // Clearing the speed first lets the impulse alone decide the flight.
        player.Rig.Velocity = Vector2.Zero;
        // Force times one step is the push of that force over a single step; with a step of 0.02
        // s, 750 would give 15.
        player.Rig.AddImpulse(_firePoint.Right.XY * Force * Time.PhysicsStep);
        SideScrollEffects.Puff(_firePoint.Position2D);
    }
}
