namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>
/// The scene's managers, handed by the builder to every piece that needs them. The sounds come first; the side panel
/// and the game, which the pieces and each other need, are filled in as the builder makes them, before play begins.
/// </summary>
public sealed class RotorRescueParts(RotorRescueSounds sounds)
{
    public RotorRescueSounds Sounds => sounds;
    public RotorRescueUI Ui { get; set; } = null!;
    public RotorRescueGame Game { get; set; } = null!;
}
