namespace Lumora.Games.RedBlue.GiftShield;

/// <summary>
/// Slides the basket with the arrow keys under gifts, shields and bombs and away from rocks until the monster has come
/// and taken a bomb; then waits for a rock without a shield to end the game, and plays again.
/// </summary>
public sealed class GiftShieldPlay : Play<GiftShield>
{
    /// <summary>How near a thing may cross to the basket's middle and still fall in: half the mouth and the thing, and a little.</summary>
    private const float Reach = 1.5f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f).Shot("go");
        var game = app.Find<GiftShieldManager>();
        app.WaitUntil(() => !game.IsPause, 3, "the play view");
        var shotPlaying = false;
        Catch(
            app,
            game,
            until: () => game.IsMonsterShown,
            wantsRocks: false,
            onFrame: () =>
            {
                if (!shotPlaying && game.AllProducts.Count(product => product.Node.Active) >= 3)
                    (shotPlaying, _) = (true, app.Shot("playing"));
            }
        );
        Assert.True(game.IsMonsterShown, $"No monster at {game.Score} points");
        Catch(app, game, until: () => game.MonsterHealth.Value < 1, wantsRocks: false);
        app.Wait(0.1f).Shot("bomb");
        Catch(app, game, until: () => game.IsOver, wantsRocks: true);
        Assert.True(game.IsOver);
        Assert.True(game.Score >= 30);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<GiftShieldManager>().IsPause, 5, "play again");
    }

    /// <summary>Holds an arrow key towards where the next wanted thing will meet the basket, and away from the others.</summary>
    public static void Catch(
        TestApp app,
        GiftShieldManager game,
        Func<bool> until,
        bool wantsRocks,
        Action? onFrame = null
    )
    {
        Key? holding = null;
        for (var time = 0f; !until() && !game.IsOver && time < 200; time += Time.DeltaTime)
        {
            onFrame?.Invoke();
            var basket = game.Node.Position.X;
            var coming = game
                .AllProducts.Where(product =>
                    product.Node.Active && product.Node.Position.Y > GiftShieldScene.BasketY - 0.3f
                )
                .Select(product => (product, x: Meets(product, out var seconds), seconds))
                .OrderBy(thing => thing.seconds)
                .ToList();
            bool Wanted(FallingThing product) =>
                (product.Node.Name == FallingThing.ObstacleName) == (wantsRocks && !game.Shield.Active);
            bool Blocks((FallingThing product, float x, float seconds) thing, float at, float before) =>
                !wantsRocks && !Wanted(thing.product) && thing.seconds < before && MathF.Abs(thing.x - at) < Reach;
            var danger = coming
                .Where(thing => Blocks(thing, basket, 0.5f))
                .Select(thing => (float?)thing.x)
                .FirstOrDefault();
            var target = coming
                .Where(thing =>
                    Wanted(thing.product) && !coming.Any(other => Blocks(other, thing.x, thing.seconds + 0.3f))
                )
                .Select(thing => (float?)thing.x)
                .FirstOrDefault();
            var goal = danger is { } from ? Away(game, basket, from) : target ?? basket;
            Key? key =
                MathF.Abs(goal - basket) < 0.2f ? null
                : goal > basket ? Key.Right
                : Key.Left;
            if (key != holding)
            {
                if (holding is { } held)
                    app.Release(held);
                if (key is { } press)
                    app.Hold(press);
                holding = key;
            }
            else
                app.Step();
        }
        if (holding is { } last)
            app.Release(last);
    }

    /// <summary>Away from where a rock will cross, to the side with room for it.</summary>
    private static float Away(GiftShieldManager game, float basket, float rock)
    {
        var way = rock > basket ? -1 : 1;
        var to = rock + way * (Reach + 0.5f);
        if (to < game.Left.Position.X || to > game.Right.Position.X)
            to = rock - way * (Reach + 0.5f);
        return to;
    }

    /// <summary>Where a falling thing will cross the basket's height, and in how many seconds.</summary>
    public static float Meets(FallingThing product, out float seconds)
    {
        for (var progress = product.Progress; progress <= 1; progress += 0.01f)
        {
            var point = FallingThing.At(product.ProductPos, progress);
            if (point.Y <= GiftShieldScene.BasketY + 0.2f)
            {
                seconds = (progress - product.Progress) * FallingThing.FallSeconds;
                return point.X;
            }
        }
        seconds = 0;
        return product.Node.Position.X;
    }
}
