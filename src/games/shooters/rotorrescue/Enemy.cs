/*
 * Runs an enemy from its glide into place, through its firing, to its destruction. Enabling
 * restores the hit points and sets FirstStage; Glide clears it on arrival and starts the firing
 * routines, so firing starts once per entry. Subclasses change the entry and override Shoot or
 * StartRockets. Bullets come from pools filled from a holder shared through Parts.Game, and
 * trigger contacts bring the damage. Node names choose between boss, soldier, vehicle and tower
 * behaviour, so renaming a node changes how it acts.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>An enemy: it glides in, fires bursts, shows its hit points on a bar and falls to the player's bullets.</summary>
public class Enemy : Component
{
    private const float Arrived = 0.1f;
    private const float BurstPause = 2;
    private static readonly string[] BossMuzzles = ["BBFirePoint1", "BBFirePoint2", "BBFirePoint3"];

    protected readonly List<Node> BulletList = [];
    protected Vector3 CurrentVelocity;
    protected Vector3 FirstTargetPosition;
    protected int FullHitPoints;
    protected bool FirstStage;

    public required RotorRescueParts Parts { get; init; }
    public required Collider2D Area { get; init; }
    public float SmoothTime { get; init; } = 0.4f;
    public int HitPoints { get; set; } = 100;
    public int Bonus { get; init; } = 1;
    public Node? HpBar { get; init; }
    public int AmountOfCoin { get; init; }
    public required Func<Node> BulletPrefab { get; init; }
    public float FireRate { get; init; } = 0.1f;
    public int BulletLimit { get; init; } = 1;

    protected Node BulletsHolder => Parts.Game.BulletsHolder;

    /// <summary>
    /// Neither "Boss" nor "Big Boss" matches, so ramming a boss does not destroy it in
    /// Helicopter.OnContact.
    /// </summary>
    public static bool IsSoldierName(string name) =>
        name.Contains("Enemy") || name.Contains("ECar") || name.Contains("Belvedere");

    protected override void OnCreate() => Area.TriggerEntered += OnHit;

    protected override void OnStart() => FullHitPoints = HitPoints;

    protected override void OnEnable()
    {
        FirstStage = true;
        FirstTargetPosition = new(Parts.Game.BigBossEndPosition, Node.Position.Y, 0);
        ResetHitPoints();
    }

    protected void ResetHitPoints()
    {
        // Until OnStart has stored the full value, the configured HitPoints must stand; copying
        // the zero would leave the enemy without any.
        if (FullHitPoints == 0)
            return;
        HitPoints = FullHitPoints;
        HpBar?.LocalScale = HpBar.LocalScale with { X = 1 };
    }

    protected override void OnUpdate() => Glide();

    protected void Glide()
    {
        if (!FirstStage)
            return;
        Node.Position = Maths.SmoothDamp(
            Node.Position,
            FirstTargetPosition,
            ref CurrentVelocity,
            SmoothTime,
            Time.DeltaTime
        );
        // The difference is signed because enemies come from the right: with a target of 5 the
        // glide ends once X drops below 5.1.
        if (Node.Position.X - FirstTargetPosition.X >= Arrived)
            return;
        FirstStage = false;
        if (Node.Name is "Big Boss" or "Boss")
        {
            // Three routines run side by side over the same BulletList, and a muzzle that is not
            // found fires from the boss's own position.
            foreach (var muzzle in BossMuzzles)
                Run(FireAt(Node.Find(muzzle) ?? Node));
            if (Node.Name == "Boss")
                StartRockets();
        }
        else
            Run(Shoot());
    }

    protected virtual void StartRockets() { }

    protected virtual IEnumerable<Wait> Shoot()
    {
        yield break;
    }

    private IEnumerable<Wait> FireAt(Node muzzle)
    {
        TakeIn(BulletList, BulletsHolder);
        var controller = Parts.Game;
        var shots = 0;
        while (!controller.GameOver)
        {
            if (BulletList.Count > 0)
                Parts.Sounds.Play(Parts.Sounds.EnemyShootSpread);
            ShowOrMake(BulletList, muzzle, BulletPrefab, BulletsHolder);
            // With a BulletLimit of 3 and a FireRate of 0.1, shots come at 0, 0.1 and 0.2 seconds,
            // and the next burst starts at 2.2.
            if (++shots < BulletLimit)
                yield return Wait.Seconds(FireRate);
            else
            {
                shots = 0;
                yield return Wait.Seconds(BurstPause);
            }
        }
    }

    /// <summary>Every bullet under the shared holder joins the pool, so that enemies share their bullets.</summary>
    protected static void TakeIn(List<Node> pool, Node holder)
    {
        // Each starting routine calls this again, so the Contains check keeps a bullet from being
        // listed twice.
        foreach (var child in holder.Children)
            if (!pool.Contains(child))
                pool.Add(child);
    }

    protected static void ShowOrMake(List<Node> pool, Node at, Func<Node> template, Node holder)
    {
        // A pooled bullet may have been destroyed elsewhere, hence the IsAlive test; a new one is
        // built only when no idle bullet is left.
        for (var i = pool.Count - 1; i >= 0; i--)
            if (pool[i].IsAlive && !pool[i].Active)
            {
                // The position must be set before enabling, because BulletFlight.OnEnable aims
                // from where the bullet stands.
                pool[i].Position = at.Position;
                pool[i].Active = true;
                return;
            }
        var made = Node.Build(template);
        made.Position = at.Position;
        made.SetParent(holder);
        pool.Add(made);
    }

    private void OnHit(Contact contact)
    {
        var bullet = contact.Other.Node;
        // A bullet is disabled after its hit, so the Active test lets it do damage only once.
        if (!bullet.Name.Contains("PBullet") || !bullet.Active || !Node.Active)
            return;
        var sounds = Parts.Sounds;
        sounds.Play(sounds.ShootHitEnemy);
        HitPoints -= bullet.Get<BulletFlight>()?.Damage ?? 0;
        // With 100 full hit points, a hit of 10 leaves the bar at 0.9. Below 1 the bar is zero,
        // not negative, and the Max avoids dividing by zero.
        HpBar?.LocalScale = HpBar.LocalScale with
        {
            X = HitPoints >= 1 ? (float)HitPoints / Math.Max(FullHitPoints, 1) : 0,
        };
        if (HitPoints < 1)
            Destroyed();
        bullet.Active = false;
    }

    private void Destroyed()
    {
        var controller = Parts.Game;
        var sounds = Parts.Sounds;
        var name = Node.Name;
        sounds.Play(
            name.Contains("Belvedere") ? sounds.ExplodeTower
            : name is "Boss" or "Big Boss" ? sounds.EnemyMediumExplode
            : sounds.EnemySmallExplode
        );
        controller.KilledEnemy++;
        // Effect and bounty must read the position before the node is disabled, because OnDisable
        // in the subclasses moves it back to its start.
        controller.CreateEffect(RotorRescueKeys.ExplosionEffect, Node.Position);
        controller.SpawnBounty(AmountOfCoin, Node.Position);
        controller.EnemyDestroyed(name, Bonus);
        (name == "Boss" ? Node.Parent ?? Node : Node).Active = false;
    }
}
