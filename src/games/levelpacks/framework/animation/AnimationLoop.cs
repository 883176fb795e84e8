/*
 * Lists how an animation goes on at its end.
 */
namespace Lumora.Games.LevelPacks.Framework;

public enum AnimationLoop
{
    None,
    Repeat,
    Reverse,
}
