namespace Lumora.Games.Arcade.GoKart;

/// <summary>A steering button: pressing it raises <see cref="keyDown"/> and letting go <see cref="keyUp"/>.</summary>
public sealed class SteeringButton(PushButton button) : Component
{
    public event Action? keyDown;
    public event Action? keyUp;

    public PushButton Button => button;

    protected override void OnCreate()
    {
        button.Pressed += () => keyDown?.Invoke();
        button.Released += () => keyUp?.Invoke();
    }
}
