namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A button the ball presses flat once, which then calls its handler.</summary>
public sealed class CageButton : Component
{
    private const float PressedHeight = 0.3f;

    private Action? _handler;

    public bool Collision { get; private set; }

    public void Init(Action action) => (_handler, Collision) = (action, false);

    public void Press()
    {
        if (Collision)
            return;
        Collision = true;
        Node.LocalScale = new(1, PressedHeight, 1);
        var handler = _handler;
        _handler = null;
        handler?.Invoke();
    }
}
