namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>
/// A move that a level is stored with, keyed to where the player is: jump there and hold for <paramref name="Amount"/>
/// seconds, or slide from there until x reaches <paramref name="Amount"/>.
/// </summary>
public readonly record struct Cue(float X, CueKind Kind, float Amount);

public enum CueKind
{
    Jump,
    Slide,
}
