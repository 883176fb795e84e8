/*
 * Supplies moves to a player of the tile game: a pair that links, or taps that are sure to fail.
 * Both list candidates with Pairs and test them with Links, which searches the grid itself and so
 * gives a check independent of the game's own path finding. Nothing here changes the board.
 */
namespace Lumora.Games.Match.LinkTiles;

/// <summary>Finds pairs on the board by a search of its own: paths with at most two turns through empty cells.</summary>
internal static class LinkTilesMoves
{
    /// <summary>
    /// The cast to a nullable pair makes FirstOrDefault return null when nothing links, instead of
    /// a pair of nulls.
    /// </summary>
    public static (LinkTile, LinkTile)? FindPair(LinkTilesGameManager game) =>
        Pairs(game)
            .Cast<(LinkTile, LinkTile)?>()
            .FirstOrDefault(pair => Links(game, pair!.Value.Item1, pair.Value.Item2));

    /// <summary>The taps of an attempt that fails: a partner for the selected tile, or two tiles that do not link.</summary>
    public static LinkTile[]? FindMiss(LinkTilesGameManager game)
    {
        var occupied = game.Cells.Where(cell => cell.Type).ToList();
        // With a tile already selected, one more tap completes the miss, so the array holds one
        // tile; otherwise it holds two.
        if (game.TileA is { } first)
        {
            return
                occupied.FirstOrDefault(tile =>
                    tile != first && (tile.IdTex != first.IdTex || !Links(game, first, tile))
                )
                    is { } partner
                ? [partner]
                : null;
        }
        // Pairs with different pictures come first; equal ones that cannot be linked are searched
        // when no others remain.
        return Pairs(game, samePicture: false)
            .Concat(Pairs(game).Where(pair => !Links(game, pair.Item1, pair.Item2)))
            .Select(pair => new[] { pair.Item1, pair.Item2 })
            .FirstOrDefault();
    }

    private static IEnumerable<(LinkTile, LinkTile)> Pairs(LinkTilesGameManager game, bool samePicture = true)
    {
        var occupied = game.Cells.Where(cell => cell.Type).ToList();
        for (var i = 0; i < occupied.Count; i++)
        for (var j = i + 1; j < occupied.Count; j++)
        {
            if ((occupied[i].IdTex == occupied[j].IdTex) == samePicture)
                yield return (occupied[i], occupied[j]);
        }
    }

    /// <summary>Breadth first over (cell, heading), counting the turns.</summary>
    public static bool Links(LinkTilesGameManager game, LinkTile a, LinkTile b)
    {
        Cell[] headings = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        var turns = new Dictionary<(Cell, int), int>();
        var queue = new Queue<(Cell At, int Heading, int Turns)>();
        var start = new Cell(a.Column, a.Row);
        // All four headings start at zero turns, so the first direction is free.
        for (var heading = 0; heading < 4; heading++)
            queue.Enqueue((start, heading, 0));
        while (queue.TryDequeue(out var step))
        {
            var next = step.At + headings[step.Heading];
            if (!next.IsInside(game.Width, game.Height))
                continue;
            var cell = game.CellAt(next.X, next.Y);
            // The target is itself occupied, so it has to be recognised before occupied cells are
            // rejected.
            if (cell == b)
                return true;
            if (cell.Type)
                continue;
            for (var heading = 0; heading < 4; heading++)
            {
                var count = step.Turns + (heading == step.Heading ? 0 : 1);
                // The queue runs by steps, not turns, so a longer way with fewer turns may reopen
                // a cell. Equal counts are dropped, which ends loops. Right, up, right makes two
                // turns and passes; another turn does not.
                if (count > 2 || (turns.TryGetValue((next, heading), out var best) && best <= count))
                    continue;
                turns[(next, heading)] = count;
                queue.Enqueue((next, heading, count));
            }
        }
        return false;
    }
}
