namespace Lumora.Games.Puzzles.Kits;

/// <summary>
/// The gun's barrel: on "Fire1", at most once a quarter second and only while the aim is in bounds, it flashes, throws
/// a cartridge and casts a ray; what the ray hits gets the effect of its surface.
/// </summary>
public sealed class EffectGunShoot : Component
{
    public const string FireTrigger = "Fire";

    public float fireRate { get; init; } = 0.25f;
    public float weaponRange { get; init; } = 20;
    public required Node gunEnd { get; init; }
    public ParticleEmitter? muzzleFlash { get; init; }
    public ParticleEmitter? cartridgeEjection { get; init; }
    public required Func<Node> metalHitEffect { get; init; }
    public required Func<Node> sandHitEffect { get; init; }
    public required Func<Node> stoneHitEffect { get; init; }
    public required Func<Node> waterLeakEffect { get; init; }
    public required Func<Node> waterLeakExtinguishEffect { get; init; }
    public required Func<Node> woodHitEffect { get; init; }
    public required Func<Node>[] fleshHitEffects { get; init; }
    public float nextFire { get; private set; }
    public Animator? anim { get; private set; }
    public EffectGunAim? gunAim { get; private set; }

    /// <summary>"Fire1": the left mouse button or a left control key.</summary>
    public static bool FirePressed => Input.KeyDown(Key.MouseLeft) || Input.KeyDown(Key.LeftControl);

    /// <summary>Makes the hit effects of the surface that the ray met.</summary>
    public void HandleHit(RayHit hit)
    {
        if (hit.Collider.Material is not { } material)
            return;
        switch (material.Name)
        {
            case "Metal":
                SpawnDecal(hit, metalHitEffect);
                break;
            case "Sand":
                SpawnDecal(hit, sandHitEffect);
                break;
            case "Stone":
                SpawnDecal(hit, stoneHitEffect);
                break;
            case "Wood":
                SpawnDecal(hit, woodHitEffect);
                break;
            case "WaterFilled":
                SpawnDecal(hit, waterLeakEffect);
                SpawnDecal(hit, metalHitEffect);
                break;
            case "WaterFilledExtinguish":
                SpawnDecal(hit, waterLeakExtinguishEffect);
                SpawnDecal(hit, metalHitEffect);
                break;
            case "Character":
            case "Meat":
                SpawnDecal(hit, fleshHitEffects[Rng.Range(0, fleshHitEffects.Length)]);
                break;
        }
    }

    /// <summary>Places the effect at the hit, facing along the normal, and lets it ride on what was hit.</summary>
    public Node SpawnDecal(RayHit hit, Func<Node> effect)
    {
        var decal = Node.Build(effect);
        decal.Position = hit.Point;
        decal.LookAt(hit.Point + hit.Normal);
        decal.SetParent(hit.Collider.Node, keepWorldPose: true);
        return decal;
    }

    protected override void OnStart()
    {
        anim = Node.Get<Animator>();
        gunAim = Node.GetInParents<EffectGunAim>();
    }

    protected override void OnUpdate()
    {
        if (!FirePressed || Time.Elapsed <= nextFire || gunAim?.GetIsOutOfBounds() == true)
            return;
        nextFire = Time.Elapsed + fireRate;
        muzzleFlash?.Play();
        cartridgeEjection?.Play();
        anim?.SetTrigger(FireTrigger);
        if (Physics3D.Raycast(gunEnd.Position, gunEnd.Forward, weaponRange) is { } hit)
            HandleHit(hit);
    }
}
