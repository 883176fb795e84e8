namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The gameplay scene's managers, handed by the builder to every piece that needs them: the hub its parts talk
/// through, the sounds, the panels and the game, the last two filled in as the builder makes them, before play begins.
/// </summary>
public sealed class AlienDefenceParts(EventManager events, SoundManager sounds)
{
    public EventManager Events => events;
    public SoundManager Sounds => sounds;
    public UIManager Ui { get; set; } = null!;
    public GameController Game { get; set; } = null!;
}
