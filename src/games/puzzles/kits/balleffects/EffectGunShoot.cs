namespace Lumora.Games.Puzzles.Kits;

/// <summary>
/// The gun's barrel: on "Fire1", at most once a quarter second and only while the aim is in bounds, it flashes, throws
/// a cartridge and casts a ray; what the ray hits gets the effect of its surface.
/// </summary>
public sealed class EffectGunShoot : Component
{
    public const string FireTrigger = "Fire";

    public float FireRate { get; init; } = 0.25f;
    public float WeaponRange { get; init; } = 20;
    public required Node GunEnd { get; init; }
    public ParticleEmitter? MuzzleFlash { get; init; }
    public ParticleEmitter? CartridgeEjection { get; init; }
    public required Func<Node> MetalHitEffect { get; init; }
    public required Func<Node> SandHitEffect { get; init; }
    public required Func<Node> StoneHitEffect { get; init; }
    public required Func<Node> WaterLeakEffect { get; init; }
    public required Func<Node> WaterLeakExtinguishEffect { get; init; }
    public required Func<Node> WoodHitEffect { get; init; }
    public required Func<Node>[] FleshHitEffects { get; init; }
    public float NextFire { get; private set; }
    public Animator? Anim { get; private set; }
    public EffectGunAim? GunAim { get; private set; }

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
                SpawnDecal(hit, MetalHitEffect);
                break;
            case "Sand":
                SpawnDecal(hit, SandHitEffect);
                break;
            case "Stone":
                SpawnDecal(hit, StoneHitEffect);
                break;
            case "Wood":
                SpawnDecal(hit, WoodHitEffect);
                break;
            case "WaterFilled":
                SpawnDecal(hit, WaterLeakEffect);
                SpawnDecal(hit, MetalHitEffect);
                break;
            case "WaterFilledExtinguish":
                SpawnDecal(hit, WaterLeakExtinguishEffect);
                SpawnDecal(hit, MetalHitEffect);
                break;
            case "Character":
            case "Meat":
                SpawnDecal(hit, FleshHitEffects[Rng.Range(0, FleshHitEffects.Length)]);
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
        Anim = Node.Get<Animator>();
        GunAim = Node.GetInParents<EffectGunAim>();
    }

    protected override void OnUpdate()
    {
        if (!FirePressed || Time.Elapsed <= NextFire || GunAim?.GetIsOutOfBounds() == true)
            return;
        NextFire = Time.Elapsed + FireRate;
        MuzzleFlash?.Play();
        CartridgeEjection?.Play();
        Anim?.SetTrigger(FireTrigger);
        if (Physics3D.Raycast(GunEnd.Position, GunEnd.Forward, WeaponRange) is { } hit)
            HandleHit(hit);
    }
}
