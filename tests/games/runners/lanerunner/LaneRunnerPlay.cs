namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Runs through each look of the tunnel, jumps, rolls and dodges a truck, then falls and starts again.</summary>
public sealed class LaneRunnerPlay : Play<LaneRunner>
{
    /// <summary>Longer than the tour times the frames after each picture.</summary>
    private const float AfterShot = 0.4f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("loading");
        var bot = new RunnerBot(app);
        var player = bot.Player;
        app.Wait(1).Shot("start").Drag(Display.Center, Display.Center + new Vector2(200, 0)).Wait(0.3f);
        Assert.Equal(Position.Right, player.PositionStand);

        var road = app.Find<RoadPatternSystem>();
        bool IsNear(Func<ItemKind, bool> isSought) =>
            road
                .Floors.SelectMany(floor => floor.GetItem)
                .Any(item => isSought(item.Kind) && item.Node.Position.Z - player.Node.Position.Z is > 2 and < 5);

        (string Moment, ItemKind? Sought, Func<bool> HasCome)[] moments =
        [
            ("prize", null, () => IsNear(kind => kind.Badge is not null)),
            ("jump", ItemKind.Hurdle, () => player.Node.Position.Y > 1),
            ("roll", ItemKind.Gate, () => player.IsRoll && app.Find<Puppet>().Animator.NormalizedTime > 0.25f),
            ("truck", null, () => IsNear(kind => kind == ItemKind.Truck)),
        ];
        foreach (var (look, (moment, sought, hasCome)) in TunnelLook.All.Zip(moments))
        {
            // The look is only paint, and a run has but one: showing each in turn puts them all in the pictures.
            // A run paints its walls while it loads, so the switch waits until the frames after a picture are timed.
            app.Wait(AfterShot);
            app.Find<Tunnel>().Show(look);
            bot.PlayUntil(() => !hasCome());
            bot.Sought = sought;
            bot.PlayUntil(hasCome);
            bot.Sought = null;
            app.Shot($"{moment}-{look.Name}");
        }
        Assert.True(app.Shows($"{bot.Run.Coin}") && bot.Run.Coin > 0);

        bot.IsReckless = true;
        bot.PlayUntil(() => bot.Run.Life <= 0);
        app.Wait(1).Shot("fallen").Wait(1.2f);
        Assert.False(player.IsAlive);
        Assert.Equal(0, new RunnerBot(app).Run.Coin);
    }
}
