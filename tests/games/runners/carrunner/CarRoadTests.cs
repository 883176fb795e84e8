/*
 * Checks how the car runner's endless road reuses its pieces. The tests do not wait for the car to
 * drive: they set the piece at ListPathIndex behind the camera by hand, step one frame, and look
 * at what the game did with it. The index names the piece due to return next, so it is read again
 * before each move.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>The endless road: when a piece comes back and how it is dressed again.</summary>
public sealed class CarRoadTests
{
    private static CarRunnerGameManager Begin(TestApp app)
    {
        Prefs.SetInt(CarScreens.FirstTimeKey, 1);
        app.Arrive().OpenDirectly(CarRunner.SceneName).Step(5);
        return app.Find<CarRunnerGameManager>();
    }

    private static float CameraZ => Camera.Main.Node.Position.Z;

    [Fact]
    public void A_piece_comes_back_once_more_than_15_behind_the_camera()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var piece = game.ListPath[game.ListPathIndex];
        // The piece is put back before each step, so that it stays 14.9 behind even if the camera
        // moves.
        for (var frame = 0; frame < 5; frame++)
        {
            piece.Position = piece.Position with { Z = CameraZ - 14.9f };
            app.Step();
        }
        Assert.Equal(0, game.ListPathIndex);
        piece.Position = piece.Position with { Z = CameraZ - 15.1f };
        app.Step();
        Assert.Equal(1, game.ListPathIndex);
        Assert.True(piece.Position.Z > CameraZ + 50);
    }

    [Fact]
    public void A_returning_piece_gets_scenery_10_apart_cars_1_over_a_marker_and_gold_0_7_up_at_45_degrees()
    {
        using var app = new TestApp();
        var game = Begin(app);
        // Six scenery slots for each of the ten pieces.
        Assert.Equal(60, game.InitialTreeAndRockNumber);
        Assert.All(
            game.ListPath.SelectMany(piece => piece.Children).Where(child => child.Name == "Lamp"),
            lamp => Assert.Equal(0.5f, lamp.Position.Y)
        );
        var markerHeight = game.ListPath[0]
            .Children.First(child => child.Tag == CarRunnerScene.LaneMarkerTag)
            .Position.Y;
        var cars = 0;
        // Forty returns go four times round the ten pieces. At 20 behind, a piece is past the
        // limit of 15 and comes back in the next step.
        for (var recycled = 0; recycled < 40; recycled++)
        {
            var piece = game.ListPath[game.ListPathIndex];
            piece.Position = piece.Position with { Z = CameraZ - 20 };
            // A copy of the set is needed, since the step may add cars; whatever is not in it was
            // placed by this return.
            var before = game.ActiveCarManager.Children.ToHashSet();
            app.Step();
            foreach (var car in game.ActiveCarManager.Children.Where(car => !before.Contains(car)))
            {
                Assert.Equal(markerHeight + 1, car.Position.Y, 3);
                cars++;
            }
        }
        Assert.True(cars > 0);
        var gold = game
            .ListPath.SelectMany(piece => piece.Children)
            .Where(child => child.Name.Contains("Gold"))
            .ToList();
        // Assert.All passes on an empty list, so the gold must first be shown to exist.
        Assert.NotEmpty(gold);
        var tilt = Quaternion.Euler(45, 0, 0);
        Assert.All(
            gold,
            coin =>
            {
                Assert.Equal(0.7f, coin.Position.Y, 3);
                // A quaternion and its negative are the same rotation, hence the absolute value.
                // The bound allows about half a degree.
                Assert.True(MathF.Abs(Quaternion.Dot(tilt, coin.Rotation)) > 0.99999f);
            }
        );
        var spacings = new HashSet<float>();
        foreach (var piece in game.ListPath)
        {
            var left = piece.Children.First(child => child.Name.Contains("LeftLand")).Position.X;
            var right = piece.Children.First(child => child.Name.Contains("RightLand")).Position.X;
            foreach (var scenery in piece.Children.Where(child => child.Tag == CarRunnerScene.SceneryTag))
            {
                var x = scenery.Position.X;
                // The distance is measured outward from the land on the scenery's own side: with
                // the left land at -20, scenery at -30 gives 10.
                var spacing = x < (left + right) / 2 ? left - x : x - right;
                // Rounding keeps float noise from adding near-duplicates to the set, which must
                // end as exactly three values.
                spacings.Add(MathF.Round(spacing, 3));
            }
        }
        Assert.Equal([0, 10, 20], spacings.Order());
    }
}
