namespace Lumora.Games.Arcade.GoKart;

/// <summary>A steering button: pressing it raises <see cref="KeyDown"/> and letting go <see cref="KeyUp"/>.</summary>
public sealed class SteeringButton(PushButton button) : Component
{
    public event Action? KeyDown;
    public event Action? KeyUp;

    public PushButton Button => button;

    protected override void OnCreate()
    {
        button.Pressed += () => KeyDown?.Invoke();
        button.Released += () => KeyUp?.Invoke();
    }
}
