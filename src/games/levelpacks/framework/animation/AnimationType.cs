namespace Lumora.Games.LevelPacks.Framework;

/// <summary>The one property that an animation drives.</summary>
public enum AnimationType
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    RotationZ,
    Width,
    Height,
    Color,
    Alpha,
}
