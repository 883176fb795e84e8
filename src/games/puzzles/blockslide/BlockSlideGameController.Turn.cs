namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The turn after a move: falls, clears with the combo, a rise from below, the refill and the checks.</summary>
public sealed partial class BlockSlideGameController
{
    private const float StepSeconds = 0.3f;

    public IEnumerable<Wait> BlockSetup()
    {
        CurrentState = BlockSlideState.Waiting;
        var comboBefore = ComboCounter;
        if (SelectBlock is { } bar && bar.Position.X != FirstBlockPoint.X)
        {
            var (oldX, oldY) = BlockSlideBoard.IndexOf(FirstBlockPoint);
            for (var x = oldX; x < oldX + bar.Width; x++)
                Grid[x, oldY] = null;
            Grid.Write(bar);
        }
        yield return Wait.For(DeleteRowAgain());
        if (!TutorialFlag)
        {
            yield return Wait.For(HurdleUpdate());
            yield return Wait.For(DeleteRowAgain());
            yield return Wait.For(AllClearAgain());
        }
        else
        {
            yield return Wait.For(TutorialRises(TutorialTurnCounter));
            yield return Wait.For(DeleteRowAgain());
        }
        if (ComboCounter <= comboBefore)
            ComboCounter = 0;
        if (BlockSlideEntity.Current.BestScore < CurrentScore && !display.UIBestTrophy.Active)
            display.UIBestTrophy.Active = true;
        yield return Wait.For(WarningCheck());
        yield return Wait.For(EndCheck());
        ClearSelection();
        AllClearAgainFlag = false;
        if (GameOverFlag)
        {
            CurrentState = BlockSlideState.Finish;
            Run(EndAction());
            yield break;
        }
        if (!TutorialFlag)
            yield return Wait.For(Magnet.ComboRewards(ComboCounter));
        CurrentState = BlockSlideState.Play;
        if (TutorialFlag)
            TutorialTurnEnded();
    }

    /// <summary>Settles and clears until a pass clears nothing.</summary>
    public IEnumerable<Wait> DeleteRowAgain()
    {
        DeleteLineCounter = 0;
        yield return Wait.For(BlockDownSetup());
        yield return Wait.For(DeleteRow());
        if (DeleteLineCounter > 0)
            yield return Wait.For(DeleteRowAgain());
        yield return Wait.Frame;
    }

    /// <summary>One pass from the bottom up: every bar lands on bars that have already settled.</summary>
    public IEnumerable<Wait> BlockDownSetup()
    {
        var moved = false;
        for (var y = 1; y < GridHeight; y++)
        {
            BlockSlideBar? previous = null;
            for (var x = 0; x < GridWidth; x++)
            {
                if (Grid.BarAt(x, y) is not { } bar || bar == previous)
                    continue;
                previous = bar;
                var drop = 0;
                while (y - drop > 0 && IsFreeBelow(bar, y, y - drop))
                    drop++;
                if (drop == 0)
                    continue;
                Lift(bar, y - drop).Eased(dropCurve);
                Grid.MoveRow(bar, y, y - drop);
                moved = true;
            }
        }
        if (moved)
            yield return Wait.Seconds(StepSeconds);
        yield return Wait.Frame;
    }

