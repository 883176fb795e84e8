namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// The blink that several interface elements share: which class of them blinks and how fast, under the names that the
/// elements read, and one phase for all, so that they blink together.
/// </summary>
public sealed class UiBlinkMaterial
{
    public const string BlinkMode = "_BlinkMode";
    public const string BlinkSpeed = "_BlinkSpeed";

    /// <summary>Mode 0 blinks the pure blue elements, 1 the others, 2 all of them.</summary>
    public const int BlueMode = 0;

    public const int OthersMode = 1;
    public const int AllMode = 2;

    private int _mode;
    private float _speed;

    /// <summary>Whether the blink is under way: only from the start of play.</summary>
    public bool IsSet { get; private set; }

    /// <summary>Where the shared blink stands, in blinks.</summary>
    public float Phase { get; private set; }

    public void SetInt(string name, int value)
    {
        if (name != BlinkMode)
            throw new ArgumentException($"No int named {name}", nameof(name));
        (_mode, IsSet) = (value, true);
    }

    public void SetFloat(string name, float value)
    {
        if (name != BlinkSpeed)
            throw new ArgumentException($"No float named {name}", nameof(name));
        _speed = value;
    }

    public int GetInt(string name) => name == BlinkMode ? _mode : throw new ArgumentException(name, nameof(name));

    public float GetFloat(string name) => name == BlinkSpeed ? _speed : throw new ArgumentException(name, nameof(name));

    /// <summary>Blinks a second: the speed, but never faster than a child should watch.</summary>
    public float BlinksPerSecond => MathF.Min(Kits.Flicker.MostPerSecond, _speed);

    public void Advance(float seconds) => Phase += seconds * BlinksPerSecond;

    /// <summary>Whether elements of the class blink in the mode set.</summary>
    public bool Blinks(BlinkElement.ColourGroup group) =>
        IsSet
        && _mode switch
        {
            BlueMode => group == BlinkElement.ColourGroup.Blue,
            OthersMode => group == BlinkElement.ColourGroup.Other,
            _ => true,
        };

    /// <summary>The opacity that a blinking element has now.</summary>
    public float Opacity => Kits.Flicker.OpacityAt(Phase);
}
