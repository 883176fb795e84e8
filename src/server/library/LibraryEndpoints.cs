using static Lumora.Api.AmblyopiaExpandConfig;
using static Lumora.Api.TeamConfig;

namespace Lumora.Server;

/// <summary>What is the same for everyone: the video library, the good-news board, the reminder and the web courses.</summary>
internal sealed class LibraryEndpoints : IEndpointGroup
{
    public void Map(Routes routes)
    {
        routes.Anyone<VideoTreasuryPlugin>(ApiPaths.VideoTreasury, ListVideos);
        routes.Anyone(ApiPaths.GoodNews, ListNews);
        routes.Anyone(ApiPaths.GetGzhQrcodeUrl, call => call.Url(NewsBoard.ReminderPath));
        routes.Anyone(ApiPaths.CourseWeb, ListWebCourses);
    }

    private static List<VideoTreasury> ListVideos(ApiCall call, VideoTreasuryPlugin request) =>
        [
            .. VideoLibrary
                .All.Where(video => video.Category == request.videoCategory)
                .Select(video => new VideoTreasury
                {
                    id = video.Key,
                    coverUrl = call.Url(video.CoverPath),
                    videoUrl = call.Url(video.Path),
                    videoIntro = video.Title,
                    videoCategory = video.Category,
                }),
        ];

    private static List<GoodNews> ListNews(ApiCall call) =>
        [.. NewsBoard.Paths.Select((path, index) => new GoodNews { id = $"{index + 1}", imgUrl = call.Url(path) })];

    private static CourseWebResult ListWebCourses(ApiCall call)
    {
        Course ToRecord(WebCourse course) =>
            new()
            {
                name = course.Title,
                coverImg = call.Url(course.CoverPath),
                imagesHtml = call.Url(course.PagePath),
            };
        var types = WebCourses.All.GroupBy(course => course.Type, ToRecord);
        return new()
        {
            moduleList = [.. types.Select(type => new CourseWeb { name = type.Key, courseList = [.. type] })],
        };
    }
}