    /// <summary>Clears every full row at once; bombs and stones take their own part.</summary>
    public IEnumerable<Wait> DeleteRow()
    {
        var cleared = new List<BlockSlideBar>();
        for (var y = 0; y < GridHeight; y++)
        {
            if (!Grid.IsFullRowAt(y))
                continue;
            DeleteLineCounter++;
            ComboCounter++;
            for (var x = 0; x < GridWidth; x++)
            {
                var bar = Grid.BarAt(x, y)!;
                if (cleared.Contains(bar))
                    continue;
                cleared.Add(bar);
                if (bar.BombBlock)
                    Blast.QueueAboveAndBelow(bar, y);
            }
        }
        if (Blast.Pending.Count > 0)
            Blast.Follow();
        foreach (var bar in cleared)
            Blast.Taken.Remove(bar);

        var points = 0;
        var cracked = false;
        foreach (var bar in cleared)
        {
            if (bar.HardBlock && bar.HardBlockBreakCounter > 0)
            {
                Crack(bar);
                cracked = true;
            }
            else if (bar.BombBlock)
            {
                Blast.Taken.Add(bar);
            }
            else
            {
                points += Break(bar, kickFrom: 20, kickTo: 25);
            }
        }
        if (cleared.Count > 0)
        {
            Sound.PlayBreak();
            if (cracked)
                Sound.Play(BlockSlideSounds.StoneCracked);
            if (ComboCounter >= 2)
                Scoreboard.ShowCombo(ComboCounter);
            if (points > 0)
                ScoreCountTo(points);
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.For(BombPhase());
        Blast.Clear();
        yield return Wait.Frame;
    }

    /// <summary>One rise: the board moves up a row, the next waiting row enters it, and a new row is made below.</summary>
    public IEnumerable<Wait> HurdleUpdate()
    {
        Run(HurdleRowsUp());
        HurdleList.Add(Level.LineReturn(CurrentScore));
        yield return Wait.Seconds(StepSeconds);
    }

    public IEnumerable<Wait> HurdleRowsUp()
    {
        var onBoard = Grid.Bars();
        Grid.MoveAllRowsUp();
        foreach (var bar in onBoard)
            Lift(bar, null);
        if (HurdleList.Count > 1)
        {
            var entering = HurdleList[0];
            HurdleList.RemoveAt(0);
            foreach (var bar in entering)
            {
                bar.Position = new(bar.Position.X, 0);
                Grid.Write(bar);
                bar.Node.KillTweens();
                bar.Position = new(bar.Position.X, -1);
                bar.Node.TweenY(0, StepSeconds);
            }
        }
        foreach (var bar in HurdleList.SelectMany(row => row))
            Lift(bar, null);
        yield return Wait.Seconds(StepSeconds);
    }

    /// <summary>
    /// Moves a bar to a row, or one row up, from where its last move ends: routines resume before tweens in a frame, so
    /// the last move may still have a step to go.
    /// </summary>
    private Tween Lift(BlockSlideBar bar, float? to)
    {
        bar.Node.KillTweens(complete: true);
        return bar.Node.TweenY(to ?? bar.Position.Y + 1, StepSeconds);
    }

    /// <summary>Tops the board up while its bottom rows are empty.</summary>
    public IEnumerable<Wait> AllClearAgain()
    {
        AllClearAgainFlag = false;
        var (secondEmpty, firstEmpty) = (Grid.IsRowEmpty(1), Grid.IsRowEmpty(0));
        if (secondEmpty)
        {
            AllClearAgainFlag = true;
            yield return Wait.For(HurdleUpdate());
        }
        if (firstEmpty)
        {
            AllClearAgainFlag = true;
            yield return Wait.For(HurdleUpdate());
        }
        yield return Wait.Frame;
        if (AllClearAgainFlag)
        {
            yield return Wait.For(DeleteRowAgain());
            yield return Wait.For(AllClearAgain());
        }
        else
        {
            yield return Wait.Frame;
        }
    }

    public IEnumerable<Wait> WarningCheck()
    {
        var warned = false;
        for (var x = 0; x < GridWidth; x++)
            warned |= Grid.IsOccupied(x, BlockSlideBoard.WarningRow);
        display.UIWarningArea.Active = warned;
        if (warned && Magnet.Total >= 1)
            display.UIMagneticItemButton.Play(BlockSlideMagnetButton.Pulse);
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> EndCheck()
    {
        GameOverFlag = false;
        for (var x = 0; x < GridWidth; x++)
            GameOverFlag |= Grid.IsOccupied(x, BlockSlideBoard.EndRow);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Adds the points at once and counts the shown number up to them in 0.3 s, so that no count that is cut short,
    /// nor a game over right after a blast, can lose them.
    /// </summary>
    public void ScoreCountTo(int points)
    {
        var bestBefore = BestScore;
        CurrentScore += points;
        if (CurrentScore >= BestScore)
            BestScore = CurrentScore;
        Scoreboard.CountTo(this, CurrentScore, points, bestBefore);
    }

    /// <summary>Whether the cells under the bar's cells of <paramref name="row"/> are free, one row below <paramref name="at"/>.</summary>
    private bool IsFreeBelow(BlockSlideBar bar, int row, int at)
    {
        for (var x = 0; x < GridWidth; x++)
        {
            if (Grid.BarAt(x, row) == bar && Grid.IsOccupied(x, at - 1))
                return false;
        }
        return true;
    }

    /// <summary>Takes a bar off the board as debris and gives its points.</summary>
    private int Break(BlockSlideBar bar, float kickFrom, float kickTo, int imageOrder = 28, int shadowOrder = 27)
    {
        Grid.Remove(bar);
        bar.BecomeDebris(kickFrom, kickTo, imageOrder, shadowOrder);
        return bar.Width * (ComboCounter >= 2 ? ComboCounter : 1);
    }
}
