namespace Lumora.Screens;

/// <summary>
/// The two requests of the course screens. Each reply is in <see cref="Kept"/> when its callback runs. A course screen's
/// builder makes one and hands it to its views.
/// </summary>
public sealed class CourseRequests(CourseManager kept)
{
    /// <summary>The modules and courses last received, for as long as the app runs.</summary>
    public CourseManager Kept => kept;

    public void GetModules(Zone zone, Action done) =>
        Backend.Post(
            "获取模块数据",
            HttpsConfig.WithLoginSuffix(ApiPaths.Module),
            new CourseConfig.ModuleRequest { FunctionType = zone.FunctionType() },
            (CourseConfig.ModuleResult result) =>
            {
                kept.InitModuleData(result);
                done();
            }
        );

    public void GetCourses(CourseConfig.ModuleList module, Action done, string logName = "获取课程") =>
        Backend.Post(
            logName,
            HttpsConfig.WithLoginSuffix(ApiPaths.Course),
            new CourseConfig.CourseRequest { ModuleId = module.Id, FunctionId = module.FunctionId },
            (CourseConfig.CourseResult result) =>
            {
                kept.InitCourseData(result);
                done();
            }
        );

    /// <summary>The loaded module's VR guide, or the placeholder video when it has none.</summary>
    public string VrGuideUrl() =>
        kept.VRVideo is { Length: > 0 } url ? url : HttpsConfig.ResourceUrl + ContentPaths.PlaceholderVideo;
}
