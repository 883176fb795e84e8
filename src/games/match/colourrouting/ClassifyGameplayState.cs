/*
 * Names five phases of play; Transitioning, being zero, is the default.
 */
namespace Lumora.Games.Match.ColourRouting;

public enum ClassifyGameplayState
{
    Transitioning,
    Running,
    Paused,
    WaitingAction,
    Finished,
}
