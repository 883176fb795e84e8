namespace Lumora.Core;

/// <summary>A scene's training category; <see cref="Lumora"/> is for the app's own screens.</summary>
public enum TrainingCategory
{
    Lumora,
    Afterimage,
    Disinhibition,
    FineVision,
    FusedVision,
    Stereoscopic,
    Strabismus,
    Simultaneously,
    PictureBook,
    Theme,
    Other,
    CoursePark,
    Astigmatism,
    Myopia,
}
