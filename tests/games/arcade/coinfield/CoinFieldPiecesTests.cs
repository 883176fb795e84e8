/*
 * Tests the moving parts of the coin field, the child, the items and the wanderers, against a real
 * controller from CoinFieldFixture. Pieces are put together by hand with colliders and bodies, and
 * a touch is made by moving the player between FarAway and the origin, where the other piece
 * stands. Effects are read from the controller's score, from the messages its listener recorded or
 * from the piece itself. The wanderer tests set TargetPosition directly, so that the random choice
 * of a goal plays no part.
 */
namespace Lumora.Games.Arcade.CoinField;

public sealed class CoinFieldPiecesTests
{
    /// <summary>
    /// Well beyond the reach of the colliders at the origin, whose radii add up to less than 1.
    /// </summary>
    private static readonly Vector3 FarAway = new(20, 0, 20);

    /// <summary>
    /// Without an animator the node gets one of its own; a test that wants to read the animation
    /// state passes in one that it keeps.
    /// </summary>
    private static Node Player(Animator? animator = null)
    {
        var node = new Node("Player").Tagged(CoinFieldPlayer.Tag);
        node.Add(new SphereCollider3D(0.45f) { IsTrigger = true });
        node.Add(new Body3D(BodyKind.Kinematic));
        node.Add(new CoinFieldPlayer(animator ?? node.Add(new Animator())));
        return node;
    }

    [Fact]
    public void An_immortal_child_shrugs_off_a_deadly_touch_until_the_switch_goes_back()
    {
        // The controller makes this player itself, so its messages about immortality and size
        // reach it.
        using var fixture = new CoinFieldFixture(player: () => Player());
        var game = fixture.Controller;
        var player = game.PlayerObject!;
        fixture.Send("ToggleImmortal");
        Messages.Send(player, "Die", new Node("Slime"));
        fixture.Step();
        Assert.True(player.IsAlive);
        // Setting the size back to 1 is what ends the immortality here, so the second Die must
        // succeed.
        fixture.Send("SetGiant", 1f);
        Assert.False(player.Get<CoinFieldPlayer>()!.IsImmortal);
        Messages.Send(player, "Die");
        fixture.Step();
        Assert.False(player.IsAlive);
        Assert.True(game.IsGameOver);
        // The child is gone by now; the message must still pass without throwing.
        fixture.Send("ToggleImmortal");
    }

    [Fact]
    public void Speed_power_walks_twice_as_far_and_flies()
    {
        using var fixture = new CoinFieldFixture();
        var animator = new Node("Look").Add(new Animator());
        var player = Player(animator);
        var child = player.Get<CoinFieldPlayer>()!;
        // The target is far enough not to be reached, so the distance shows the speed: 3 in the
        // first second, then 6 more at double speed, which makes 9.
        Messages.Send(player, "SetTargetPosition", new Vector3(30, 0, 0));
        fixture.StepSeconds(1);
        Assert.Equal(3, player.Position.X, 1);
        Assert.True(animator.GetNumber("Speed") > 20);
        Messages.Send(player, "SetSpeedMultiplier", 2f);
        Assert.True(animator.GetBool("IsFlying"));
        fixture.StepSeconds(1);
        Assert.Equal(9, player.Position.X, 1);
        child.SetSpeedMultiplier(1);
        Assert.False(animator.GetBool("IsFlying"));
    }

