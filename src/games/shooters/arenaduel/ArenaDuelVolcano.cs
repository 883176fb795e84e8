namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The volcano above the arena: while it erupts it shakes the view and drops fireballs.</summary>
public sealed class ArenaDuelVolcano : Component
{
    public const float ShakeSeconds = 2;
    public const float FireballSpread = 11;
    public const float FireballSeconds = 4;
    private const int FireballChance = 75;

    public bool isVolcanoing;
    public float shake;
    public float timer;
    public float shakeAmount;
    public Func<Node>? projectile;
    public float timeBetween;
    public float projectileSpeed;

    /// <summary>What the shake moves: the view's own node.</summary>
    public Node? view;

    public void StartVolcanoing()
    {
        (isVolcanoing, shake, timer) = (true, ShakeSeconds, 0);
        Audio.Play(ArenaDuelArt.RumbleClip, 0.6f);
    }

    public void StopVolcanoing() => isVolcanoing = false;

    protected override void OnUpdate()
    {
        if (!isVolcanoing)
            return;
        if (shake > 0 && (view ?? Camera.Main?.Node) is { } camera)
        {
            var first = Rng.Source.InsideCircle;
            var second = Rng.Source.InsideCircle;
            camera.LocalPosition = new(first.X * shakeAmount, second.Y * shakeAmount, camera.LocalPosition.Z);
            shake -= Time.DeltaTime;
        }
        timer += Time.DeltaTime;
        if (timer < timeBetween)
            return;
        timer = 0;
        if (Rng.Range(0, 100) >= FireballChance || projectile is null)
            return;
        var at = Node.Position + new Vector3(Rng.Range(-FireballSpread, FireballSpread), 0, 0);
        var fireball = ArenaDuelClone.Make(projectile, Node.Root == Node ? null : Node.Root, at);
        if (fireball.Get<Body2D>() is { } body)
            body.Velocity = new(0, -projectileSpeed);
        fireball.DestroyAfter(FireballSeconds);
    }
}
