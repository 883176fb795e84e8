namespace Lumora.Core;

/// <summary>The devices that the open scene's controls answer to; each scene chooses when it opens.</summary>
public sealed class InputDevices
{
    public static InputDevices Current => Runtime.Current.Get<InputDevices>();

    public InputModel Model { get; set; }
}
