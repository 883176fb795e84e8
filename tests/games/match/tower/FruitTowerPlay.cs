/*
 * Plays the tower game by pointer, from the menu through a won level to the start of the next.
 * While the level is in play, Run repeats one cycle: LongestChain reads the board as it stands,
 * Drag draws the blocks it returns, and a wait gives the pops and falls time before the next
 * reading. The chain holds live blocks, so it has to be drawn before the board changes again.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>Starts from the menu, draws the longest chain it sees until the level is won, and goes on to the next.</summary>
public sealed class FruitTowerPlay : Play<FruitTower>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("menu").Tap("开始游戏").Wait(1.5f).Shot("start");
        var game = app.Find<FruitTowerGameManager>();
        // Thirty moves bound the loop, so a level that is not won ends at the status assertion
        // instead of running on.
        for (var move = 0; game.GameStatus == GameStatus.Playing && move < 30; move++)
        {
            Drag(app, LongestChain(app.Find<FruitTowerGameController>().CurrentBoard!));
            if (move == 0)
                app.Wait(0.3f).Shot("popping");
            app.Wait(1.5f);
        }
        Assert.Equal(GameStatus.Win, game.GameStatus);
        app.Wait(1).Shot("won").TapTo("下一关", FruitTower.SceneName).Wait(1.5f);
        Assert.True(app.Find<FruitTowerGameManager>().IsPlaying());
        Assert.True(app.Shows("第2关"));
        Assert.True(FruitTowerDataManager.Gem > 0);
        app.Shot("next");
    }

    /// <summary>Holds on the first block, slides over the others, and lets go.</summary>
    internal static void Drag(TestApp app, IReadOnlyList<FruitTowerBlock> chain)
    {
        // The chain needs at least one block, because the press lands on its first.
        app.Press(app.ToScreen(chain[0].Node.Position));
        foreach (var block in chain.Skip(1))
            app.SlideTo(app.ToScreen(block.Node.Position), 0.08f);
        app.Step().Release();
    }

    /// <summary>The longest chain of touching blocks of one kind on the board as it stands, by a bounded search.</summary>
    internal static List<FruitTowerBlock> LongestChain(FruitTowerBoard board)
    {
        var cells = board.Columns;
        List<(int C, int R)> best = [];
        // One budget serves the searches from all cells, a unit a call. Once it is spent, later
        // calls return at once and the longest path found so far stands.
        var budget = 20000;
        for (var c = 0; c < cells.Count; c++)
        for (var r = 0; r < cells[c].Cells.Count; r++)
            Search([(c, r)]);
        return [.. best.Select(cell => cells[cell.C].Cells[cell.R].Block!)];

        void Search(List<(int C, int R)> path)
        {
            if (--budget < 0)
                return;
            var (c, r) = path[^1];
            var head = cells[c].Cells[r].Block;
            if (head is not { IsBusy: false, IsDestroyed: false })
                return;
            // The path is copied because it goes on changing as the search backs out.
            if (path.Count > best.Count)
                best = [.. path];
            for (var dc = -1; dc <= 1; dc++)
            for (var dr = -1; dr <= 1; dr++)
            {
                var next = (C: c + dc, R: r + dr);
                if (next.C < 0 || next.C >= cells.Count || next.R < 0 || next.R >= cells[next.C].Cells.Count)
                    continue;
                var block = cells[next.C].Cells[next.R].Block;
                // The offset (0, 0) needs no test of its own: it gives the head, which is already
                // on the path.
                if (path.Contains(next) || block is not { IsBusy: false, IsDestroyed: false })
                    continue;
                if (block.BlockColor != cells[path[0].C].Cells[path[0].R].Block!.BlockColor)
                    continue;
                path.Add(next);
                Search(path);
                path.RemoveAt(path.Count - 1);
            }
        }
    }
}
