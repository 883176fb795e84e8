namespace Lumora.Training;

/// <summary>A row of the grating table.</summary>
/// <param name="Title">The display name, by which it is looked up.</param>
/// <param name="PictureName">The picture's name, after any fineness or switch prefix.</param>
/// <param name="MotionId">A <see cref="GratingConfig.Motion"/>.</param>
public sealed record GratingRow(string Title, string PictureName, int MotionId, float Speed)
{
    public GratingConfig.Pattern ToPattern(float timer = 0) =>
        new(Title, PictureName, (GratingConfig.Motion)MotionId, Speed, timer);
}
