/*
 * Starts the chosen level and closes the list on a click, while OnUpdate keeps the button and its
 * lock in step with the saved progress. The node's name must be a whole number before attaching,
 * since int.Parse throws on anything else.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>A level button of the list, named by its level from 1; it takes presses only once that level is open.</summary>
public sealed class TossLevelLoader(TossGameController game, TossScrollViewController list) : Component
{
    private PushButton _button = null!;
    private Node _lock = null!;

    public int IntLevelValue { get; private set; }

    public void OnLevelButtonClick()
    {
        if (!_button.Interactable)
            return;
        // Set first, because SetUpGame picks the level to build from this value.
        game.Progress.CurrentLevel = IntLevelValue;
        game.Run(game.SetUpGame(0));
        list.OnLevelClose();
    }

    protected override void OnAttached()
    {
        IntLevelValue = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture) - 1;
        _button = Ui.Button(Node.Name, OnLevelButtonClick, null, Theme.Blue).Stretched();
        _lock = Ui.Icon(Icons.Lock, 56, Theme.SoftInk).Anchored(Anchor.TopRight, -12, -12).Node;
        Node.Sized(200, 150).With(_button, _lock);
    }

    protected override void OnUpdate()
    {
        // A saved value of 3 opens indexes 0 to 3, the buttons named 1 to 4.
        var open = Prefs.GetInt(TossGameController.LevelNosKey) >= IntLevelValue;
        if (_button.Interactable != open)
            _button.Interactable = open;
        if (_lock.Active == open)
            _lock.Active = !open;
    }
}
