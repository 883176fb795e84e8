namespace Lumora.Games.RedBlue.InsectCatcher;

/// <summary>
/// Holds the pointer and nudges it left or right to bring the net under the lowest insect, dodging rubbish, until it has
/// caught a few; then goes for the rubbish until the points fall below 0, and plays again.
/// </summary>
public sealed class InsectCatcherPlay : Play<InsectCatcher>
{
    private const int Insects = 5;

    /// <summary>Pixels a frame that the pointer moves the net by.</summary>
    private const float Walk = 3;

    private const float Dash = 8;

    /// <summary>How high above the net the other kind is dodged.</summary>
    private const float DangerHeight = 2;

    /// <summary>How far to the side of the net something falls past it.</summary>
    private const float Clear = 1.7f;

    /// <summary>How near the net's middle something must land to be caught, with a little to spare.</summary>
    private const float Reach = 1.6f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<InsectCatcherManager>();
        Chase(
            app,
            game,
            until: () => game.UI.Score >= Insects,
            wantsInsects: true,
            onCatch: () => app.Shot("catching")
        );
        Assert.True(game.UI.Score >= Insects, $"Only {game.UI.Score} insects");
        Chase(app, game, until: () => game.UI.IsOver, wantsInsects: false);
        Assert.True(game.UI.IsOver);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<InsectCatcherManager>().UI.IsPause);
    }

    /// <summary>Steers the net with a held pointer towards the lowest thing of the wanted kind, away from the other kind.</summary>
    public static void Chase(
        TestApp app,
        InsectCatcherManager game,
        Func<bool> until,
        bool wantsInsects,
        Action? onCatch = null
    )
    {
        var centre = Display.Size / 2;
        var pointer = centre;
        var lastHeights = new Dictionary<FallingInsect, float>();
        app.Press(pointer);
        for (var time = 0f; !until() && !game.UI.IsOver && time < 100; time += Time.DeltaTime)
        {
            var falling = game
                .AllProducts.Where(product => product.Node.Active && product.Node.Position.Y > game.NetY)
                .ToList();
            var speeds = falling.ToDictionary(
                product => product,
                product =>
                    lastHeights.TryGetValue(product, out var last) && last > product.Node.Position.Y
                        ? (last - product.Node.Position.Y) / Time.DeltaTime
                        : SlowestFall(game)
            );
            lastHeights = falling.ToDictionary(product => product, product => product.Node.Position.Y);
            var wanted = falling
                .Where(product => product.IsInsect == wantsInsects)
                .MinBy(product => product.Node.Position.Y);
            var danger = falling.FirstOrDefault(product =>
                product.IsInsect != wantsInsects
                && product.Node.Position.Y - game.NetY < DangerHeight
                && MathF.Abs(product.Node.Position.X - game.Node.Position.X) < Reach
            );
            var netX = game.Node.Position.X;
            var side =
                danger is not null
                    ? Dodge(game, falling.Where(product => product.IsInsect != wantsInsects), speeds, danger)
                : wanted is not null && MathF.Abs(wanted.Node.Position.X - netX) > 0.2f
                    ? MathF.Sign(wanted.Node.Position.X - netX)
                : 0;
            if (MathF.Abs(pointer.X - centre.X) > 300)
            {
                app.Release().MoveTo(pointer = centre).Press(pointer);
                continue;
            }
            var score = game.UI.Score;
            // Out of the way of what must not be caught at a dash, after what is wanted at a walk.
            app.MoveTo(pointer += new Vector2((danger is null ? Walk : Dash) * side, 0));
            if (game.UI.Score > score && onCatch is not null)
            {
                onCatch();
                onCatch = null;
            }
        }
        app.Release();
    }

    /// <summary>
    /// The side to run to from what must not be caught: away from the nearest danger, unless the edge leaves no room to
    /// get clear of it there, or running that way meets something else as it lands; then the other way. Two dangers
    /// close together each send the net away from the other, so the way is judged by all of them at once.
    /// </summary>
    private static int Dodge(
        InsectCatcherManager game,
        IEnumerable<FallingInsect> unwanted,
        IReadOnlyDictionary<FallingInsect, float> speeds,
        FallingInsect nearest
    )
    {
        var net = game.Node.Position.X;
        var away = nearest.Node.Position.X > net ? -1 : 1;
        if (MathF.Abs(nearest.Node.Position.X + away * Clear) > game.Wide)
            away = -away;
        var threats = unwanted.ToList();
        var awayHit = FirstHit(game, threats, speeds, away);
        var otherHit = FirstHit(game, threats, speeds, -away);
        return awayHit >= otherHit ? away : -away;
    }

    /// <summary>When the net, running to one side from now on, first meets a danger as it lands; infinity if never.</summary>
    private static float FirstHit(
        InsectCatcherManager game,
        IReadOnlyList<FallingInsect> threats,
        IReadOnlyDictionary<FallingInsect, float> speeds,
        int side
    )
    {
        var first = float.PositiveInfinity;
        foreach (var threat in threats)
        {
            var landing = (threat.Node.Position.Y - game.NetY) / speeds[threat];
            var net = Math.Clamp(
                game.Node.Position.X + side * InsectCatcherManager.NetSpeed * landing,
                -game.Wide,
                game.Wide
            );
            if (MathF.Abs(net - threat.Node.Position.X) < Reach)
                first = MathF.Min(first, landing);
        }
        return first;
    }

    /// <summary>The slowest anything falls, for what was seen for the first time this frame.</summary>
    private static float SlowestFall(InsectCatcherManager game) => 2 * game.High / InsectCatcherManager.LongestFall;
}
