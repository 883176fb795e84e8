namespace Lumora.Screens;

/// <summary>The scenes that the screens open by name; those that other layers open too are spelled in <see cref="SceneNames"/>.</summary>
public static class ScreenNames
{
    public const string HomePage = SceneNames.HomePage;
    public const string Login = SceneNames.Login;
    public const string PersonalCentre = "MineCenter";
    public const string TaskAchievement = "TaskAchievement";
    public const string AlbumCollection = "AlbumCollection";
    public const string CoursePark = SceneNames.CoursePark;
    public const string SpecialTeam = SceneNames.SpecialTeam;
    public const string Ranking = "LoveEyeRank";
    public const string VisionArchive = "VisionArchive";
    public const string TrainRecord = "TrainRecord";
    public const string AmblyopiaRecord = "AmblyopiaRecord";
    public const string AmblyopiaExpand = "AmblyopiaExpand";
    public const string ClassicCourses = "SutraClass";
    public const string GratingSettings = "SetRaster";
    public const string VisualTest = SceneNames.VisualTest;
    public const string FatigueTest = SceneNames.FatigueTest;
    public const string AstigmatismSelfTest = SceneNames.AstigmatismSelfTest;
    public const string StrabismusSelfTest = SceneNames.StrabismusSelfTest;
    public const string StrabismusSelfTestVR = SceneNames.StrabismusSelfTestVR;

    /// <summary>"AmblyopiaBible" and its four siblings.</summary>
    public static string Hub(Zone zone) => SceneNames.Hub(zone);

    /// <summary>The zone's course modules: "Amblyopia" and its four siblings.</summary>
    public static string Modules(Zone zone) => SceneNames.Modules(zone);
}
