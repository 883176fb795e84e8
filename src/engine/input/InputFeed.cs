namespace Lumora.Engine;

/// <summary>
/// The device side of <see cref="Input"/>. Changes are queued, and a key changes at most once a frame, so a click
/// quicker than a frame is still seen as a press and then a release.
/// </summary>
public sealed class InputFeed
{
    internal enum Kind
    {
        Key,
        Move,
        Wheel,
        Text,
    }

    internal readonly record struct Change(
        Kind Kind,
        Key Key = default,
        bool Held = false,
        Vector2 Value = default,
        string Text = ""
    );

    public bool GamepadConnected { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }
    public bool HasFocus { get; set; } = true;

    /// <summary>Lets the arrows and WASD stand for the d-pad and left stick, and Space and Enter for the south button.</summary>
    public bool KeyboardAsGamepad { get; set; }

    internal Queue<Change> Changes { get; } = new();

    public void SetKey(Key key, bool held) => Changes.Enqueue(new(Kind.Key, key, held));

    /// <summary>In screen pixels; see <see cref="Display.WindowToScreen"/>.</summary>
    public void MovePointer(Vector2 position) => Changes.Enqueue(new(Kind.Move, Value: position));

    /// <summary>In notches; up is positive.</summary>
    public void Scroll(float notches) => Changes.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public void Type(string text) => Changes.Enqueue(new(Kind.Text, Text: text));
}
