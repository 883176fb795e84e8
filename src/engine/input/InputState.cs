/*
 * Turns the changes queued in an InputFeed into one frame's fixed picture of keys, pointer, wheel,
 * text and axes, from which Input answers. BeginFrame saves the last frame's keys, applies queued
 * changes to _device, builds Held from it and reads the axes from Held, in that order. Input finds
 * presses and releases by comparing Held with WasHeld.
 */
namespace Lumora.Engine;

/// <summary>What <see cref="Input"/> answers with during one frame.</summary>
internal sealed class InputState
{
    private const float AxisSpeed = 3;

    /// <summary>
    /// Keys index the arrays directly, so the values of Key must run from 0 without gaps.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private static readonly (Key Pad, Key First, Key Second)[] StandIns =
    [
        (Key.PadUp, Key.Up, Key.W),
        (Key.PadDown, Key.Down, Key.S),
        (Key.PadLeft, Key.Left, Key.A),
        (Key.PadRight, Key.Right, Key.D),
        (Key.PadSouth, Key.Space, Key.Enter),
    ];

    private readonly bool[] _device = new bool[KeyCount];
    private readonly bool[] _changed = new bool[KeyCount];
    private readonly Touch[] _touches = new Touch[1];
    private Vector2 _keyAxes;

    public bool[] Held { get; } = new bool[KeyCount];
    public bool[] WasHeld { get; } = new bool[KeyCount];
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float Wheel { get; private set; }
    public string Text { get; private set; } = "";
    public bool BackTaken { get; set; }
    public bool HasFocus { get; private set; } = true;
    public Action<bool>? FocusHandlers { get; set; }
    public Vector2 LeftStick { get; private set; }
    public Vector2 RawAxes { get; private set; }
    public Vector2 Axes { get; private set; }

    public void BeginFrame(InputFeed feed, float deltaTime)
    {
        Held.CopyTo(WasHeld, 0);
        var pointerBefore = Pointer;
        (Wheel, Text, BackTaken) = (0, "", false);
        TakeChanges(feed.Changes);
        PointerDelta = Pointer - pointerBefore;
        _device.CopyTo(Held, 0);
        if (!feed.GamepadConnected)
            Held.AsSpan((int)Key.PadNorth).Clear();
        if (feed.KeyboardAsGamepad)
        {
            foreach (var (pad, first, second) in StandIns)
                Held[(int)pad] |= Either(first, second);
        }
        ReadAxes(feed, deltaTime);
        // HasFocus is set while the arguments are evaluated, so a handler already reads the new
        // value.
        if (HasFocus != feed.HasFocus)
            Log.Guard(FocusHandlers, HasFocus = feed.HasFocus);
    }

    /// <summary>
    /// The span views one shared array, so the next call overwrites it.
    /// </summary>
    public ReadOnlySpan<Touch> ListOf(Touch touch)
    {
        _touches[0] = touch;
        return _touches;
    }

    private void TakeChanges(Queue<InputFeed.Change> changes)
    {
        Array.Clear(_changed);
        // A change is dequeued only once applied. If a press and release of one key are queued
        // together, the release ends the loop and waits, with all behind it, for the next frame.
        while (changes.TryPeek(out var change))
        {
            switch (change.Kind)
            {
                case InputFeed.Kind.Key when _changed[(int)change.Key]:
                // A press or release is reported where it happened.
                case InputFeed.Kind.Move when _changed[(int)Key.MouseLeft]:
                    return;
                case InputFeed.Kind.Key:
                    // Repeating a key's present state counts as no change, so it does not hold up
                    // the queue.
                    _changed[(int)change.Key] = _device[(int)change.Key] != change.Held;
                    _device[(int)change.Key] = change.Held;
                    break;
                case InputFeed.Kind.Move:
                    Pointer = change.Value;
                    break;
                case InputFeed.Kind.Wheel:
                    Wheel += change.Value.Y;
                    break;
                case InputFeed.Kind.Text:
                    Text += change.Text;
                    break;
            }
            changes.Dequeue();
        }
    }

    private void ReadAxes(InputFeed feed, float deltaTime)
    {
        var keys = new Vector2(
            (Either(Key.Right, Key.D) ? 1 : 0) - (Either(Key.Left, Key.A) ? 1 : 0),
            (Either(Key.Up, Key.W) ? 1 : 0) - (Either(Key.Down, Key.S) ? 1 : 0)
        );
        // With a 0.1 s frame, going from 0.8 to a target of -1 restarts at 0 and gives -0.3.
        _keyAxes = new(Ease(_keyAxes.X, keys.X, deltaTime), Ease(_keyAxes.Y, keys.Y, deltaTime));
        var stick = feed.GamepadConnected ? feed.LeftStick : Vector2.Zero;
        RawAxes = Vector2.MaxMagnitude(keys, stick);
        Axes = Vector2.MaxMagnitude(_keyAxes, stick);
        LeftStick = feed.KeyboardAsGamepad ? RawAxes : stick;
    }

    // Reversing starts from rest, so that steering answers at once.
    private static float Ease(float value, float target, float deltaTime) =>
        Maths.MoveTowards(value * target < 0 ? 0 : value, target, AxisSpeed * deltaTime);

    private bool Either(Key first, Key second) => Held[(int)first] || Held[(int)second];
}
