/*
 * Checks the chasing, merging and exploding of monsters by placing them around the bird in a
 * running game and timing them frame by frame. Begin opens the game and starts play, Add puts a
 * harmless monster at the end of the Enemys list, and Steps turns the movement of a node into
 * speeds. Each test builds its own TestApp and measures in game time, so the results depend on how
 * many frames are stepped before a measurement.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>The chain of monsters: how fast each chases and how a follower merges into the one ahead.</summary>
public sealed class OrbitMonsterTests
{
    /// <summary>
    /// Tapping Play comes before the search, and the two steps after each action give the scene
    /// time to react before it is used.
    /// </summary>
    private static OrbitGameManager Begin(TestApp app)
    {
        app.Arrive().OpenDirectly(OrbitFlapper.SceneName).Step(2);
        app.Tap(ShopCaptions.Play).Step(2);
        return app.Find<OrbitGameManager>();
    }

    /// <summary>A monster with no collider, so that it cannot end the run, at the end of the chain.</summary>
    private static OrbitMonster Add(OrbitGameManager game, Vector3 at)
    {
        // The place in Enemys decides which monster is ahead, so a test must add the leader before
        // its follower.
        var node = new Node("Monster") { Position = at };
        var monster = node.Add(new OrbitMonster(() => game, node.Add(new SpriteRenderer())));
        game.Enemys.Add(node);
        return monster;
    }

    /// <summary>
    /// Each speed is the distance moved in one frame divided by that frame's time, so a list of n
    /// speeds spans n - 1 changes of speed.
    /// </summary>
    private static List<float> Steps(TestApp app, Node node, int frames)
    {
        var speeds = new List<float>();
        for (var frame = 0; frame < frames; frame++)
        {
            var before = node.LocalPosition;
            app.Step();
            speeds.Add(Vector3.Distance(before, node.LocalPosition) / Time.DeltaTime);
        }
        return speeds;
    }

    [Fact]
    public void The_first_monster_chases_at_1_a_second_and_the_next_at_1_155_growing_0_05_percent_a_frame()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var bird = game.PlayerController!.Node.Position;
        var leader = Add(game, bird + new Vector3(8, 0, 0));
        var follower = Add(game, bird + new Vector3(-8, 0, 0));
        app.Step(2);
        // The two calls run one after the other, so the follower is measured on the fourth frame
        // after it was added. That is why the range below allows up to four growths: 1.155 ×
        // 1.0005⁴ is about 1.1573.
        var (first, next) = (Steps(app, leader.Node, 1), Steps(app, follower.Node, 1));
        Assert.Equal(1, first[0], 3);
        Assert.InRange(next[0], 1.155f, 1.155f * 1.0005f * 1.0005f * 1.0005f * 1.0005f);
        var later = Steps(app, follower.Node, 10);
        // Ten speeds have nine growths between the first and the last, hence the power of 9.
        Assert.Equal(MathF.Pow(1.0005f, 9), later[^1] / later[0], 5);
    }

    [Fact]
    public void A_follower_within_0_8_of_the_monster_ahead_merges_into_it_at_its_next_tenth_of_a_second()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var bird = game.PlayerController!.Node.Position;
        var leader = Add(game, bird + new Vector3(8, 0, 0));
        // A leader that stands still leaves the follower's own speed as the closing speed: (1.05 -
        // 0.8) / 1.155 is about 0.22 s.
        leader.Speed = 0;
        var follower = Add(game, leader.Node.Position + new Vector3(1.05f, 0, 0));
        var seconds = 0f;
        // The follower's picture going off marks the merge. The assertion inside ends the loop if
        // that does not happen within a second.
        for (; follower.Picture.Enabled; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 1, "the follower to merge");
            app.Step();
        }
        // It closes at 1.155 a second: within 0.8 after 0.22 s, merged at the next check, a tenth after the last.
        Assert.InRange(seconds, 0.22f, 0.27f);
        Assert.Equal(follower.TargetScale * 1.2f, leader.TargetScale, 5);
        Assert.Equal(1.05f, leader.Speed, 5);
    }

    [Fact]
    public void A_guard_waits_9_to_6_behind_the_bird_and_a_monster_it_blows_up_goes_half_a_second_later()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var sky = game.GeneratorManager.Get<OrbitSkyFiller>()!;
        var guards = new List<OrbitStarGuard>();
        for (var star = 0; star < 30; star++)
        {
            sky.GenerateStar();
            // A new star is appended to Items, so the last item is the one just generated.
            guards.Add(game.Items[^1].Get<OrbitStarGuard>()!);
        }
        app.Step();
        var places = guards.Select(guard => guard.GuardPos.X).ToList();
        Assert.All(places, x => Assert.InRange(x, -9, -6));
        Assert.True(places.Min() < -8.5f && places.Max() > -6.5f, "the places to spread over the range");

        // The list is emptied first, so that the enemy built below is the one the guard meets.
        game.DestroyEnemys();
        var bird = game.PlayerController!.Node.Position;
        var enemy = new Node("Enemy") { Position = bird + new Vector3(6, 0, 0) };
        enemy.AddChild("Explosion").Active = false;
        enemy.Add(new CircleCollider2D(0.6f) { IsTrigger = true });
        enemy.Add(new OrbitMonster(() => game, enemy.Add(new SpriteRenderer()))).Speed = 0;
        game.Enemys.Add(enemy);
        guards[0].ProtectPlayer();
        // The monster leaves the list first and its node dies later; timing starts at the first
        // event and ends at the second.
        app.WaitUntil(() => !game.Enemys.Contains(enemy), 5);
        var seconds = 0f;
        for (; enemy.IsAlive; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 2, "the monster to go");
            app.Step();
        }
        Assert.InRange(seconds, 0.48f, 0.55f);
    }
}
