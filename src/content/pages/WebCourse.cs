namespace Lumora.Content;

/// <summary>An expansion course: a small game in a web page.</summary>
/// <param name="Key">The name of its game in courses.js.</param>
/// <param name="Pictures">Names in the picture library; the first is on the cover.</param>
public sealed record WebCourse(
    string Key,
    string Type,
    string Title,
    string HowTo,
    string Landscape,
    params string[] Pictures
)
{
    public string CoverPath => $"/Texture/CourseWeb/{Key}.png";
    public string PagePath => $"{PagePaths.Folder}Course/{Key}.html";
}
