namespace Lumora.Server;

/// <summary>The catalogue as it goes on the wire.</summary>
public static class CourseRecords
{
    /// <summary>Slow and calm: for guests, and for users who have chosen none.</summary>
    public const string DefaultGrating = "粗斜纹黑白光栅向右运动慢";

    private const int Easiest = 1;
    private const int Hardest = 3;

    /// <summary>The grating for the caller's next course.</summary>
    public static string GratingName(this ApiCall call) =>
        call.UserOrNull?.GratingName is { Length: > 0 } chosen ? chosen : DefaultGrating;

    public static AmblConfig.ModuleList ToRecord(this ZoneModule module, ApiCall call) =>
        new()
        {
            id = module.Id,
            name = module.Info.Name,
            description = module.Info.Description,
            trainingGuidanceImg = call.Url(module.Info.GuidePicturePath),
            trainingGuidanceAudio = call.Url(module.Info.GuideAudioPath),
            functionId = module.Zone.FunctionType(),
        };

    /// <param name="module">Where its trainings are booked; the first module that lists it when not given.</param>
    public static AmblConfig.Course ToRecord(this CourseInfo course, ApiCall call, ZoneModule? module = null)
    {
        module ??= call.Catalogue.HomeOf(course);
        return new()
        {
            id = course.Id,
            name = course.Name,
            difficulty = Math.Clamp(course.Difficulty, Easiest, Hardest).ToString(),
            coverImg = call.Url(course.CoverPath),
            video = call.Url(course.TutorialVideoPath),
            imagesTexts = call.Url(course.TutorialPicturePath),
            whetherVr = course.Listing.IsVr,
            courseTime = course.Seconds,
            moduleId = module.Id,
            moduleName = module.Info.Name,
            functionId = module.Zone.FunctionType(),
            sceneName = course.Listing.SceneName,
            courseEpisodesList =
            [
                .. course.Listing.Episodes.Select((episode, index) => Episode(call, course, episode, index + 1)),
            ],
        };
    }

    private static AmblConfig.CourseEpisodesList Episode(
        ApiCall call,
        CourseInfo course,
        EpisodeListing episode,
        int number
    ) =>
        new()
        {
            id = $"{course.Id}-{number}",
            courseId = course.Id,
            episodes = number,
            coverImg = call.Url(episode.CoverPath),
            audio = call.Url(episode.AudioPath),
            video = call.Url(episode.VideoPath),
        };
}
