namespace Lumora.Screens;

/// <summary>The two requests of the course screens. Each reply is in <see cref="CourseManager"/> when its callback runs.</summary>
public static class CourseRequests
{
    public static void GetModules(Zone zone, Action done) =>
        Backend.Post(
            "获取模块数据",
            HttpsConfig.WithLoginSuffix(ApiPaths.Module),
            new CourseConfig.ModuleRequest { FunctionType = zone.FunctionType() },
            (CourseConfig.ModuleResult result) =>
            {
                CourseManager.Instance.InitModuleData(result);
                done();
            }
        );

    public static void GetCourses(CourseConfig.ModuleList module, Action done, string logName = "获取课程") =>
        Backend.Post(
            logName,
            HttpsConfig.WithLoginSuffix(ApiPaths.Course),
            new CourseConfig.CourseRequest { ModuleId = module.Id, FunctionId = module.FunctionId },
            (CourseConfig.CourseResult result) =>
            {
                CourseManager.Instance.InitCourseData(result);
                done();
            }
        );

    /// <summary>The loaded module's VR guide, or the placeholder video when it has none.</summary>
    public static string VrGuideUrl() =>
        CourseManager.Instance.VRVideo is { Length: > 0 } url
            ? url
            : HttpsConfig.ResourceUrl + ContentPaths.PlaceholderVideo;
}
