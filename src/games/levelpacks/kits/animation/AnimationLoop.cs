/*
 * Tells PackUIAnimation whether to finish, replay or run back.
 */
namespace Lumora.Games.LevelPacks.Kits;

public enum AnimationLoop
{
    None,
    Repeat,
    Reverse,
}
