namespace Lumora.Games.Arcade.CoinField;

/// <summary>The start prompt in the words of the kind of device: a computer, a phone or a game console.</summary>
public sealed class CoinFieldTextByPlatform(Label label) : Component
{
    public const string Desktop = "Desktop";
    public const string Phone = "Phone";
    public const string Console = "Console";

    public string ComputerText { get; init; } = "CLICK TO START";
    public string MobileText { get; init; } = "TAP TO START";
    public string ConsoleText { get; init; } = "PRESS 'A' TO START";

    /// <summary>The kind of device the app runs on; any other kind leaves the label as it was.</summary>
    public string DeviceKind { get; init; } = Device.Kind;

    protected override void OnStart() =>
        label.Text = DeviceKind switch
        {
            Desktop => ComputerText,
            Phone => MobileText,
            Console => ConsoleText,
            _ => label.Text,
        };
}
