namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The blast of the bombs that a clear has reached, and stones that crack before they break.</summary>
public sealed partial class BlockSlideGameController
{
    private const float FuseSeconds = 0.7f;
    private const float BombFadeSeconds = 0.5f;

    /// <summary>The fuse burns, then every bar of the blast breaks, cracks or, for a bomb, bursts.</summary>
    private IEnumerable<Wait> BombPhase()
    {
        if (Blast.Taken.Count == 0)
            yield break;
        var blast = Blast.Taken.Distinct().Where(bar => bar.IsAlive).ToList();
        foreach (var bar in blast)
            bar.BombEffect?.Active = true;
        Sound.Play(BlockSlideSounds.Fuse);
        yield return Wait.Seconds(FuseSeconds);
        if (blast.Count > 1)
            Sound.PlayBreak();
        var points = 0;
        var cracked = false;
        foreach (var bar in blast)
        {
            bar.BombEffect?.Active = false;
            if (bar.HardBlock && bar.HardBlockBreakCounter > 0)
            {
                Crack(bar);
                cracked = true;
            }
            else if (bar.BombBlock)
            {
                Burst(bar);
            }
            else
            {
                points += Break(bar, kickFrom: 20, kickTo: 22, imageOrder: 25, shadowOrder: 24);
            }
        }
        if (cracked)
            Sound.Play(BlockSlideSounds.StoneCracked);
        Sound.Play(BlockSlideSounds.Blast);
        if (points > 0)
            ScoreCountTo(points);
    }

    private void Burst(BlockSlideBar bomb)
    {
        Grid.Remove(bomb);
        bomb.Image.TweenAlpha(0, BombFadeSeconds);
        bomb.BombSpark?.Active = false;
        if (bomb.FxFire is { } fire)
        {
            fire.Active = true;
            fire.LocalScale = new(0.3f);
            fire.TweenScale(1.3f, BombFadeSeconds).Eased(Ease.OutBack);
        }
        Bursts.Explosion(bomb.Image.Node.Position.XY, size: 1.2f);
        bomb.Node.DestroyAfter(BombFadeSeconds);
    }

    /// <summary>A stone's first hit: it stays, cracked, and gives no points.</summary>
    private void Crack(BlockSlideBar stone)
    {
        stone.Image.Node.PunchPosition(new(0.12f, 0, 0), 0.3f, 4);
        stone.Image.Sprite = BlockSlideArt.HardImageSecond[stone.Width - 1];
        stone.HardBlockBreakCounter--;
        Bursts.Shards(stone.Image.Node, tint: Color.Grey);
    }
}
