/*
 * Builds one button and one lock for each world, and refreshes them from the stored progress
 * whenever Show is called. The two arrays run in step: index 0 belongs to world 1, and each lock
 * hangs under its own button. Building sets no lock state, so the panel must be opened through
 * Show to be right.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The world choice: world 1 is always open, the others once the world before is finished.</summary>
public sealed class SideScrollMenuWorldChoose : Component
{
    private readonly PushButton[] _buttons;
    private readonly Image[] _locks;

    public SideScrollMenuWorldChoose(SideScrollMenuHomeScreen home)
    {
        _buttons =
        [
            .. Enumerable
                .Range(1, SideScrollProgress.Worlds)
                .Select(world =>
                    Ui.Button($"{SideScrollLook.Of(world).Name}", () => home.ShowWorld(world), Icons.Flag, Theme.Blue)
                        .Named($"World{world}")
                ),
        ];
        _locks =
        [
            .. _buttons.Select(button => Ui.Icon(Icons.Lock, 64).Anchored(Anchor.TopRight, 10, 10).Under(button.Node)),
        ];
        // The pictures are chosen by a button's place in the finished _buttons array, so that
        // array must be filled first.
        Panel = Ui.Column(
                Ui.Title("选择世界"),
                Ui.Row(
                    _buttons.Select(button =>
                        Ui.Column(Ui.Picture(SideScrollLook.Of(Array.IndexOf(_buttons, button) + 1).Sky, 280), button)
                    )
                ),
                Ui.Button("返回", home.Menu, Icons.Back)
            )
            .Anchored(Anchor.Center, 0, 40)
            .Node;
    }

    public Node Panel { get; }

    public void Show()
    {
        Panel.Active = true;
        var reached = SideScrollProgress.WorldReached;
        for (var world = 1; world <= SideScrollProgress.Worlds; world++)
        {
            // World 3 opens when the reached world is greater than 2; the stored default of 1
            // opens world 1 alone.
            var open = world == 1 || reached > world - 1;
            _locks[world - 1].Node.Active = !open;
            _buttons[world - 1].Interactable = open;
        }
    }
}
