namespace Lumora.Api;

/// <summary>What a scene trains; names and numbers are those of the scene table's types.</summary>
public enum CourseCategory
{
    Lumora = 0,
    Afterimage = 1,
    Disinhibition = 2,
    FineVision = 3,
    FusedVision = 4,
    Stereoscopic = 5,
    Strabismus = 6,
    Simultaneously = 7,
    PictureBook = 8,
    Theme = 9,
    Other = 10,
    CoursePark = 11,
    Astigmatism = 12,
    Myopia = 13,
}
