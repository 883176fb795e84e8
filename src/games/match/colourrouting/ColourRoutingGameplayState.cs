/*
 * Names the phases of a game; the drop timer runs only in Running.
 */
namespace Lumora.Games.Match.ColourRouting;

public enum ColourRoutingGameplayState
{
    Transitioning,
    Running,
    Paused,
    WaitingAction,
    Finished,
}
