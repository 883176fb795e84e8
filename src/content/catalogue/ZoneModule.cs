namespace Lumora.Content;

/// <summary>A module as one zone lists it, with its courses in display order.</summary>
public sealed record ZoneModule(Zone Zone, ModuleInfo Info, IReadOnlyList<CourseInfo> Courses)
{
    public string Id => $"{Zone.FunctionType()}-{Info.Key}";
}
