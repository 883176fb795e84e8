using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.CanJump;

/// <summary>
/// Looks into the shop, then hops up to the edge of each trap and charges just enough to clear it, taking the cans on
/// the way; with some points it hops on into the traps until the lives run out, and plays again.
/// </summary>
public sealed class CanJumpPlay : Play<CanJump>
{
    private const int Cans = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("Shop").Wait(0.3f).Tap("ShopRight").Shot("shop");
        app.Tap("Close").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<CanJumpManager>();
        Leap(app, game, Cans, onCharge: () => app.Shot("charging"));
        Assert.True(game.Score >= Cans, $"Only {game.Score} cans");
        var hops = 0;
        for (; !game.IsOver && hops < 200; hops++)
            app.WaitUntil(() => game.IsStill || game.IsOver, 5, "the figure to land").Tap(PlayArea).Wait(0.1f);
        Assert.True(game.IsOver, "Hopping into traps never ended the game");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(CanJumpManager.Keys.CoinKey));
        app.Tap("再玩一次").WaitUntil(() => !app.Find<CanJumpManager>().IsPause);
    }

    private static Vector2 PlayArea => Display.Size * new Vector2(0.6f, 0.5f);

    /// <summary>Hops short to the next trap's edge, then holds for as many frames as carry it onto the grass beyond.</summary>
    public static void Leap(TestApp app, CanJumpManager game, int cans, float seconds = 120, Action? onCharge = null)
    {
        var perFrame = CanJumpManager.ForcePerSecond / Time.FrameRate;
        for (var time = 0f; game.Score < cans && !game.IsOver && time < seconds; time += Time.DeltaTime)
        {
            if (!game.IsStill)
            {
                app.Step();
                continue;
            }
            var x = game.Position.X;
            var trap = game
                .Platforms.Where(platform => platform.Node.Active && platform.IsTrap && Right(platform) > x)
                .MinBy(platform => platform.Node.Position.X)!;
            var (edge, beyond) = (Left(trap), Right(trap));
            var shortHop = CanJumpManager.FlightDistance(CanJumpManager.LeastForce);
            if (x < edge && edge - x > shortHop + 0.35f)
            {
                app.Tap(PlayArea).Wait(0.05f);
                continue;
            }
            var want = beyond + 0.6f - x;
            var force = MathF.Sqrt(want / CanJumpManager.FlightDistance(1));
            var frames = Math.Clamp(
                (int)MathF.Round(force / perFrame),
                1,
                (int)(CanJumpManager.MostForce / perFrame) + 1
            );
            app.Press(PlayArea).Step(frames - 1);
            onCharge?.Invoke();
            onCharge = null;
            app.Release().Wait(0.05f);
        }
    }

    private static float Left(CanPlatform platform) => platform.Node.Position.X - platform.Picture.Size.X / 2;

    private static float Right(CanPlatform platform) => platform.Node.Position.X + platform.Picture.Size.X / 2;
}
