namespace Lumora.Games.Match.ColourRouting;

// Drops, new colours, and what a ball does in a gate.
public sealed partial class ColourRoutingGameplayManager
{
    /// <summary>An ordinary ball of a colour in play, which hangs a moment before it falls.</summary>
    public void GenerateItem()
    {
        var id = _itemsIds[Rng.Range(0, _itemsIds.Count)];
        if (_generator.GetItem(id) is not { } ball)
            return;
        ball.Node.Active = true;
        _lastGeneratedItem = ball;
        _generatedItems++;
        _allItemsPassedGate = false;
        _guidance.Highlight(id);
        ball.Freeze();
        After(WaitBeforeRelease, ball.Release);
        if (AutoPlay)
            After(AutoPlaySeconds, () => _gatesSwitch.OpenGate(_itemsGates[id]));
    }

    /// <summary>A new colour, for the next gate in turn; it waits at the top until the player flips the switch.</summary>
    public void AddNewItemType()
    {
        if (_generator.AddItem() is not { } ball)
            return;
        ball.Node.Active = true;
        var id = ball.ItemId;
        var gate = (LastAssignedGate + 1) % _gates.Count;
        Signal<NewItemSignal>.Hub.Dispatch(new(id, _gates[gate]));
        Lives.Value++;
        _itemsGates[id] = gate;
        _itemsIds.Add(id);
        _delay = TimeBetweenItems;
        _generatedItems++;
        ball.Freeze();
        // The arm turns away from the new colour's gate before the wait begins, so this turn releases nothing.
        _gatesSwitch.OpenGate((LastAssignedGate + 1) % _gates.Count);
        _guidance.ShowFinger(true);
        State.Value = ColourRoutingGameplayState.WaitingAction;
        _lastGenerated = ball;
    }

    public void OnItemEnteredGate(IGate gate, ColourRoutingItem item)
    {
        if (!_itemsGates.TryGetValue(item.ItemId, out var own))
            return;
        if (item == _lastGeneratedItem)
            _allItemsPassedGate = true;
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
        _guidance.ShowFinger(false);
        _lastGenerated?.Release();
        _delay = TimeBetweenItems;
    }

    // A ball that leaves the field without entering a gate must not hold up the next colour for ever.
    private void OnRecycled(ColourRoutingColorItem ball)
    {
        if (ball == _lastGeneratedItem)
            _allItemsPassedGate = true;
    }

    private int IndexOf(IGate gate)
    {
        for (var i = 0; i < _gates.Count; i++)
        {
            if (_gates[i] == gate)
                return i;
        }
        return -1;
    }
}
