/*
 * Steers the player's helicopter and settles what it touches, on top of the firing that Gun
 * provides. SetUp prepares a game; the first allowed touch then sets StartFire, starts the level
 * and unfreezes the body, and holding on makes it rise. Contacts are sorted by node name into
 * coins, enemies, bullets and parachutists. Damage goes through Hurt, which ends in Destroyed once
 * the hit points run out, and that sets GameOver, the flag on which the firing loops stop.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The helicopter: rises while a finger is held, fires by itself, and settles every contact.</summary>
public sealed class Helicopter : Gun
{
    public const float Ceiling = 5;
    private const int ArmorHitPoints = 100;
    private const int HitDamage = 10;
    private const int RescueHitPoints = 10;
    private const float DieDelay = 1.5f;

    private float _startPoint;

    public required Body2D Rigid2D { get; init; }
    public required View View { get; init; }
    public required DroneGun Drones1 { get; init; }
    public required DroneGun Drones2 { get; init; }
    public required Node NotifyRescued { get; init; }
    public required Collider2D Area { get; init; }
    public float FlyForce { get; init; } = 2;
    public float ExtraDistance { get; init; }
    public int MaxArmorLevel { get; init; } = 1;
    public int MaxGunLevel { get; init; } = 1;
    public int MaxDronesLevel { get; init; } = 1;

    public int HitPoints { get; set; } = 100;
    public bool Dead { get; set; }
    public bool IsTouching { get; private set; }

    protected override void OnCreate()
    {
        _startPoint = View.Left + ExtraDistance;
        Area.TriggerEntered += OnContact;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Release is handled before press, so a frame that has both ends with the finger counted
        // as down.
        if (Input.PointerUp)
            PointerUp();
        if (Input.PointerDown)
            PointerDown();
        // The velocity is set and not added, so the climb stays at a steady FlyForce; above the
        // ceiling the push stops.
        if (IsTouching && Parts.Game.HelicopterCanTouch && Node.Position.Y <= Ceiling)
            Rigid2D.Velocity = new(0, FlyForce);
    }

    public void PointerDown()
    {
        IsTouching = true;
        var controller = Parts.Game;
        // Only the first touch of a game gets past this test; later ones just set IsTouching.
        if (controller.StartFire || !controller.HelicopterCanTouch)
            return;
        controller.StartFire = true;
        controller.StartLevel();
        Rigid2D.Frozen = Freeze.None;
    }

    public void PointerUp() => IsTouching = false;

    public void ActiveOrInActiveDrones(bool value) => Drones1.Node.Active = Drones2.Node.Active = value;

    public void SetUp()
    {
        var drones = Prefs.GetInt(RotorRescueKeys.DronesLevel, 0);
        // The first drone comes with level 1, the second only at the top level: with a maximum of
        // 10, levels 1 to 9 show one drone.
        Drones1.Node.Active = drones > 0;
        Drones2.Node.Active = drones == MaxDronesLevel;
        Node.Position = new(_startPoint, 0, 0);
        HitPoints += ArmorHitPoints * Prefs.GetInt(RotorRescueKeys.ArmorLevel, 1);
        Parts.Ui.SetPlayerHitPoints(HitPoints);
        Dead = IsTouching = ActivateGun = false;
        // Gun.Shoot reuses any idle bullet without checking its type, so old ones must go for a
        // new gun level to show. Clearing the list matters too, because Shoot would otherwise
        // enable destroyed nodes.
        foreach (var bullet in BulletList)
            bullet.Destroy();
        BulletList.Clear();
        Drones1.Reset();
        Drones2.Reset();
        Parts.Game.Reset();
    }

    private void OnContact(Contact contact)
    {
        var other = contact.Other.Node;
        // Each handled contact disables the other node, so this test keeps it from being settled
        // twice.
        if (other.IsDoomed || !other.Active)
            return;
        var name = other.Name;
        var controller = Parts.Game;
        var sounds = Parts.Sounds;
        if (name.Contains("Coin"))
        {
            sounds.Click.PlayOnce(sounds.Click.Clip);
            controller.CreateEffect(RotorRescueKeys.CoinEffect, other.Position);
            other.Active = false;
            controller.UpdateCoin();
        }
        if (Enemy.IsSoldierName(name) && !controller.GameOver)
        {
            // Ramming destroys the enemy whatever hit points it has left, and costs the helicopter
            // one hit.
            var source = name.Contains("Belvedere") ? sounds.ExplodeTower : sounds.EnemySmallExplode;
            source.PlayOnce(source.Clip);
            controller.KilledEnemy++;
            controller.EnemyBonus += other.Get<Enemy>()?.Bonus ?? 0;
            controller.UpdateScore();
            controller.CreateEffect(RotorRescueKeys.ExplosionEffect, other.Position);
            other.Active = false;
            Hurt();
        }
        if (name.Contains("EBullet"))
        {
            sounds.TakeDamage.PlayOnce(sounds.TakeDamage.Clip);
            // After a win or a loss the bullet still vanishes with its sound but does no damage.
            if (!controller.Win && !controller.GameOver)
                Hurt();
            other.Active = false;
        }
        if (name.Contains("Parachutist"))
        {
            HitPoints += RescueHitPoints;
            Parts.Ui.SetPlayerHitPoints(HitPoints);
            sounds.Rescue.PlayOnce(sounds.Rescue.Clip);
            // Setting an active node active changes nothing, so it is switched off first to enable
            // the notice afresh for each rescue.
            NotifyRescued.Active = false;
            NotifyRescued.Active = true;
            controller.Rescue();
            other.Active = false;
        }
    }

    private void Hurt()
    {
        HitPoints -= HitDamage;
        Parts.Ui.SetPlayerHitPoints(HitPoints);
        // With 10 hit points left, a hit gives 0 and destroys the helicopter; the Dead test lets
        // that happen only once.
        if (HitPoints < 1 && !Dead)
            Destroyed();
    }

    private void Destroyed()
    {
        var controller = Parts.Game;
        controller.CreateEffect(RotorRescueKeys.ExplosionEffect, Node.Position);
        ActiveOrInActiveDrones(false);
        var sounds = Parts.Sounds;
        sounds.PlayerExplode.PlayOnce(sounds.PlayerExplode.Clip);
        sounds.ChopGoingLoop.Stop();
        Dead = true;
        // The controller's routines and calls are stopped first. The game over screen is scheduled
        // afterwards on the helicopter itself, 1.5 seconds ahead, so that this stop does not
        // cancel it.
        controller.StopRoutines();
        controller.CancelCalls();
        Freeze2D();
        controller.GameOver = true;
        After(DieDelay, Parts.Ui.GameOver);
    }

    /// <summary>
    /// Clearing the velocity as well keeps old motion from returning when PointerDown lifts the
    /// freeze.
    /// </summary>
    public void Freeze2D()
    {
        Rigid2D.Frozen = Freeze.X | Freeze.Y | Freeze.Rotation;
        Rigid2D.Velocity = Vector2.Zero;
    }
}
