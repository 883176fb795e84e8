namespace Lumora.Games.Match.ColourRouting;

// Drops, new colours, and what a ball does in a gate.
public sealed partial class ColourRoutingGameplayManager
{
    /// <summary>An ordinary ball of a colour in play, which hangs a moment before it falls.</summary>
    public void GenerateItem()
    {
        var id = itemsIds[Rng.Range(0, itemsIds.Count)];
        if (generator.GetItem(id) is not { } ball)
            return;
        ball.Node.Active = true;
        lastGeneratedItem = ball;
        generatedItems++;
        allItemsPassedGate = false;
        guidance.Highlight(id);
        ball.Freeze();
        After(waitBeforeRelease, ball.Release);
        if (AutoPlay)
            After(AutoPlaySeconds, () => gatesSwitch.OpenGate(itemsGates[id]));
    }

    /// <summary>A new colour, for the next gate in turn; it waits at the top until the player flips the switch.</summary>
    public void AddNewItemType()
    {
        if (generator.AddItem() is not { } ball)
            return;
        ball.Node.Active = true;
        var id = ball.ItemId;
        var gate = (LastAssignedGate + 1) % gates.Count;
        Signal<NewItemSignal>.Hub.Dispatch(new(id, gates[gate]));
        Lives.Value++;
        itemsGates[id] = gate;
        itemsIds.Add(id);
        delay = TimeBetweenItems;
        generatedItems++;
        ball.Freeze();
        // The arm turns away from the new colour's gate before the wait begins, so this turn releases nothing.
        gatesSwitch.OpenGate((LastAssignedGate + 1) % gates.Count);
        guidance.ShowFinger(true);
        State.Value = ColourRoutingGameplayState.WaitingAction;
        _lastGenerated = ball;
    }

    public void OnItemEnteredGate(IGate gate, ColourRoutingItem item)
    {
        if (!itemsGates.TryGetValue(item.ItemId, out var own))
            return;
        if (item == lastGeneratedItem)
            allItemsPassedGate = true;
        var index = IndexOf(gate);
        if (index < 0)
            return;
        if (index != own)
        {
            Lives.Value--;
            OnItemEnteredWrongGate(item);
            return;
        }
        Score.Value++;
        if (Score.Value > ColourRoutingLocalDataStorage.HighScore)
            ColourRoutingLocalDataStorage.HighScore = (int)Score.Value;
        Audio.Play(ColourRoutingArt.RightClip, pitch: Notes.Climb((int)Score.Value % 8));
    }

    public void OnItemEnteredWrongGate(ColourRoutingItem item)
    {
        Audio.Play(ColourRoutingArt.WrongClip);
        if (Lives.Value >= 1 && item is ColourRoutingColorItem ball)
        {
            ball.Freeze();
            ball.Decay();
        }
        if (Lives.Value <= 0)
            GameOver();
    }

    /// <summary>Any flip lets a waiting new colour fall.</summary>
    private void OnGateSwitched(SwitchOpenGate signal)
    {
        if (State.Value != ColourRoutingGameplayState.WaitingAction)
            return;
        State.Value = ColourRoutingGameplayState.Running;
        guidance.ShowFinger(false);
        _lastGenerated?.Release();
        delay = TimeBetweenItems;
    }

    // A ball that leaves the field without entering a gate must not hold up the next colour for ever.
    private void OnRecycled(ColourRoutingColorItem ball)
    {
        if (ball == lastGeneratedItem)
            allItemsPassedGate = true;
    }

    private int IndexOf(IGate gate)
    {
        for (var i = 0; i < gates.Count; i++)
        {
            if (gates[i] == gate)
                return i;
        }
        return -1;
    }
}
