/*
 * Polls the keys and the pointer and gives one command for each press or swipe. _activeInput is
 * the latch: a press sets it and the resulting command clears it, so a held key or finger does not
 * repeat. Both input methods write _directInput, the swipe after the keys.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Turns each key press and each swipe into a command that lasts one frame.</summary>
public sealed class CommandReader
{
    private const float ShortestSwipe = 20;
    private const float Diagonal = 45;

    /// <summary>
    /// With several keys held, the first in this list wins.
    /// </summary>
    private static readonly (Key Key, DirectionInput Command)[] Keys =
    [
        (Key.A, DirectionInput.Left),
        (Key.D, DirectionInput.Right),
        (Key.W, DirectionInput.Up),
        (Key.S, DirectionInput.Down),
    ];

    private bool _activeInput;
    private Vector2 _currentPos;
    private DirectionInput _directInput;

    public static DirectionInput CommandOf(Vector2 from, Vector2 to)
    {
        var way = to - from;
        // The longer axis decides: (20, 5) is no swipe yet, (21, 5) is one.
        if (MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) <= ShortestSwipe)
            return DirectionInput.Null;
        if (MathF.Abs(SwipeAngle.GetAngle(from, to)) >= Diagonal)
            return way.Y > 0 ? DirectionInput.Up : DirectionInput.Down;
        return way.X > 0 ? DirectionInput.Right : DirectionInput.Left;
    }

    /// <summary>Call once a frame. The keys come first: they also clear the last frame's swipe.</summary>
    public DirectionInput Read(bool isBlocked)
    {
        KeyInput(isBlocked);
        DirectionAngleInput(isBlocked);
        return _directInput;
    }

    private void KeyInput(bool isBlocked)
    {
        // Noted even while blocked, so a key still held when the block ends takes effect then.
        _activeInput |= Input.AnyDown;
        _directInput = DirectionInput.Null;
        if (!_activeInput || isBlocked)
            return;
        foreach (var (key, command) in Keys)
        {
            if (!Input.KeyHeld(key))
                continue;
            (_directInput, _activeInput) = (command, false);
            return;
        }
    }

    private void DirectionAngleInput(bool isBlocked)
    {
        if (Input.PointerDown)
            (_currentPos, _activeInput) = (Input.PointerPosition, true);
        var isSwiping = Input.PointerHeld && _activeInput && !isBlocked;
        if (isSwiping && CommandOf(_currentPos, Input.PointerPosition) is var command and not DirectionInput.Null)
            (_directInput, _activeInput) = (command, false);
        // A swipe counts only while the pointer is held; the frame of release gives no command.
        if (Input.PointerUp)
            (_directInput, _activeInput) = (DirectionInput.Null, false);
    }
}
