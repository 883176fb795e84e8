/*
 * Presents one ball and handles its two buttons. Setup ties the entry to an index in the manager's
 * PlayerInfos and must run before Mark or a click, which look the ball up by that index. Clicks
 * change the manager's state, then ask the list to refresh every entry, because choosing one ball
 * takes the mark off another.
 */
using System.Globalization;

namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>One ball of the list: its picture, its price and a buy button while locked, a choose button or a mark after.</summary>
public sealed class BallListItem
{
    private const float PictureSize = 130;
    private readonly ZigZagBallGameManager _manager;
    private readonly BallList _list;
    private readonly Image _picture = Ui.Picture((Sprite?)null, PictureSize);
    private readonly PushButton _unlockButton;
    private readonly PushButton _selectButton;

    /// <summary>White in the filter scenes, for both eyes.</summary>
    private readonly Label _chosen = Ui.Label(
        "使用中",
        colour: TrainingScene.Glasses == Glasses.None ? Theme.UnderWhiteText(Theme.Green) : Color.White
    );

    public BallListItem(ZigZagBallGameManager manager, BallList list)
    {
        (_manager, _list) = (manager, list);
        // Blank until Setup fills in the price.
        _unlockButton = Ui.Button("", UnlockClicked, Pictures.Get("coin"), Theme.Orange).Named("Unlock");
        _selectButton = Ui.Button("选择", SelectClicked).Named("Select");
        Node = Ui.Column(8, _picture, _unlockButton, _selectButton, _chosen).Named("Ball").Node;
    }

    public Node Node { get; }
    public int PlayerInfoIndex { get; private set; }
    public bool IsMarked => _chosen.Node.Active;

    public void Setup(int playerInfoIndex)
    {
        PlayerInfoIndex = playerInfoIndex;
        var info = _manager.PlayerInfos[playerInfoIndex];
        _picture.Sprite = TrainingScene.Glasses.Tintable(info.Picture);
        _unlockButton.Text = info.UnlockAmount.ToString(CultureInfo.InvariantCulture);
        _unlockButton.Node.Active = info.Locked;
        _selectButton.Node.Active = !info.Locked;
    }

    public void Mark(bool chosen)
    {
        var info = _manager.PlayerInfos[PlayerInfoIndex];
        _chosen.Node.Active = chosen && !info.Locked;
        // At most one of the mark and the choose button shows, and neither while the ball is
        // locked.
        _selectButton.Node.Active = !chosen && !info.Locked;
    }

    public void UnlockClicked()
    {
        var info = _manager.PlayerInfos[PlayerInfoIndex];
        // Having exactly the price is enough: 50 drops buy a ball that costs 50 and leave 0.
        if (_manager.Drops < info.UnlockAmount)
            return;
        _manager.PlayerAudio(ZigZagBallGameManager.UnlockClip);
        _manager.Drops -= info.UnlockAmount;
        _manager.SwapPlayer(PlayerInfoIndex);
        _manager.AddUnlocked(PlayerInfoIndex);
        // Must come before RefreshMarks, because Mark leaves a locked ball unmarked even when it
        // is the current one.
        info.Locked = false;
        _unlockButton.Node.Active = false;
        _selectButton.Node.Active = true;
        // The bought ball is the one in play now, so its mark moves to it.
        _list.RefreshMarks();
    }

    /// <summary>
    /// Does not check the lock itself; it relies on the choose button being hidden while the ball
    /// is locked.
    /// </summary>
    public void SelectClicked()
    {
        _manager.SwapPlayer(PlayerInfoIndex);
        _list.RefreshMarks();
    }
}
