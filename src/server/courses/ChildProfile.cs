using static Lumora.Api.ClassicCourseConfig;

namespace Lumora.Server;

/// <summary>What a parent has told about a child, and the classic courses and grating that follow from it.</summary>
internal sealed record ChildProfile(int Age, double WeakerEye, TrainingType Type)
{
    private const int CourseCount = 8;
    private const int SchoolAge = 6;
    private const int OlderAge = 9;
    private const double PoorSight = 0.25;
    private const double FairSight = 0.6;

    /// <summary>The poorer the sight, the wider the stripes.</summary>
    public string GratingName =>
        WeakerEye switch
        {
            < PoorSight => "超粗斜纹黑白光栅向左运动慢",
            < FairSight => "斜纹黑白光栅向左运动慢",
            _ => "细斜纹黑白光栅向右运动慢",
        };

    private int Difficulty =>
        Age < SchoolAge || WeakerEye < PoorSight ? 1
        : Age < OlderAge || WeakerEye < FairSight ? 2
        : 3;

    /// <summary>Courses of the amblyopia zone, taken from its modules in turn. Too hard ones only fill up the list.</summary>
    public IEnumerable<(CourseInfo Course, ZoneModule Module)> Pick(Catalogue catalogue) =>
        catalogue
            .In(Zone.Amblyopia)
            .SelectMany(module =>
                module
                    .Courses.Where(Suits)
                    .OrderBy(Excess)
                    .ThenByDescending(course => course.Difficulty)
                    .Select((course, turn) => (Course: course, Module: module, Turn: turn))
            )
            .OrderBy(pick => Excess(pick.Course))
            .ThenBy(pick => pick.Turn)
            // The variants of one game share their cover.
            .DistinctBy(pick => pick.Course.Listing.Cover)
            .Take(CourseCount)
            .Select(pick => (pick.Course, pick.Module));

    private int Excess(CourseInfo course) => Math.Max(0, course.Difficulty - Difficulty);

    private bool Suits(CourseInfo course) =>
        !course.IsParkOnly
        && Type switch
        {
            TrainingType.Plain => course.SuitsEveryChild,
            TrainingType.FilterGlasses => course.Listing is { IsVr: false, Glasses: not Glasses.None },
            TrainingType.Headset => course.Listing.IsVr,
            // The three kinds together, without the exercises that are for a doctor to choose.
            _ => course.SuitsEveryChild
                || (course.Listing is { IsVr: true } or { Glasses: not Glasses.None } && !IsFlashing(course)),
        };

    private static bool IsFlashing(CourseInfo course) =>
        Modules.For(course.Listing).Name is ModuleNames.Stimulation or ModuleNames.Afterimage;
}
