using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>What a crash does to the bodies: the pushes and spins, read on the step right after each is given.</summary>
public sealed class CarCrashTests
{
    /// <summary>Starts a run with the given number of cars taken out of the pool and no other traffic.</summary>
    private static (CarRunnerGameManager Game, TrafficCarController[] Cars) Begin(TestApp app, int cars)
    {
        Prefs.SetInt(CarScreens.FirstTimeKey, 1);
        app.Arrive().OpenDirectly(CarRunner.SceneName).Step();
        app.Tap(ShopCaptions.Play).Step();
        var game = app.Find<CarRunnerGameManager>();
        var taken = game.InactiveCars.Children.Take(cars).ToArray();
        foreach (var car in game.InactiveCars.Children.Skip(cars).ToArray())
            car.Destroy();
        foreach (var car in taken)
        {
            car.SetParent(null);
            car.Active = true;
        }
        return (game, [.. taken.Select(car => car.Get<TrafficCarController>()!)]);
    }

    [Theory]
    [InlineData(-1, 0, 40)]
    [InlineData(1, 0, -40)]
    [InlineData(-1, 2, 40)]
    public void A_wrecking_hit_kicks_the_car_40_away_from_the_other_600_down_and_twice_200_less_its_speed_ahead(
        float otherX,
        int speedPresses,
        float sideKick
    )
    {
        using var app = new TestApp();
        var (game, cars) = Begin(app, 1);
        var (player, car) = (game.PlayerController, cars[0]);
        car.Place(player.Node.Position + new Vector3(otherX, 0, 12), speed: 5, turnTime: 0.6f, reverse: false);
        for (var press = 0; press < speedPresses; press++)
            player.TurnSpeedButton();
        // The car's box hears the contact before the car's body, whose first listener is the game.
        var box = player.Node.Children.Single(child => child.Name == "Box").Get<BoxCollider3D>()!;
        (Vector3 Before, Vector3 After, float Speed)? kick = null;
        var before = Vector3.Zero;
        box.ContactBegan += contact =>
        {
            if (contact.OtherRoot == car.Node)
                before = player.Rigid.Velocity;
        };
        player.Rigid.ContactBegan += contact =>
        {
            if (contact.OtherRoot == car.Node)
                kick ??= (before, player.Rigid.Velocity, player.CurrentSpeed);
        };
        app.WaitUntil(() => kick is not null, 2);
        Assert.True(player.IsDead);
        var (from, to, speed) = kick!.Value;
        Assert.Equal(speedPresses == 0 ? 45 : 95, speed, 1);
        var mass = player.Rigid.Mass;
        var change = to - from;
        Assert.Equal(sideKick / mass, change.X, 3);
        Assert.Equal(-600 / mass, change.Y, 3);
        Assert.Equal((200 - speed) * 2 / mass, change.Z, 3);
    }

    [Theory]
    [InlineData(true, -500)]
    [InlineData(false, 40)]
    public void The_crash_spin_twists_twice_by_the_way_to_the_other_times_minus_500_for_the_player_or_40_then_turns_at_the_limit(
        bool isForPlayer,
        float torque
    )
    {
        using var app = new TestApp();
        var player = Begin(app, 0).Game.PlayerController;
        // A free ball far above the road: its inertia is two fifths of its mass on the square of its radius.
        var ball = new Node("Ball") { Position = new(0, 300, 0) };
        ball.Add(new SphereCollider3D(1));
        var body = ball.Add(
            new Body3D
            {
                Mass = 10,
                GravityScale = 0,
                AngularDrag = 0,
            }
        );
        app.Step();
        var way = new Vector3(0.6f, 0, 0.8f);
        player.Run(player.AddForce(body, isForPlayer, way));
        var spins = new List<Vector3>();
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            if (body.AngularVelocity != (spins.Count == 0 ? Vector3.Zero : spins[^1]))
                spins.Add(body.AngularVelocity);
        }
        // The first twist gives the spin its signs, and is lost in it; the second acts on the step after.
        var limit = MathF.Sign(torque) * 25 * Maths.ToDegrees;
        var twist = way * torque * Time.PhysicsStep / (0.4f * 10) * Maths.ToDegrees;
        Assert.Equal(2, spins.Count);
        Assert.Equal(limit, spins[0].X, 2);
        Assert.Equal(0, spins[0].Y);
        Assert.Equal(limit, spins[0].Z, 2);
        Assert.Equal(limit + twist.X, spins[1].X, 2);
        Assert.Equal(0, spins[1].Y, 3);
        Assert.Equal(limit + twist.Z, spins[1].Z, 2);
    }

    [Fact]
    public void A_knocked_car_is_pushed_twice_by_100_along_6_up_plus_the_way_from_the_other_and_twisted_by_40_times_it()
    {
        using var app = new TestApp();
        var cars = Begin(app, 2).Cars;
        Physics3D.Gravity = Vector3.Zero;
        // Two cars high above the road, where nothing else is met: one backs into the other, which stands.
        var (hit, other) = (cars[0], cars[1]);
        hit.Place(new(0, 200, 300), speed: 0, turnTime: 0.6f, reverse: true);
        other.Place(new(0.5f, 200, 306), speed: 20, turnTime: 0.6f, reverse: true);
        var size = hit.Node.Children.Single(child => child.Name == "Box").Get<BoxCollider3D>()!.Size;
        Vector3? way = null;
        hit.Rigid.ContactBegan += contact =>
        {
            if (way is not null || contact.OtherRoot != other.Node)
                return;
            way = hit.Node.Position - other.Node.Position;
            // Let go as the player's car lets go of a car it hits, and take the other away at once. Without drag
            // only the pushes change its motion.
            (hit.Rigid.Frozen, hit.Rigid.AngularDrag) = (Freeze.None, 0);
            other.Node.Active = false;
        };
        app.WaitUntil(() => way is not null, 2);
        var (pushes, twists) = (new List<Vector3>(), new List<Vector3>());
        var (velocity, spin) = (hit.Rigid.Velocity, hit.Rigid.AngularVelocity);
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            if (hit.Rigid.Velocity != velocity)
                pushes.Add(hit.Rigid.Velocity - velocity);
            if (hit.Rigid.AngularVelocity != spin)
                twists.Add(hit.Rigid.AngularVelocity - spin);
            (velocity, spin) = (hit.Rigid.Velocity, hit.Rigid.AngularVelocity);
        }
        var mass = hit.Rigid.Mass;
        var push = 100 * Vector3.Normalize(new Vector3(0, 6, 0) + way!.Value) * Time.PhysicsStep / mass;
        Assert.Equal(2, pushes.Count);
        foreach (var change in pushes)
            Assert.True(Vector3.Distance(push, change) < 1e-4f, $"pushed by {change}, not {push}");
        // A box's inertia about an axis is a twelfth of its mass on the sum of its two other sides squared.
        var inertia = mass / 12 * new Vector3(Squared(size.Y) + Squared(size.Z), 0, Squared(size.X) + Squared(size.Y));
        var twist = 40 * way.Value * Time.PhysicsStep * Maths.ToDegrees;
        Assert.Equal(2, twists.Count);
        foreach (var change in twists)
        {
            Assert.Equal(twist.X / inertia.X, change.X, 0.01f);
            Assert.Equal(twist.Z / inertia.Z, change.Z, 0.01f);
        }
    }

    private static float Squared(float value) => value * value;
}
