/*
 * Lists the easings that an animation can have.
 */
namespace Lumora.Games.LevelPacks.Framework;

public enum AnimationStyle
{
    Linear,
    EaseIn,
    EaseOut,
    Custom,
}
