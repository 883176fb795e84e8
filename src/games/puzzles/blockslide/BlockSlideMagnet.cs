/*
 * Keeps the stock of magnets and plays their two routines on the controller. Press checks the
 * game's state, the stock and the board before it runs Pull, which takes bars off the grid and
 * then calls back into the controller to settle, refill and check. Give adds magnets, either
 * through GiveTwo or through ComboRewards, which the turn waits for before it returns to Play.
 * Total links the two sides and also decides whether the button is faded in or out.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The magnet: earned by long combos, it pulls up to five bars off the board.</summary>
public sealed class BlockSlideMagnet(BlockSlideGameController game)
{
    private const int PullCount = 5;
    private const float PullInterval = 0.1f;

    private static readonly Vector3 RewardPoint = new(3.6f, 4.65f, 0);
    private static readonly Vector3 PullPoint = new(3.5f, 7.75f, 0);

    /// <summary>The magnets in hand.</summary>
    public int Total { get; internal set; }
    public bool Combo5GetItem { get; private set; } = true;
    public bool Combo15GetItem { get; private set; } = true;
    public bool Combo30GetItem { get; private set; } = true;

    private BlockSlideDisplay Display => game.Display;
    private Vector3 ButtonPoint => Display.UIMagneticItemButton.Node.Position;
    private BlockSlideSoundManager Sound => game.Sound;

    /// <summary>The button. Taken only while the board waits for a move, so that a finished game stays finished.</summary>
    public void Press()
    {
        if (game.CurrentState != BlockSlideState.Play)
            return;
        var button = Display.UIMagneticItemButton;
        // Tested before the empty board, so a player without magnets gets the explanation even
        // when there is nothing to pull.
        if (Total <= 0)
        {
            Sound.Play(BlockSlideSounds.Refused);
            button.Play(BlockSlideMagnetButton.Shake);
            Explain();
        }
        else if (game.Grid.Bars().Count == 0)
        {
            button.Play(BlockSlideMagnetButton.Shake);
        }
        else
        {
            game.Run(Pull());
        }
    }

    /// <summary>Two magnets, for a control of the scene.</summary>
    public void GiveTwo() => game.Run(Give(2));

    /// <summary>A new game's: none in hand, and each combo's reward to be won again.</summary>
    public void Reset()
    {
        // Only the values are set here; the button's fade and counter text are written by Give and
        // Pull.
        Total = 0;
        Combo5GetItem = Combo15GetItem = Combo30GetItem = true;
    }

    public IEnumerable<Wait> Give(int count)
    {
        var gift = Display.UIMagneticGet;
        Sound.Play(BlockSlideSounds.MagnetEarned);
        gift.KillTweens();
        gift.Position = RewardPoint;
        gift.LocalScale = Vector3.Zero;
        gift.Active = true;
        gift.TweenScale(0.9f, 0.5f).Eased(Ease.OutBack);
        // The gift grows for 0.5 s and rests for as long before it flies to the button.
        yield return Wait.Seconds(1);
        gift.TweenPosition(ButtonPoint, 1).Eased(Ease.InOutBack);
        gift.TweenScale(0.5f, 1).Eased(Ease.InOutBack);
        yield return Wait.Seconds(1.2f);
        gift.TweenScale(0, 0.5f);
        if (Total == 0)
            Display.UIMagneticItemButton.On.TweenAlpha(1, 0.5f);
        // Counts from 2.2 s into the routine, so a press before that still sees the old stock.
        Total += count;
        yield return Wait.Seconds(0.2f);
        Sound.Play(BlockSlideSounds.MagnetStored);
        yield return Wait.Seconds(0.3f);
        gift.Active = false;
        // Written from Total as it is now, not from the count given, so it also holds what was
        // added or spent during the last waits.
        Display.UIMagneticItemButton.ItemCounter.Text = $"{Total}";
    }

    public IEnumerable<Wait> Pull()
    {
        // Only Play lets a bar be picked up or the button act, so this holds both until the last
        // line sets Play again.
        game.CurrentState = BlockSlideState.Waiting;
        var button = Display.UIMagneticItemButton;
        Total--;
        button.ItemCounter.Text = $"{Total}";
        if (Total == 0)
            button.On.TweenAlpha(0, 0.5f);

        var taken = game.Grid.Bars();
        BlockSlideRowTables.ShuffleGenericList(taken, Rng.Source);
        // Cuts the shuffled list to the bars this pull owns: the loops below animate and destroy
        // just these, in this order.
        taken = [.. taken.Take(PullCount)];

        var magnet = Display.UIMagnetic;
        Sound.Play(BlockSlideSounds.MagnetAppears);
        magnet.KillTweens();
        magnet.Position = ButtonPoint;
        magnet.LocalScale = Vector3.Zero;
        magnet.Active = true;
        magnet.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        magnet.TweenPosition(PullPoint, 1).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.4f);
        Sound.Play(BlockSlideSounds.MagnetHums);
        yield return Wait.Seconds(0.6f);

        foreach (var bar in taken)
        {
            game.Grid.Remove(bar);
            foreach (var cell in bar.Cells)
                cell.IsTrigger = true;
            // Reuses a body the bar already has, so that its node doesn't get a second one.
            var body = bar.Node.Get<Body2D>() ?? bar.Node.Add(new Body2D());
            body.GravityScale = 1;
            // The picture lies one step above its own shadow, and both above the 28 and 27 that
            // Break passes by default for debris.
            bar.Image.SortingOrder = 32;
            bar.Shadow.SortingOrder = 31;
            bar.Shadow.Node.Active = true;
            body.AddAngularImpulse(Rng.Range(-10f, 10f));
            bar.Node.TweenScale(0.5f, 0.5f);
            Sound.Play(BlockSlideSounds.BarPulled);
            // Spaces the bars out, so five leave over 0.5 s.
            yield return Wait.Seconds(PullInterval);
        }

        yield return Wait.Seconds(1);
        Sound.Play(BlockSlideSounds.MagnetLeaves);
        magnet.TweenPosition(ButtonPoint, 1).Eased(Ease.InOutBack);
        foreach (var bar in taken)
            bar.Node.TweenScale(0, 1).Eased(Ease.InBack);
        magnet.TweenScale(0, 1).Eased(Ease.InBack);
        // As long as the shrinking above, so the bars are at scale 0 when their nodes are
        // destroyed.
        yield return Wait.Seconds(1);

        magnet.Active = false;
        foreach (var bar in taken)
            bar.Node.Destroy();
        // The pulled bars are already off the grid, so what stood on them falls now. Each routine
        // is waited for, as the next one reads the grid it leaves.
        yield return Wait.For(game.DeleteRowAgain());
        yield return Wait.For(game.AllClearAgain());
        yield return Wait.For(game.WarningCheck());
        game.CurrentState = BlockSlideState.Play;
    }

    /// <summary>Magnets for combos of 5, 15 and 30, each once a game.</summary>
    public IEnumerable<Wait> ComboRewards(int combo)
    {
        if (combo >= 5 && Combo5GetItem)
        {
            // Cleared before the wait, so the reward counts as given from the moment it starts.
            Combo5GetItem = false;
            yield return Wait.For(Give(1));
        }
        if (combo >= 15 && Combo15GetItem)
        {
            Combo15GetItem = false;
            yield return Wait.For(Give(2));
        }
        // The combo is a parameter fixed at the call, so all three tests judge the same number: 30
        // with no reward yet won gives 1, 2 and 3 magnets, 6 in all.
        if (combo >= 30 && Combo30GetItem)
        {
            Combo30GetItem = false;
            yield return Wait.For(Give(3));
        }
    }

    private void Explain()
    {
        var explain = Display.UIMagneticExplain;
        explain.KillTweens();
        explain.Node.Active = true;
        explain.TweenAlpha(1, 0.5f);
        // Starts 2 s after the press, so the text stands in full for about 1.5 s after its
        // fade-in.
        explain.TweenAlpha(0, 0.5f).Delayed(2);
    }
}
