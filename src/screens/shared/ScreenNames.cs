namespace Lumora.Screens;

/// <summary>The scenes that the screens open by name.</summary>
public static class ScreenNames
{
    public const string HomePage = GameConst.MainPackageName;
    public const string LoginRegist = "LoginRegist";
    public const string MineCenter = "MineCenter";
    public const string TaskAchievement = "TaskAchievement";
    public const string AlbumCollection = "AlbumCollection";
    public const string CoursePark = "CoursePark";
    public const string SpecialTeam = "SpecialTeam";
    public const string LoveEyeRank = "LoveEyeRank";
    public const string VisionArchive = "VisionArchive";
    public const string TrainRecord = "TrainRecord";
    public const string AmblyopiaRecord = "AmblyopiaRecord";
    public const string AmblyopiaExpand = "AmblyopiaExpand";
    public const string SutraClass = "SutraClass";
    public const string SetRaster = "SetRaster";
    public const string VisualTest = "VisualTest";
    public const string FatigueTest = "FatigueTest";
    public const string AstigmatismSelfTest = "AstigmatismSelfTest";
    public const string StrabismusSelfTest = "StrabismusSelfTest";
    public const string StrabismusSelfTestVR = "StrabismusSelfTestVR";

    /// <summary>"AmblyopiaBible" and its four siblings.</summary>
    public static string Hub(Zone zone) => $"{zone}Bible";

    /// <summary>The zone's course modules: "Amblyopia" and its four siblings.</summary>
    public static string Modules(Zone zone) => zone.ToString();
}
