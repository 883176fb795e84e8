namespace Lumora.Games.Match.Drawing;

/// <summary>Runs its handlers when the back key is pressed.</summary>
public sealed class DrawingAndColoringEscapeEvent : Component
{
    public List<Action> EscapeEvent { get; } = [];

    public void OnEscapeClick()
    {
        foreach (var handler in EscapeEvent)
            handler();
    }

    protected override void OnUpdate()
    {
        if (EscapeEvent.Count > 0 && Input.TakeBack())
            OnEscapeClick();
    }
}
