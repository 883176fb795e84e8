/*
 * Runs three things side by side once it has started: the Attack routine waits a random time and
 * drops a random monster, OnPhysicsStep trails the player, and OnUpdate turns the eyes towards the
 * player. The player is taken from the game in OnStart, so it has to exist by then.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The boss: hovers ahead of the player and drops monsters while the run goes on.</summary>
public sealed class SideScrollBoss(
    SideScrollGameManager game,
    Node eyes,
    Node dropMonsterPoint,
    IReadOnlyList<Func<Vector2, Node>> Monsters
) : Component
{
    private const float FollowFraction = 0.3f;

    public float MinAttackTime { get; set; } = 1;
    public float MaxAttackTime { get; set; } = 3;
    public float PlayerOffset { get; set; } = 6;
    private Node? _player;

    public int Dropped { get; private set; }

    protected override void OnStart()
    {
        _player = game.Player.Node;
        Run(Attack(Rng.Range(MinAttackTime, MaxAttackTime)));
    }

    private IEnumerable<Wait> Attack(float time)
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            // Until the run begins it waits rather than giving up its attacks for the level.
            var state = game.CurrentState;
            // The state is read after the wait. Once the run has started, any state but Playing at
            // that moment ends the routine for good.
            if (state == GameState.Playing)
            {
                game.Sounds.PlaySfx(SideScrollArt.DropClip);
                // The list needs at least one entry, or this lookup fails.
                var template = Monsters[Rng.Range(0, Monsters.Count)];
                Node.Build(() => template(dropMonsterPoint.Position2D));
                Dropped++;
            }
            else if (game.HasStarted)
                yield break;
            time = Rng.Range(MinAttackTime, MaxAttackTime);
        }
    }

    protected override void OnUpdate()
    {
        if (_player is null)
            return;
        // A player level with the eyes on the right gives 0 degrees, one straight below gives -90.
        var towards = _player.Position2D - eyes.Position2D;
        eyes.Angle = MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees;
    }

    protected override void OnPhysicsStep()
    {
        // While the player is inactive, as inside a cannon, the boss stays where it is.
        if (_player is null || !_player.Active)
            return;
        var x = Node.Position.X;
        // Each step closes 30% of the distance left, so a gap of 10 becomes 7, then 4.9.
        Node.Position2D = new(x + ((_player.Position.X + PlayerOffset - x) * FollowFraction), Node.Position.Y);
    }
}
