namespace Lumora.Games.LevelPacks.Kits;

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
