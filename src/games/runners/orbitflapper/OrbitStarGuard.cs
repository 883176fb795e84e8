/*
 * Turns a touched star into a guard that moves between two routines. Guard hovers by the bird
 * until Enemys has an entry, then runs KillEnemy, which chases the first entry and goes back to
 * Guard if the list empties. The kill itself comes from the trigger: OnEntered calls Boom when the
 * guard touches its Target. Boom also mends the chain by showing the next monster, which a merge
 * may have hidden.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// The star: touched by the bird's reach it becomes a guard, which flies at the first monster of the chain and blows
/// it up, using itself up; with no monster about it waits behind the bird.
/// </summary>
public sealed class OrbitStarGuard(
    Func<OrbitGameManager> manager,
    ShopParts shop,
    Sound collectItem,
    Sound explosion,
    ParticleEmitter halo
) : Component
{
    /// <summary>
    /// A share of the remaining gap per second: at 30 frames a second, about 0.0033 of it each
    /// frame.
    /// </summary>
    public const float GuardGlide = 0.1f;
    /// <summary>
    /// Despite the name these are behind the bird: the rig turns clockwise, so at the top it heads
    /// towards positive X.
    /// </summary>
    public const float GuardAheadLow = -9;
    public const float GuardAheadHigh = -6;
    public const float EnemyRemoveAfter = 0.5f;
    public const float HaloRate = 100;

    private Vector3 _guardPos;
    private bool _isActive;

    public bool CanKill { get; private set; }
    public Node? Target { get; private set; }
    public int Speed { get; init; } = 12;
    public Vector3 GuardPos => _guardPos;

    public void ProtectPlayer()
    {
        // Guards only the sound, so a second touch is silent.
        if (!_isActive)
            shop.Sounds.PlaySound(collectItem);
        _isActive = CanKill = true;
        EnableHalo();
        Run(manager().Enemys.Count == 0 ? Guard() : KillEnemy());
    }

    public void EnableHalo()
    {
        halo.Rate = HaloRate;
        halo.Spread = 40;
        halo.Play();
    }

    protected override void OnEnable()
    {
        CanKill = false;
        Node.Get<Collider>()!.TriggerEntered += OnEntered;
    }

    protected override void OnDisable() => Node.Get<Collider>()!.TriggerEntered -= OnEntered;

    protected override void OnStart() => _guardPos = new(Rng.Range(GuardAheadLow, GuardAheadHigh), PlayerHeight(), 0);

    /// <summary>
    /// A place in the rig's frame: X stays as drawn in OnStart, while Y follows the bird's height.
    /// </summary>
    protected override void OnUpdate() => _guardPos = _guardPos with { Y = PlayerHeight() };

    private float PlayerHeight() => manager().PlayerController?.Node.LocalPosition.Y ?? 0;

    private void OnEntered(Contact contact)
    {
        var other = contact.OtherRoot;
        // Only the monster being chased counts, and only once the star is active; brushing another
        // one does nothing.
        if (other.Name.Contains("Enemy", StringComparison.Ordinal) && CanKill && other == Target)
            Boom(other);
        if (contact.Other.Node.Name.Contains("PlayerRange", StringComparison.Ordinal))
            ProtectPlayer();
    }

    private IEnumerable<Wait> KillEnemy()
    {
        while (true)
        {
            var enemys = manager().Enemys;
            if (enemys.Count == 0)
            {
                Run(Guard());
                yield break;
            }
            // Read afresh each frame, so when the first monster leaves the list the chase passes
            // to its successor.
            Target = enemys[0];
            if (Target.IsAlive)
            {
                OrbitMonster.RotateToward(Node, Target.Position);
                Node.Position = Maths.MoveTowards(Node.Position, Target.Position, Speed * Time.DeltaTime);
            }
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> Guard()
    {
        var game = manager();
        // Needed because _guardPos is local to the rig; the star then turns along with the bird.
        Node.SetParent(game.TargetCameraController.Node, keepWorldPose: true);
        while (true)
        {
            if (game.Enemys.Count > 0)
            {
                Run(KillEnemy());
                yield break;
            }
            Node.LocalPosition = Vector3.Lerp(
                Node.LocalPosition,
                _guardPos,
                Maths.Clamp01(Time.DeltaTime * GuardGlide)
            );
            if (game.PlayerController is { } player)
                OrbitMonster.RotateToward(Node, player.Node.Position);
            yield return Wait.EndOfFrame;
        }
    }

    private void Boom(Node enemy)
    {
        var game = manager();
        // The monster stays for half a second while its burst plays; without colliders it can
        // touch nothing in that time.
        foreach (var collider in enemy.AllInChildren<Collider>())
            collider.Enabled = false;
        Node.Destroy();
        enemy.Children[0].Active = true;
        if (enemy.Get<OrbitMonster>() is { } monster)
            monster.Picture.Enabled = false;
        shop.Sounds.PlaySound(explosion);
        // Taken before the removal, which would shift the next monster into this place. With the
        // first of three hit, entry 1 is shown, becomes entry 0 and turns on the bird.
        var index = game.Enemys.IndexOf(enemy);
        if (
            game.Enemys.Count > 1
            && index + 1 < game.Enemys.Count
            && game.Enemys[index + 1].Get<OrbitMonster>() is { } next
        )
            next.Picture.Enabled = true;
        game.Enemys.Remove(enemy);
        // The timer sits on the monster because the star has already been destroyed.
        enemy.Add(new Hooks()).After(EnemyRemoveAfter, enemy.Destroy);
    }
}
