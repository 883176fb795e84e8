namespace Lumora.Training;

/// <summary>The modules and courses that a course screen loaded last. They outlive it, so a training can find its course.</summary>
public sealed class CourseManager
{
    public IReadOnlyList<CourseConfig.ModuleList> ModuleLists { get; private set; } = [];
    public IReadOnlyList<CourseConfig.Course> CourseLists { get; private set; } = [];
    public string VRVideo { get; private set; } = "";

    public IReadOnlyList<CourseConfig.Course> EasyList => OfDifficulty("1");
    public IReadOnlyList<CourseConfig.Course> MiddleList => OfDifficulty("2");
    public IReadOnlyList<CourseConfig.Course> HardList => OfDifficulty("3");
    public IReadOnlyList<CourseConfig.Course> VRList => [.. CourseLists.Where(HasVrName)];

    public static bool HasVrName(CourseConfig.Course course) => course.Name.Contains("VR", StringComparison.Ordinal);

    /// <summary>Keeps the modules, and takes the reply's grating for the next course.</summary>
    public void InitModuleData(CourseConfig.ModuleResult result) =>
        (ModuleLists, ChosenGrating.Current.Title) = (result.ModuleList, result.GratingNames);

    public void InitCourseData(CourseConfig.CourseResult result) =>
        (CourseLists, VRVideo) = (result.CourseList, result.VrVideo);

    /// <summary>The first loaded course that opens the scene.</summary>
    public CourseConfig.Course? SceneNameGetCourseConfig(string sceneName) =>
        CourseLists.FirstOrDefault(course => course.SceneName == sceneName);

    public CourseConfig.ModuleList? GetModuleConfig(string moduleName) =>
        ModuleLists.FirstOrDefault(module => module.Name == moduleName);

    private List<CourseConfig.Course> OfDifficulty(string difficulty) =>
        [.. CourseLists.Where(course => course.Difficulty == difficulty)];
}
