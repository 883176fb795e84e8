namespace Lumora.Server;

/// <summary>What the standalone server and the tests that start it agree on.</summary>
public static class Standalone
{
    public static readonly CourseListing[] Courses = [new("Fruit", "合成水果", CourseCategory.FineVision)];
}
