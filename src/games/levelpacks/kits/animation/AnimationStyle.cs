/*
 * Selects PackUIAnimation's easing; Custom without a curve runs linearly.
 */
namespace Lumora.Games.LevelPacks.Kits;

public enum AnimationStyle
{
    Linear,
    EaseIn,
    EaseOut,
    Custom,
}
