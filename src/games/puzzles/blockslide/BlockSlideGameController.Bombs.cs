namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Bombs that blast their neighbours in chains, and stones that crack before they break.</summary>
public sealed partial class BlockSlideGameController
{
    private const float FuseSeconds = 0.7f;
    private const float BombFadeSeconds = 0.5f;

    /// <summary>Bars waiting to be looked at by the blast search; the same bar may come twice.</summary>
    public List<BlockSlideBrokenEffect> DeleteBombBlock { get; } = [];

    /// <summary>Every bar that the blast takes, each once.</summary>
    public List<BlockSlideBrokenEffect> DeleteBombBlockAll { get; } = [];

    /// <summary>Follows the blast from bomb to bomb: a bomb that is reached takes its neighbours on all four sides.</summary>
    public void BombBlockFinder()
    {
        while (DeleteBombBlock.Count > 0)
        {
            var bombs = new List<BlockSlideBrokenEffect>();
            BlockSlideBrokenEffect? previous = null;
            foreach (var bar in DeleteBombBlock)
            {
                if (bar == previous)
                    continue;
                previous = bar;
                DeleteBombBlockAll.Add(bar);
                if (bar.bomb_block)
                    bombs.Add(bar);
            }
            DeleteBombBlock.Clear();
            foreach (var bomb in bombs)
            {
                foreach (var (x, y) in CellsOf(bomb))
                {
                    QueueNeighbour(x, y + 1);
                    QueueNeighbour(x, y - 1);
                    QueueNeighbour(x - 1, y);
                    QueueNeighbour(x + 1, y);
                }
            }
        }
    }

    /// <summary>A bomb in a cleared row reaches only up and down: its side neighbours are in the row anyway.</summary>
    private void QueueBlastAboveAndBelow(BlockSlideBrokenEffect bomb, int row)
    {
        foreach (var (x, _) in CellsOf(bomb))
        {
            if (row < gridHeight - 1 && grid.BarAt(x, row + 1) is { } above)
                DeleteBombBlock.Add(above);
            if (row > 0 && grid.BarAt(x, row - 1) is { } below)
                DeleteBombBlock.Add(below);
        }
    }

    private void QueueNeighbour(int x, int y)
    {
        if (x < 0 || x >= gridWidth || y < 0 || y >= gridHeight)
            return;
        if (grid.BarAt(x, y) is { } bar && !DeleteBombBlockAll.Contains(bar))
            DeleteBombBlock.Add(bar);
    }

    private List<(int X, int Y)> CellsOf(BlockSlideBrokenEffect bar)
    {
        var cells = new List<(int, int)>();
        for (var y = 0; y < gridHeight; y++)
        {
            for (var x = 0; x < gridWidth; x++)
            {
                if (grid.BarAt(x, y) == bar)
                    cells.Add((x, y));
            }
        }
        return cells;
    }

    /// <summary>The fuse burns, then every bar of the blast breaks, cracks or, for a bomb, bursts.</summary>
    private IEnumerable<Wait> BombPhase()
    {
        if (DeleteBombBlockAll.Count == 0)
            yield break;
        var blast = DeleteBombBlockAll.Distinct().Where(bar => bar.IsAlive).ToList();
        foreach (var bar in blast)
            bar.BombEffect?.Active = true;
        Sound?.GameSound(3);
        yield return Wait.Seconds(FuseSeconds);
        if (blast.Count > 1)
            Sound?.GameSound(BreakSound());
        var points = 0;
        var cracked = false;
        foreach (var bar in blast)
        {
            bar.BombEffect?.Active = false;
            if (bar.hard_block && bar.hard_block_break_counter > 0)
            {
                Crack(bar);
                cracked = true;
            }
            else if (bar.bomb_block)
            {
                Burst(bar);
            }
            else
            {
                points += Break(bar, kickFrom: 20, kickTo: 22, imageOrder: 25, shadowOrder: 24);
            }
        }
        if (cracked)
            Sound?.GameSound(5);
        Sound?.GameSound(4);
        if (points > 0)
            ScoreCountTo(points);
    }

    private void Burst(BlockSlideBrokenEffect bomb)
    {
        grid.Remove(bomb);
        bomb.image.TweenAlpha(0, BombFadeSeconds);
        bomb.BombSpark?.Active = false;
        if (bomb.FxFire is { } fire)
        {
            fire.Active = true;
            fire.LocalScale = new(0.3f);
            fire.TweenScale(1.3f, BombFadeSeconds).Eased(Ease.OutBack);
        }
        Bursts.Explosion(bomb.image.Node.Position.XY, size: 1.2f);
        bomb.Node.DestroyAfter(BombFadeSeconds);
    }

    /// <summary>A stone's first hit: it stays, cracked, and gives no points.</summary>
    private void Crack(BlockSlideBrokenEffect stone)
    {
        stone.image.Node.PunchPosition(new(0.12f, 0, 0), 0.3f, 4);
        stone.image.Sprite = BlockSlideArt.Hard_image_second[stone.block_type - 1];
        stone.hard_block_break_counter--;
        Bursts.Shards(stone.image.Node, tint: Color.Grey);
    }
}
