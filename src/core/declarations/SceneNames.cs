namespace Lumora.Core;

/// <summary>
/// The scenes that one layer opens in another: the screens that the shell and the programs go back to, and the programs
/// that the screens open. A family's other scenes are named in the family.
/// </summary>
public static class SceneNames
{
    public const string HomePage = "HomePage";
    public const string Login = "LoginRegist";
    public const string CoursePark = "CoursePark";
    public const string SpecialTeam = "SpecialTeam";

    public const string VisualTest = "VisualTest";
    public const string FatigueTest = "FatigueTest";
    public const string AstigmatismSelfTest = "AstigmatismSelfTest";
    public const string StrabismusSelfTest = "StrabismusSelfTest";
    public const string StrabismusSelfTestVR = "StrabismusSelfTestVR";
    public const string VisionTest = "VisionTest";

    /// <summary>The first scene of the myopia chain, which a hub opens.</summary>
    public const string LightWaveVRAuto = "LightWaveVRAuto";

    /// <summary>"AmblyopiaBible" and its four siblings.</summary>
    public static string Hub(Zone zone) => $"{zone}Bible";

    /// <summary>The zone's course modules: "Amblyopia" and its four siblings.</summary>
    public static string Modules(Zone zone) => zone.ToString();
}
