/*
 * Glides an enemy from where it is enabled to a stopping X, opens fire on arrival, and takes
 * bullet damage until it is hidden. OnEnable arms the glide and refills the hit points, OnUpdate
 * runs Glide, and arrival clears firstStage so that one enabling starts the fire routines once.
 * Contacts reach OnHit, which lowers HP and the bar and calls Destroyed to report the kill to the
 * game singleton. Nodes are switched inactive instead of being destroyed, so enemies and bullets
 * can be shown again.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>An enemy: it glides in, fires bursts, shows its hit points on a bar and falls to the player's bullets.</summary>
public class HelicopterEnemy : Component
{
    private const float Arrived = 0.1f;
    private const float BurstPause = 2;
    private static readonly string[] BossMuzzles = ["BBFirePoint1", "BBFirePoint2", "BBFirePoint3"];

    protected readonly List<Node> bulletList = [];
    protected Vector3 currentVelocity;
    protected Vector3 firstTargetPos;
    protected int originalHP;
    protected bool firstStage;

    public required Collider2D area { get; init; }
    public float smoothTime { get; init; } = 0.4f;
    public int HP { get; set; } = 100;
    public int bonus { get; init; } = 1;
    public Node? hpBar { get; init; }
    public int amountOfCoin { get; init; }
    public required Func<Node> bulletPrefab { get; init; }
    public float fireRate { get; init; } = 0.1f;
    public int bulletLimit { get; init; } = 1;

    protected Node bulletsHolder => RotorRescueGame.Instance.bulletsHolder;

    public static bool IsSoldierName(string name) =>
        name.Contains("Enemy") || name.Contains("ECar") || name.Contains("Belvedere");

    protected override void OnCreate() => area.TriggerEntered += OnHit;

    protected override void OnStart() => originalHP = HP;

    protected override void OnEnable()
    {
        firstStage = true;
        // The target keeps the height at which the enemy was enabled, so the glide leaves Y
        // unchanged.
        firstTargetPos = new(RotorRescueGame.Instance.endPosBigBoss, Node.Position.Y, 0);
        ResetHitPoints();
    }

    protected void ResetHitPoints()
    {
        // originalHP stays 0 until OnStart stores it; resetting before that would set HP to 0.
        if (originalHP == 0)
            return;
        HP = originalHP;
        hpBar?.LocalScale = hpBar.LocalScale with { X = 1 };
    }

    protected override void OnUpdate() => Glide();

    protected void Glide()
    {
        if (!firstStage)
            return;
        Node.Position = Maths.SmoothDamp(
            Node.Position,
            firstTargetPos,
            ref currentVelocity,
            smoothTime,
            Time.DeltaTime
        );
        // Only X counts, and the difference is signed: an enemy already left of the target has
        // arrived at once.
        if (Node.Position.X - firstTargetPos.X >= Arrived)
            return;
        firstStage = false;
        if (Node.Name is "Big Boss" or "Boss")
        {
            // Three routines fire side by side and share bulletList; a muzzle that is not found
            // fires from the node itself.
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
        TakeIn(bulletList, bulletsHolder);
        var controller = RotorRescueGame.Instance;
        var shots = 0;
        while (!controller.GameOver)
        {
            if (bulletList.Count > 0)
                HelicopterSoundManager.Instance.Play(HelicopterSoundManager.Instance.enemyShootSpread);
            ShowOrMake(bulletList, muzzle, bulletPrefab, bulletsHolder);
            // With a limit of 3 and a rate of 0.1, shots fall at 0, 0.1 and 0.2 seconds, then
            // BurstPause adds 2 seconds; a limit of 1 pauses after every shot.
            if (++shots < bulletLimit)
                yield return Wait.Seconds(fireRate);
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
        foreach (var child in holder.Children)
            if (!pool.Contains(child))
                pool.Add(child);
    }

    protected static void ShowOrMake(List<Node> pool, Node at, Func<Node> template, Node holder)
    {
        // Dead entries stay in the pool and are skipped; a new bullet is built only when no live
        // one is hidden.
        for (var i = pool.Count - 1; i >= 0; i--)
            if (pool[i].IsAlive && !pool[i].Active)
            {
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
        if (!bullet.Name.Contains("PBullet") || !bullet.Active || !Node.Active)
            return;
        var sounds = HelicopterSoundManager.Instance;
        sounds.Play(sounds.shootHitEnemy);
        HP -= bullet.Get<HelicopterBulletMove>()?.damage ?? 0;
        // The cast avoids integer division and Math.Max a zero divisor: 40 left of 100 gives 0.4,
        // and anything below 1 empties the bar.
        hpBar?.LocalScale = hpBar.LocalScale with { X = HP >= 1 ? (float)HP / Math.Max(originalHP, 1) : 0 };
        if (HP < 1)
            Destroyed();
        bullet.Active = false;
    }

    private void Destroyed()
    {
        var controller = RotorRescueGame.Instance;
        var sounds = HelicopterSoundManager.Instance;
        var name = Node.Name;
        sounds.Play(
            name.Contains("Belvedere") ? sounds.explodeTower
            : name is "Boss" or "Big Boss" ? sounds.enemyMediumExplode
            : sounds.enemySmallExplode
        );
        // The count must rise before EnemyDestroyed, because a boss kill can lead to Victory,
        // which compares KilledEnemy with EnemyAmount.
        controller.KilledEnemy++;
        controller.CreateEffect(HelicopterConst.EXPLOSION_EFFECT, Node.Position);
        controller.SpawnBounty(amountOfCoin, Node.Position);
        controller.EnemyDestroyed(name, bonus);
        (name == "Boss" ? Node.Parent ?? Node : Node).Active = false;
    }
}
