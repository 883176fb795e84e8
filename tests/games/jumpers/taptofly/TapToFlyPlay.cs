namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Flies from gap to gap until enough stars are caught, then lets the flyer fall and plays again.</summary>
public sealed class TapToFlyPlay : Play<TapToFly>
{
    private const int StarsWanted = 8;
    private const float MostSeconds = 120;
    private static readonly Vector2 TapPoint = new(2, -1);

    public override void Run(TestApp app, SceneEntry scene)
    {
        // A headset scene plays at once, and the flyer is falling from the first frame.
        app.StartCourse(scene.Name);
        if (!scene.IsVr)
        {
            app.Wait(2).Shot("menu").Tap("开始游戏");
            app.WaitForScene(FlightGame.GameSceneFor(scene.Name)).Wait(0.5f);
        }
        var flyer = app.Find<FlyerControl>();
        var game = app.Find<FlightGame>();
        // The pointer waits over the field, so that a tap is a press at once, as a finger resting on the screen.
        if (!scene.IsVr)
            app.MoveTo(app.ToScreen(TapPoint));
        var isPictured = false;
        for (var frame = 0; flyer.StarsCaught < StarsWanted && !game.IsOver; frame++)
        {
            Assert.True(frame < MostSeconds * 60, $"Only {flyer.StarsCaught} stars in {MostSeconds} s");
            if (FlightPilot.WantsTap(app))
                Tap(app, scene);
            else
                app.Step();
            if (!isPictured && flyer.StarsCaught == 2)
            {
                app.Shot("playing");
                isPictured = true;
            }
        }
        Assert.False(game.IsOver, $"Crashed after {flyer.StarsCaught} stars at {flyer.Body.Position}");
        app.WaitUntil(() => game.IsOver, 10, "the fall");
        // It may catch one more on the way down.
        var stars = flyer.StarsCaught;
        app.WaitForText(FlightGame.GameOverTitle);
        app.Wait(0.5f).Shot("over");
        Assert.True(app.Shows(FlightGame.BestPrefix + stars));
        Assert.Equal(stars, Prefs.GetInt(FlyerControl.BestKey));
        if (!scene.IsVr)
            app.Tap("重玩");
        app.WaitUntil(() => !flyer.IsAlive, 5, "the restart").Wait(0.5f);
        Assert.False(app.Find<FlightGame>().IsOver);
        Assert.Equal(0, app.Find<FlyerControl>().StarsCaught);
    }

    private static void Tap(TestApp app, SceneEntry scene)
    {
        if (scene.IsVr)
            app.Tap(Key.PadSouth);
        else
            app.Tap(Key.MouseLeft);
    }
}
