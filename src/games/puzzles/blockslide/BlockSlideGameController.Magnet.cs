/*
 * Runs the magnet as timed routines. Item_Magnetic checks state and stock, then starts
 * Item_Magnetic_Act, which spends one magnet, takes random bars off the grid and has the board
 * settle again. Item_Get_Magnetic_Act adds magnets, and ComboRewards waits for it at each combo
 * threshold. They share Item_Magnetic_Total, while CurrentState stays Waiting through a pull to
 * keep other input out.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The magnet: earned by long combos, it pulls up to five bars off the board.</summary>
public sealed partial class BlockSlideGameController
{
    private const int PullCount = 5;
    private const float PullInterval = 0.1f;

    private static readonly Vector3 RewardPoint = new(3.6f, 4.65f, 0);
    private static readonly Vector3 PullPoint = new(3.5f, 7.75f, 0);

    public int Item_Magnetic_Total { get; internal set; }
    /// <summary>
    /// True while the reward is still to be won, as are the two flags below.
    /// </summary>
    public bool Combo5_GetItem { get; private set; } = true;
    public bool Combo15_GetItem { get; private set; } = true;
    public bool Combo30_GetItem { get; private set; } = true;

    private Vector3 ButtonPoint => display.UI_Magnetic_Item_Btn.Node.Position;

    /// <summary>The button. Taken only while the board waits for a move, so that a finished game stays finished.</summary>
    public void Item_Magnetic()
    {
        if (CurrentState != BlockSlideState.Play)
            return;
        var button = display.UI_Magnetic_Item_Btn;
        if (Item_Magnetic_Total <= 0)
        {
            Sound?.GameSound(0);
            button.Play(BlockSlideMagnetButton.Shake);
            Magnetic_Explain();
        }
        else if (grid.Bars().Count == 0)
        {
            // With no bars to pull, the magnet is kept: the stock falls only inside
            // Item_Magnetic_Act.
            button.Play(BlockSlideMagnetButton.Shake);
        }
        else
        {
            Run(Item_Magnetic_Act());
        }
    }

    /// <summary>Two magnets, for a control of the scene.</summary>
    public void Item_Get_Magnetic() => Run(Item_Get_Magnetic_Act(2));

    /// <summary>
    /// Takes 2.7 s in all and leaves CurrentState alone, so it is the caller that decides whether
    /// the board is held meanwhile.
    /// </summary>
    public IEnumerable<Wait> Item_Get_Magnetic_Act(int count)
    {
        var gift = display.UI_Magnetic_Get;
        Sound?.GameSound(16);
        // One node serves all rewards, so tweens left from an earlier one would fight over its
        // place and scale.
        gift.KillTweens();
        gift.Position = RewardPoint;
        gift.LocalScale = Vector3.Zero;
        gift.Active = true;
        gift.TweenScale(0.9f, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);
        gift.TweenPosition(ButtonPoint, 1).Eased(Ease.InOutBack);
        gift.TweenScale(0.5f, 1).Eased(Ease.InOutBack);
        yield return Wait.Seconds(1.2f);
        gift.TweenScale(0, 0.5f);
        // Tested before the addition, since only a stock of 0 means the button has been faded out:
        // going from 0 to 2 fades it in, going from 1 to 3 leaves it as it is.
        if (Item_Magnetic_Total == 0)
            display.UI_Magnetic_Item_Btn.On.TweenAlpha(1, 0.5f);
        Item_Magnetic_Total += count;
        yield return Wait.Seconds(0.2f);
        Sound?.GameSound(17);
        yield return Wait.Seconds(0.3f);
        gift.Active = false;
        display.UI_Magnetic_Item_Btn.ItemCounter.Text = $"{Item_Magnetic_Total}";
    }

    public IEnumerable<Wait> Item_Magnetic_Act()
    {
        CurrentState = BlockSlideState.Waiting;
        var button = display.UI_Magnetic_Item_Btn;
        Item_Magnetic_Total--;
        button.ItemCounter.Text = $"{Item_Magnetic_Total}";
        if (Item_Magnetic_Total == 0)
            button.On.TweenAlpha(0, 0.5f);

        var taken = grid.Bars();
        // Shuffling and then taking the first five picks bars at random without repeats; a board
        // with three bars gives all three.
        BlockSlideRowTables.ShuffleGenericList(taken, Rng.Source);
        taken = [.. taken.Take(PullCount)];

        var magnet = display.UI_Magnetic;
        Sound?.GameSound(20);
        magnet.KillTweens();
        magnet.Position = ButtonPoint;
        magnet.LocalScale = Vector3.Zero;
        magnet.Active = true;
        magnet.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        magnet.TweenPosition(PullPoint, 1).Eased(Ease.OutBack);
        // The waits of 0.4 s and 0.6 s add up to the 1 s of the magnet's move, so the first bar
        // goes once it has arrived.
        yield return Wait.Seconds(0.4f);
        Sound?.GameSound(18);
        yield return Wait.Seconds(0.6f);

        foreach (var bar in taken)
        {
            // Leaves the grid first, so that the later falls see its cells as empty; the node
            // lives on for the animation.
            grid.Remove(bar);
            // The drag's hit test ignores triggers, so a pulled bar can't be grabbed.
            foreach (var cell in bar.Cells)
                cell.IsTrigger = true;
            var body = bar.Node.Get<Body2D>() ?? bar.Node.Add(new Body2D());
            body.GravityScale = 1;
            bar.image.SortingOrder = 32;
            bar.Shadow.SortingOrder = 31;
            bar.Shadow.Node.Active = true;
            body.AddAngularImpulse(Rng.Range(-10f, 10f));
            bar.Node.TweenScale(0.5f, 0.5f);
            Sound?.GameSound(19);
            yield return Wait.Seconds(PullInterval);
        }

        yield return Wait.Seconds(1);
        Sound?.GameSound(21);
        magnet.TweenPosition(ButtonPoint, 1).Eased(Ease.InOutBack);
        foreach (var bar in taken)
            bar.Node.TweenScale(0, 1).Eased(Ease.InBack);
        magnet.TweenScale(0, 1).Eased(Ease.InBack);
        yield return Wait.Seconds(1);

        magnet.Active = false;
        foreach (var bar in taken)
            bar.Node.Destroy();
        // The order matters: bars fall into the gaps and full rows clear, then empty bottom rows
        // are refilled, and the warning looks at the settled board. Rows cleared here still raise
        // ComboCounter.
        yield return Wait.For(DeleteRowAgain());
        yield return Wait.For(AllClearAgain());
        yield return Wait.For(WarningCheck());
        CurrentState = BlockSlideState.Play;
    }

    private void Magnetic_Explain()
    {
        var explain = display.UI_Magnetic_Explain;
        // Drops the fade-out still pending from an earlier press, which would hide the text too
        // soon.
        explain.KillTweens();
        explain.Node.Active = true;
        explain.TweenAlpha(1, 0.5f);
        explain.TweenAlpha(0, 0.5f).Delayed(2);
    }

    /// <summary>Magnets for combos of 5, 15 and 30, each once a game.</summary>
    private IEnumerable<Wait> ComboRewards()
    {
        // Separate tests, not a chain: a combo that jumps from 4 to 16 in one turn earns 1 and
        // then 2 magnets, one reward after the other.
        if (ComboCounter >= 5 && Combo5_GetItem)
        {
            Combo5_GetItem = false;
            yield return Wait.For(Item_Get_Magnetic_Act(1));
        }
        if (ComboCounter >= 15 && Combo15_GetItem)
        {
            Combo15_GetItem = false;
            yield return Wait.For(Item_Get_Magnetic_Act(2));
        }
        if (ComboCounter >= 30 && Combo30_GetItem)
        {
            Combo30_GetItem = false;
            yield return Wait.For(Item_Get_Magnetic_Act(3));
        }
    }
}
