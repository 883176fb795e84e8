/*
 * Shows the balls in a grid popup and keeps the entries in step with the manager, which owns the
 * drops, the ball infos and the current choice. Show builds the entries on first opening and sets
 * them up afresh each time; entries call RefreshMarks back after a purchase or a choice.
 */
namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>The ball list: each ball's picture and price, bought with drops or chosen, and the drops owned.</summary>
public sealed class BallList : Component
{
    private const int Columns = 3;

    private readonly ZigZagBallGameManager _manager;
    private readonly Dialog _panel;
    private readonly StatBox _coinsAmountText = Ui.Stat("金币");
    private readonly GridLayout _listContent;
    /// <summary>
    /// Null until the first Show; ListItems reads as empty until then.
    /// </summary>
    private List<BallListItem>? _listItems;

    public BallList(ZigZagBallGameManager manager)
    {
        _manager = manager;
        _listContent = Ui.Grid(Columns).Named("ListContent");
        var back = Ui.Button("返回", () => manager.ChangeGameState(GameState.Idle), Icons.Back).Named("Back");
        _panel = GamePanels.Popup("选小球", _coinsAmountText, _listContent, back);
    }

    public IReadOnlyList<BallListItem> ListItems => _listItems ?? [];

    public void Show(bool shown)
    {
        if (!shown)
        {
            if (_panel.IsOpen)
                _panel.Close();
            return;
        }
        // Built once, so a ball added to PlayerInfos after the first opening would get no entry.
        _listItems ??= [.. _manager.PlayerInfos.Select((_, index) => NewItem(index))];
        for (var index = 0; index < _listItems.Count; index++)
            _listItems[index].Setup(index);
        // Must follow Setup, which shows the choose button on every unlocked ball, even the one in
        // use.
        RefreshMarks();
        _panel.Open();
    }

    /// <summary>The chosen ball's mark on its own entry, the others' marks off.</summary>
    public void RefreshMarks()
    {
        foreach (var item in ListItems)
            item.Mark(item.PlayerInfoIndex == _manager.CurrentPlayerIndex);
    }

    protected override void OnUpdate()
    {
        // The cast drops any fraction, so 12.7 drops show as 12.
        if (_manager.GameState is not (GameState.Pause or GameState.WaitToStart))
            _coinsAmountText.Show((int)_manager.Drops);
    }

    private BallListItem NewItem(int index)
    {
        var item = new BallListItem(_manager, this);
        item.Node.Under(_listContent.Node);
        return item;
    }
}
