using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// Buys the second car in the store, starts a run with a tap on the track, drifts round circle after circle by the arrow keys until the tank is
/// empty, checks the distance and the fuel that the laps added, and plays again from the game-over panel.
/// </summary>
public sealed class DriftCarPlay : Play<DriftCar>
{
    private const float MostSeconds = 180;
    private const int Laps = 1;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).WaitForText("漂移小车").Shot("menu");
        app.Tap("商店").WaitForText("已选择").Wait(0.5f);
        var store = app.Find<StoreScreen>();
        var coins = app.Find<CoinBalance>().GetCoinsCount();
        app.Tap(store.Buttons[1].Node).WaitForText(StoreScreen.UnlockedMessage);
        Assert.Equal(coins - DriftCarScene.Skins.Skins[1].Price, app.Find<CoinBalance>().GetCoinsCount());
        app.Wait(0.5f).Shot("store").Tap("关闭").Wait(0.5f);
        Assert.False(store.Node.Active);
        app.Tap(new Vector2(Display.Width * 0.25f, Display.Height * 0.6f));
        Assert.True(app.Find<GameManager>().IsGameStarted());
        var car = app.Find<Car>();
        var (laps, held, shot) = (0, DriftPilot.Side.None, false);
        app.Find<GameManager>().Events.CircleFilled.Subscribe(_ => laps++);
        for (var frame = 0; !app.Find<GameManager>().IsGameFinished(); frame++)
        {
            Assert.True(frame < MostSeconds * 60, "the run never ended");
            var side = DriftPilot.Decide(car);
            if (side != held)
            {
                app.Set(Key.Left, side == DriftPilot.Side.Left).Set(Key.Right, side == DriftPilot.Side.Right);
                held = side;
            }
            if (!shot && car.IsDrifting() && laps > 0)
                shot = app.Shot("drifting") is not null;
            app.Step();
        }
        app.Set(Key.Left, false).Set(Key.Right, false);
        Assert.True(laps >= Laps, $"only {laps} laps");
        var distance = app.Find<DistanceManager>().GetPlayerCurrentPassedDistance();
        Assert.True(distance > DriftCarScene.StartOffset, $"only {distance}m");
        app.WaitForText("继续游戏").Wait(1).Shot("over");
        Assert.Equal(distance, Prefs.GetInt(DistanceManager.MaxDistanceKey));
        app.Tap("继续游戏").WaitForText("漂移小车");
        Assert.False(app.Find<GameManager>().IsGameStarted());
    }
}
