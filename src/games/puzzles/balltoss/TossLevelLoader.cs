namespace Lumora.Games.Puzzles.BallToss;

/// <summary>A level button of the list, named by its level from 1; it takes presses only once that level is open.</summary>
public sealed class TossLevelLoader(TossGameController game, TossScrollViewController list) : Component
{
    private PushButton _btn = null!;
    private Node _lock = null!;

    public int IntLevelValue { get; private set; }

    public void OnLevelBtnClick()
    {
        if (!_btn.Interactable)
            return;
        game.Progress.CurrentLevel = IntLevelValue;
        game.Run(game.SetUpGame(0));
        list.OnLevelClose();
    }

    protected override void OnAttached()
    {
        IntLevelValue = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture) - 1;
        _btn = Ui.Button(Node.Name, OnLevelBtnClick, null, Theme.Blue).Stretched();
        _lock = Ui.Icon(Icons.Lock, 56, Theme.SoftInk).Anchored(Anchor.TopRight, -12, -12).Node;
        Node.Sized(200, 150).With(_btn, _lock);
    }

    protected override void OnUpdate()
    {
        var open = Prefs.GetInt(TossGameController.LevelNosKey) >= IntLevelValue;
        if (_btn.Interactable != open)
            _btn.Interactable = open;
        if (_lock.Active == open)
            _lock.Active = !open;
    }
}
