/*
 * Answers four read-only requests whose content depends on no account. Map ties each path to a
 * handler that projects one fixed collection (VideoLibrary, NewsBoard or WebCourses) into response
 * records, with call.Url turning each stored path into an address. No handler here reads the
 * database or the user.
 */
using static Lumora.Api.AmblyopiaExpandConfig;
using static Lumora.Api.TeamConfig;

namespace Lumora.Server;

/// <summary>What is the same for everyone: the video library, the good-news board, the reminder and the web courses.</summary>
internal sealed class LibraryEndpoints : IEndpointGroup
{
    public void Map(Routes routes)
    {
        routes.Anyone<TeamVideosRequest>(ApiPaths.TeamVideos, ListVideos);
        routes.Anyone(ApiPaths.GoodNews, ListNews);
        routes.Anyone(ApiPaths.OfficialAccountQrCode, call => call.Url(NewsBoard.ReminderPath));
        routes.Anyone(ApiPaths.CourseWeb, ListWebCourses);
    }

    /// <summary>
    /// A category that no video has gives an empty list, not a refusal.
    /// </summary>
    private static List<TeamVideo> ListVideos(ApiCall call, TeamVideosRequest request) =>
        [
            .. VideoLibrary
                .All.Where(video => video.Category == request.VideoCategory)
                .Select(video => new TeamVideo
                {
                    Id = video.Key,
                    CoverUrl = call.Url(video.CoverPath),
                    VideoUrl = call.Url(video.Path),
                    VideoIntro = video.Title,
                    VideoCategory = video.Category,
                }),
        ];

    /// <summary>
    /// The id is the position counted from 1, so reordering the paths also changes which picture an
    /// id means.
    /// </summary>
    private static List<GoodNews> ListNews(ApiCall call) =>
        [.. NewsBoard.Paths.Select((path, index) => new GoodNews { Id = $"{index + 1}", ImageUrl = call.Url(path) })];

    private static CourseWebResult ListWebCourses(ApiCall call)
    {
        Course ToRecord(WebCourse course) =>
            new()
            {
                Name = course.Title,
                CoverImage = call.Url(course.CoverPath),
                ImagesHtml = call.Url(course.PagePath),
            };
        // GroupBy keeps types in the order of their first course, and courses in theirs, so the
        // order of WebCourses.All decides the order on the page.
        var types = WebCourses.All.GroupBy(course => course.Type, ToRecord);
        return new()
        {
            ModuleList = [.. types.Select(type => new CourseWeb { Name = type.Key, CourseList = [.. type] })],
        };
    }
}
