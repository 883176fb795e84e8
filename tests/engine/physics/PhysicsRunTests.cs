/*
 * Checks that simulations repeat exactly, that gravity survives a scene load, and that a settled
 * scene runs without allocating. Each test creates its own Runtime instead of deriving from
 * PhysicsTest, so logged errors do not fail it; only the static helpers Place and Drop are
 * borrowed. BuildHeaps supplies the same pile of bodies each time.
 */
using static Lumora.Engine.Tests.PhysicsTest;

namespace Lumora.Engine.Tests;

public sealed class PhysicsRunTests
{
    [Fact]
    public void Runs_repeat_after_a_reload_and_on_parallel_threads()
    {
        var runs = Enumerable
            .Range(0, 4)
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .SelectMany(_ =>
            {
                using var app = new Runtime();
                Scenes.Register("Heap", _ => BuildHeaps());
                // The array is filled before the using disposes the app; a lazy sequence would
                // play on a disposed one.
                return new[] { Play(app), Play(app) };
            })
            .ToList();
        // Four threads with two plays each give eight strings of positions, which must all be
        // equal, order of bodies included.
        Assert.Single(runs.Distinct());

        static string Play(Runtime app)
        {
            Scenes.Load("Heap");
            app.StepSeconds(3);
            return string.Join(' ', Scenes.FindAll<PhysicsBody>().Select(body => body.Node.Position));
        }
    }

    [Fact]
    public void Gravity_outlives_a_reload_until_it_is_reset()
    {
        using var app = new Runtime();
        // Gravity is set before the scene is loaded, so bodies rise only if loading leaves it
        // alone.
        Scenes.Register("Heap", _ => BuildHeaps());
        (Physics2D.Gravity, Physics3D.Gravity) = (Vector2.Up, Vector3.Up);
        Scenes.Load("Heap");
        app.StepSeconds(0.5f);
        Assert.True(Scenes.Find<Body2D>()!.Velocity.Y > 0 && Scenes.Find<Body3D>()!.Velocity.Y > 0);
        Physics2D.Reset();
        Physics3D.Reset();
        Assert.Equal((-9.81f, -9.81f), (Physics2D.Gravity.Y, Physics3D.Gravity.Y));
    }

    [Fact]
    public void A_steady_scene_allocates_nothing()
    {
        using var app = new Runtime();
        BuildHeaps();
        Place(new BoxCollider2D(4, 4) { IsTrigger = true });
        Place(new BoxCollider3D(4, 4, 4) { IsTrigger = true });
        app.StepSeconds(10);
        // The list is made outside the measured action, so its own memory is not counted.
        var bodies = Scenes.FindAll<PhysicsBody>().ToList();
        Assert.Equal(
            0,
            Allocation.LeastOf(() =>
            {
                for (var frame = 0; frame < 60; frame++)
                {
                    // Waking the bodies in each frame keeps sleep from hiding the cost of
                    // simulating them.
                    bodies.ForEach(static body => body.WakeUp());
                    Physics2D.Raycast(new(0, 9), Vector2.Down);
                    Physics3D.OverlapSphere(Vector3.Zero, 2);
                    app.Step();
                }
            })
        );
    }

    private static void BuildHeaps()
    {
        // The fixed seed makes the heaps equal. Each draw depends on the ones before it, so adding
        // or reordering calls changes the whole pile.
        var random = new RandomSource(5);
        // An open cup with a floor at y = 0 and sides up to 30, higher than the topmost drop at
        // 25.
        Place(new EdgeCollider2D(new(-4, 30), new(-3, 0), new(3, 0), new(4, 30)));
        Place(new BoxCollider3D(100, 1, 100), 0, -0.5f);
        for (var i = 0; i < 25; i++)
        {
            Drop(i % 2 == 0 ? new CircleCollider2D(0.4f) : new BoxCollider2D(0.8f, 0.6f), random.Range(-2f, 2f), 1 + i);
            Drop(new BoxCollider3D(0.8f, 0.6f, 0.7f), random.Range(-1f, 1f), 1 + i, random.Range(-1f, 1f));
        }
    }
}