    [Fact]
    public void Rescaling_eases_for_a_second_and_then_lands_exactly()
    {
        using var fixture = new CoinFieldFixture();
        var player = Player();
        Messages.Send(player, "Rescale", 2f);
        // Halfway through the second of easing the scale must have left 1 and not yet reached 2.
        // At 1.1 s it must equal 2 exactly, with no remainder from the easing.
        fixture.StepSeconds(0.5f);
        Assert.InRange(player.LocalScale.X, 1.05f, 1.95f);
        fixture.StepSeconds(0.6f);
        Assert.Equal(new Vector3(2), player.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_acts_once_with_all_its_functions(bool removeOnPickup)
    {
        using var fixture = new CoinFieldFixture();
        var item = new Node("Coin");
        var trigger = item.Add(new SphereCollider3D(0.5f) { IsTrigger = true });
        // The functions run in list order. The other way round, the doubling would already apply
        // and the gain would be 20.
        item.Add(
            new CoinFieldItem(trigger, [new("ChangeScore", FunctionParameter: 10), new("ActivatePowerup")])
            {
                RemoveOnPickup = removeOnPickup,
            }
        );
        // The player starts away from the item, so that the first touch is the one made in the
        // loop.
        var player = Player().At(FarAway);
        fixture.Step(2);
        // Three touches must count once. With RemoveOnPickup false the item stays in place, so it
        // has to remember by itself that it was used.
        for (var touch = 0; touch < 3; touch++)
        {
            player.Position = Vector3.Zero;
            fixture.StepSeconds(0.1f);
            player.Position = FarAway;
            fixture.StepSeconds(0.1f);
        }
        // The gain comes first, before the double score starts.
        Assert.Equal(10, fixture.Controller.Score);
        Assert.Equal([2], fixture.Heard.Multipliers);
        Assert.Equal(!removeOnPickup, item.IsAlive);
    }

    [Fact]
    public void A_wanderer_is_harmless_while_it_rises_and_then_acts_on_every_touch()
    {
        using var fixture = new CoinFieldFixture();
        var enemy = new Node("Bee");
        var trigger = enemy.Add(new SphereCollider3D(0.5f) { IsTrigger = true });
        enemy.Add(new Body3D(BodyKind.Kinematic));
        var animator = enemy.Add(
            new Animator(
                new AnimationClip(CoinFieldEnemy.SpawnState, 1) { Next = "Walk" },
                new AnimationClip("Walk", 1, loops: true)
            )
        );
        // A speed of 0 keeps the bee at the origin, where the player returns for each touch.
        var bee = enemy.Add(
            new CoinFieldEnemy(trigger, [new("ChangeScore", FunctionParameter: 5)], animator) { MoveSpeed = 0 }
        );
        var player = Player();
        // Half of the 1 s spawn clip has played, with the player overlapping the bee from the
        // start.
        fixture.StepSeconds(0.5f);
        Assert.True(bee.IsSpawning);
        Assert.Equal(0, fixture.Controller.Score);
        fixture.StepSeconds(0.7f);
        // The rise has ended by now, at 1.2 s. Moving away and back makes two fresh touches of 5
        // points each; the overlap left over from the rise gives nothing, or the sum would be 15.
        for (var touch = 0; touch < 2; touch++)
        {
            player.Position = FarAway;
            fixture.StepSeconds(0.1f);
            player.Position = Vector3.Zero;
            fixture.StepSeconds(0.1f);
        }
        Assert.Equal(10, fixture.Controller.Score);
        Assert.Same(fixture.ControllerNode, bee.GameController);
    }

    [Fact]
    public void A_wanderer_turns_at_half_a_radian_a_second_reaches_a_point_behind_it_and_stops_there()
    {
        using var fixture = new CoinFieldFixture();
        var node = new Node("Slime");
        var trigger = node.Add(new SphereCollider3D(0.5f) { IsTrigger = true });
        // The long interval keeps the wanderer from choosing a point of its own during the test.
        var slime = node.Add(new CoinFieldEnemy(trigger, [], null) { ChangeTargetTime = 1000 });
        fixture.Step(2);
        slime.TargetPosition = new(0, 0, -3);
        fixture.StepSeconds(1);
        // The angle between the heading and +Z, where it started, found from their dot product:
        // half a radian after one second.
        Assert.Equal(0.5f, MathF.Acos(Vector3.Dot(node.Forward, Vector3.UnitZ)), 1);
        // Allows up to 600 steps of 0.05 s, or 30 s, for a curve that begins with the goal right
        // behind.
        for (var step = 0; step < 600 && Vector3.Distance(node.Position, slime.TargetPosition) > 0.1f; step++)
            fixture.StepSeconds(0.05f);
        Assert.True(Vector3.Distance(node.Position, slime.TargetPosition) <= 0.1f);
        var (at, facing) = (node.Position, node.Forward);
        // The cross product points sideways, so the new goal is 0.05 to the side. That is within
        // the 0.1 at which walking stops, so the wanderer must turn toward it on the spot.
        slime.TargetPosition = at + Vector3.Cross(facing, Vector3.UnitY) * 0.05f;
        fixture.StepSeconds(0.5f);
        Assert.Equal(at, node.Position);
        Assert.NotEqual(facing, node.Forward);
    }

    [Fact]
    public void A_wanderer_walks_a_unit_a_second_and_picks_a_new_point_every_5_s()
    {
        using var fixture = new CoinFieldFixture();
        var node = new Node("Slime");
        var trigger = node.Add(new SphereCollider3D(0.5f) { IsTrigger = true });
        var slime = node.Add(new CoinFieldEnemy(trigger, [], null));
        fixture.Step(2);
        // A goal 100 units straight ahead needs no turning and is not reached, so the path is a
        // straight line of one unit a second.
        var (from, ahead) = (node.Position, node.Position + node.Forward * 100);
        slime.TargetPosition = ahead;
        fixture.StepSeconds(1);
        Assert.Equal(1, Vector3.Distance(from, node.Position), 2);
        // The clock now stands at about 4.8 s, just short of the 5 s change; the 0.3 s below
        // passes it.
        fixture.StepSeconds(3.8f);
        Assert.Equal(ahead, slime.TargetPosition);
        fixture.StepSeconds(0.3f);
        Assert.NotEqual(ahead, slime.TargetPosition);
    }

    /// <summary>
    /// The first case already faces its goal, so it turns by 0 in spite of the 0.3 allowed. The
    /// others need about 1.57 and 3.14 and are held to 0.5. In the last the goal is exactly
    /// opposite, where neither side is nearer, and it must turn all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.3f, 0.3f)]
    [InlineData(1, 0, 0.5f, 0.5f)]
    [InlineData(0, -1, 0.5f, 0.5f)]
    public void A_heading_turns_by_at_most_the_angle(float x, float z, float most, float expected)
    {
        var turned = CoinFieldEnemy.TurnedToward(Vector3.UnitZ, new(x, 0, z), most);
        var goal = Vector3.Normalize(new(x, 0, z));
        // Rounding can push the dot product just past 1, where Acos gives NaN; the clamp prevents
        // that.
        var wanted = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitZ, goal), -1, 1));
        Assert.Equal(Math.Min(wanted, expected), MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitZ, turned), -1, 1)), 3);
        Assert.Equal(1, turned.Length(), 3);
    }
}
