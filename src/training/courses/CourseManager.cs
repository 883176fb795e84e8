namespace Lumora.Training;

/// <summary>The modules and courses that a course screen loaded last. They outlive it, so a training can find its course.</summary>
public sealed class CourseManager : AppSingleton<CourseManager>
{
    public IReadOnlyList<AmblConfig.ModuleList> ModuleLists { get; private set; } = [];
    public IReadOnlyList<AmblConfig.Course> CourseLists { get; private set; } = [];
    public string VRVideo { get; private set; } = "";

    public IReadOnlyList<AmblConfig.Course> EasyList => OfDifficulty("1");
    public IReadOnlyList<AmblConfig.Course> MiddleList => OfDifficulty("2");
    public IReadOnlyList<AmblConfig.Course> HardList => OfDifficulty("3");
    public IReadOnlyList<AmblConfig.Course> VRList => [.. CourseLists.Where(HasVrName)];

    public static bool HasVrName(AmblConfig.Course course) => course.Name.Contains("VR", StringComparison.Ordinal);

    /// <summary>Keeps the modules, and takes the reply's grating for the next course.</summary>
    public void InitModuleData(AmblConfig.ModuleResult result) =>
        (ModuleLists, GameStatic.GratingTitle) = (result.ModuleList, result.GratingNames);

    public void InitCourseData(AmblConfig.CourseResult result) =>
        (CourseLists, VRVideo) = (result.CourseList, result.VrVideo);

    /// <summary>The first loaded course that opens the scene.</summary>
    public AmblConfig.Course? SceneNameGetCourseConfig(string sceneName) =>
        CourseLists.FirstOrDefault(course => course.SceneName == sceneName);

    public AmblConfig.ModuleList? GetModuleConfig(string moduleName) =>
        ModuleLists.FirstOrDefault(module => module.Name == moduleName);

    private List<AmblConfig.Course> OfDifficulty(string difficulty) =>
        [.. CourseLists.Where(course => course.Difficulty == difficulty)];
}
