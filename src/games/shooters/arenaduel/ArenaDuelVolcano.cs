/*
 * Runs an eruption frame by frame: a shake of the view for the first seconds, and a chance of a
 * fireball at regular intervals until it is stopped. StartEruption resets both timers and
 * StopEruption only clears the flag, so fireballs already falling carry on.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The volcano above the arena: while it erupts it shakes the view and drops fireballs.</summary>
public sealed class ArenaDuelVolcano : Component
{
    public const float ShakeSeconds = 2;
    public const float FireballSpread = 11;
    public const float FireballSeconds = 4;
    private const int FireballChance = 75;

    public bool IsErupting { get; set; }
    public float Shake { get; set; }
    public float Timer { get; set; }
    public float ShakeAmount { get; set; }
    public Func<Node>? Projectile { get; set; }
    public float TimeBetween { get; set; }
    public float ProjectileSpeed { get; set; }

    /// <summary>What the shake moves: the view's own node.</summary>
    public Node? View { get; set; }

    public void StartEruption()
    {
        (IsErupting, Shake, Timer) = (true, ShakeSeconds, 0);
        Audio.Play(ArenaDuelArt.RumbleClip, 0.6f);
    }

    public void StopEruption() => IsErupting = false;

    protected override void OnUpdate()
    {
        if (!IsErupting)
            return;
        // The offset is set afresh around the local origin, not added to the last one, so the view
        // cannot drift; z is kept. The shake counts down only while there is a view to move.
        if (Shake > 0 && (View ?? Camera.Main?.Node) is { } camera)
        {
            var first = Rng.Source.InsideCircle;
            var second = Rng.Source.InsideCircle;
            camera.LocalPosition = new(first.X * ShakeAmount, second.Y * ShakeAmount, camera.LocalPosition.Z);
            Shake -= Time.DeltaTime;
        }
        Timer += Time.DeltaTime;
        if (Timer < TimeBetween)
            return;
        // Reset before the roll, so a miss also waits a full TimeBetween. A roll of 74 drops a
        // fireball and 75 does not.
        Timer = 0;
        if (Rng.Range(0, 100) >= FireballChance || Projectile is null)
            return;
        var at = Node.Position + new Vector3(Rng.Range(-FireballSpread, FireballSpread), 0, 0);
        // Parented to the root and not to the volcano; a volcano that is itself the root passes
        // null.
        var fireball = ArenaDuelClone.Make(Projectile, Node.Root == Node ? null : Node.Root, at);
        if (fireball.Get<Body2D>() is { } body)
            body.Velocity = new(0, -ProjectileSpeed);
        fireball.DestroyAfter(FireballSeconds);
    }
}
