namespace Lumora.Games.Match.LinkTiles;

/// <summary>
/// Links pairs until the board is won, goes on to the next board, then misses until the score is spent; a board the
/// pairs taken leave without a link ends there, lost.
/// </summary>
public sealed class LinkTilesPlay : Play<LinkTiles>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = Started(app);
        var shot = false;
        while (game.IsStartGame && LinkTilesMoves.FindPair(game) is var (a, b))
        {
            app.Tap(a.Node).Tap(b.Node).Wait(0.2f);
            if (!shot)
                app.Wait(0.05f).Shot("linking");
            shot = true;
        }
        // Once no pair links, the game ends as the last marker arrives: won with the board cleared, else lost, as the
        // pairs taken can leave the rest without a way between them.
        app.WaitUntil(() => !game.IsStartGame, 3, "the game to end once no pair links");
        // The tinted copy deals its next board at once; the other offers it.
        var won = game.LinkedCount == game.GenerateCount;
        if (won && app.Wait(1).CanTap("下一关"))
            app.Shot("won").Tap("下一关");
        if (won)
        {
            var carried = game.Score;
            game = Started(app);
            Assert.Equal(carried, game.Score);
            app.Shot("next");
        }
        // A miss leaves its second tile selected, so each miss after the first takes one tap.
        while (game.IsStartGame && LinkTilesMoves.FindMiss(game) is { } miss)
        {
            foreach (var tile in miss)
                app.Tap(tile.Node);
            app.Wait(0.1f);
        }
        app.Wait(1).Shot("over");
        Assert.True(app.Shows("再接再厉"));
        app.Tap("再玩一次").Wait(1);
        game = Started(app);
        Assert.Equal(scene.Glasses == Glasses.None ? 10 : 100, game.Score);
    }

    private static LinkTilesGameManager Started(TestApp app)
    {
        app.WaitUntil(
            () => app.FindAll<LinkTilesGameManager>().Any(game => game.IsStartGame && game.Cells.Count > 0),
            10,
            "a board"
        );
        app.Wait(0.2f);
        return app.FindAll<LinkTilesGameManager>().Single(game => game.IsStartGame);
    }
}
