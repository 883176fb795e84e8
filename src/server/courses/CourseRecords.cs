/*
 * Extension methods that turn modules, courses and episodes into the records a client receives,
 * and tell which grating the caller gets. The catalogue's lists and the classic recommendations
 * share them, so a change to a field shows in both. Stored paths go through call.Url on the way
 * out, which is why the conversions need the call. A course record carries its module and its
 * numbered episodes with it.
 */
namespace Lumora.Server;

/// <summary>The catalogue as it goes on the wire.</summary>
public static class CourseRecords
{
    /// <summary>Slow and calm: for guests, and for users who have chosen none.</summary>
    public const string DefaultGrating = "粗斜纹黑白光栅向右运动慢";

    /// <summary>
    /// The range of difficulty that goes on the wire. ToRecord clamps to it, so a course of
    /// difficulty 5 is sent as "3" and one of 0 as "1", while ChildProfile compares the unclamped
    /// number.
    /// </summary>
    private const int Easiest = 1;
    private const int Hardest = 3;

    /// <summary>The grating for the caller's next course.</summary>
    public static string GratingName(this ApiCall call) =>
        call.UserOrNull?.GratingName is { Length: > 0 } chosen ? chosen : DefaultGrating;

    /// <summary>
    /// The record holds no courses; a client gets those by sending the Id to the course list.
    /// </summary>
    public static CourseConfig.ModuleList ToRecord(this ZoneModule module, ApiCall call) =>
        new()
        {
            Id = module.Id,
            Name = module.Info.Name,
            Description = module.Info.Description,
            TrainingGuidanceImage = call.Url(module.Info.GuidePicturePath),
            TrainingGuidanceAudio = call.Url(module.Info.GuideAudioPath),
            FunctionId = module.Zone.FunctionType(),
        };

    /// <param name="module">Where its trainings are booked; the first module that lists it when not given.</param>
    public static CourseConfig.Course ToRecord(this CourseInfo course, ApiCall call, ZoneModule? module = null)
    {
        // Settled before the record is built, because the module's id, its name and the zone must
        // all come from the same module. A caller that shows a course within a module should pass
        // that module: when the id comes back with a finished training, TrainingEndpoints books it
        // there if the module lists the course, and under the course's home module otherwise.
        module ??= call.Catalogue.HomeOf(course);
        return new()
        {
            Id = course.Id,
            Name = course.Name,
            Difficulty = Math.Clamp(course.Difficulty, Easiest, Hardest).ToString(),
            CoverImage = call.Url(course.CoverPath),
            Video = call.Url(course.TutorialVideoPath),
            ImagesTexts = call.Url(course.TutorialPicturePath),
            WhetherVr = course.Listing.IsVr,
            CourseTime = course.Seconds,
            ModuleId = module.Id,
            ModuleName = module.Info.Name,
            FunctionId = module.Zone.FunctionType(),
            SceneName = course.Listing.SceneName,
            CourseEpisodesList =
            [
                .. course.Listing.Episodes.Select((episode, index) => Episode(call, course, episode, index + 1)),
            ],
        };
    }

    /// <summary>
    /// Numbers start at 1 and follow the order of the listing, so the first episode of a course
    /// "12" has the id "12-1". Reordering a listing therefore changes which episode an id stands
    /// for.
    /// </summary>
    private static CourseConfig.CourseEpisodesList Episode(
        ApiCall call,
        CourseInfo course,
        EpisodeListing episode,
        int number
    ) =>
        new()
        {
            Id = $"{course.Id}-{number}",
            CourseId = course.Id,
            Episodes = number,
            CoverImage = call.Url(episode.CoverPath),
            Audio = call.Url(episode.AudioPath),
            Video = call.Url(episode.VideoPath),
        };
}
