namespace Lumora.Core;

/// <summary>The devices that <see cref="GameControls"/> listens to.</summary>
public enum InputModel
{
    /// <summary>Keys and mouse.</summary>
    Keyboard,
    Gamepad,

    /// <summary>No buttons: the game reads touches itself.</summary>
    Touch,
    Both,
}
