/*
 * Starts one firing routine when the game's StartFire is set and lets it run until the game is
 * over. ActivateGun prevents a second routine and must be cleared before the next game, which
 * Helicopter.SetUp and DroneGun.Reset do. Bullets are pooled per gun, and the saved upgrade level
 * picks their type and rate.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>A gun that fires right by itself from the first touch on, with the bullet and rate of its upgrade level.</summary>
public class Gun : Component
{
    /// <summary>The last drone level reuses the bullet and rate of the level before it.</summary>
    private const int TopDroneLevel = 10;
    private const int TopDroneIndex = 8;
    private const float OtherGunRate = 1;

    protected readonly List<Node> BulletList = [];
    protected bool ActivateGun;

    public required RotorRescueParts Parts { get; init; }
    public required Node FirePoint { get; init; }
    public required Node BulletsHolder { get; init; }
    public required IReadOnlyList<Func<Node>> BulletTypes { get; init; }
    public required IReadOnlyList<float> FireRateTypes { get; init; }

    protected override void OnUpdate()
    {
        if (ActivateGun || !Parts.Game.StartFire)
            return;
        ActivateGun = true;
        Run(Fire());
    }

    private bool IsPlayer => this is Helicopter;
    private bool IsDrone => Node.Name.Contains("Drones");

    private int? TypeIndex()
    {
        if (IsPlayer)
            return Prefs.GetInt(RotorRescueKeys.PlayerGunLevel, 1) - 1;
        if (!IsDrone)
            return null;
        var level = Prefs.GetInt(RotorRescueKeys.DronesLevel, 0);
        // Saved levels count from 1 and the lists from 0: level 1 gives 0, while 9 and 10 both
        // give 8. Level 0 gives -1, which the callers clamp to 0.
        return level == TopDroneLevel ? TopDroneIndex : level - 1;
    }

    private IEnumerable<Wait> Fire()
    {
        var controller = Parts.Game;
        while (!controller.GameOver)
        {
            Shoot();
            var index = TypeIndex();
            // The level is read anew after each shot, so a changed one sets the very next wait.
            yield return Wait.Seconds(
                index is { } i ? FireRateTypes[Math.Clamp(i, 0, FireRateTypes.Count - 1)] : OtherGunRate
            );
        }
    }

    private void Shoot()
    {
        for (var i = BulletList.Count - 1; i >= 0; i--)
            if (!BulletList[i].Active)
            {
                // Enabling is enough, since BulletFlight.OnEnable takes the bullet back to the
                // fire point.
                BulletList[i].Active = true;
                return;
            }
        if (TypeIndex() is not { } index)
            return;
        var template = BulletTypes[Math.Clamp(index, 0, BulletTypes.Count - 1)];
        var bullet = Node.Build(template);
        bullet.Position = FirePoint.Position;
        bullet.Require<BulletFlight>().SetStartPosition(FirePoint);
        bullet.SetParent(BulletsHolder);
        BulletList.Add(bullet);
    }
}
