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
        app.Press(pointer);
        for (var time = 0f; !until() && !game.UI.IsOver && time < 100; time += Time.DeltaTime)
        {
            var falling = game
                .AllProducts.Where(product => product.Node.Active && product.Node.Position.Y > game.NetY)
                .ToList();
            var wanted = falling
                .Where(product => product.IsInsect == wantsInsects)
                .MinBy(product => product.Node.Position.Y);
            var danger = falling.FirstOrDefault(product =>
                product.IsInsect != wantsInsects
                && product.Node.Position.Y - game.NetY < DangerHeight
                && MathF.Abs(product.Node.Position.X - game.Node.Position.X) < 1.6f
            );
            var netX = game.Node.Position.X;
            var side =
                danger is not null ? Away(danger.Node.Position.X, netX, game.Wide)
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
    /// The side away from what is coming, unless the edge leaves no room to get clear of it there: then across under it.
    /// </summary>
    private static int Away(float coming, float net, float wide)
    {
        var side = coming > net ? -1 : 1;
        return MathF.Abs(coming + side * Clear) > wide ? -side : side;
    }
}
