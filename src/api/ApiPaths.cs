/*
 * Keeps each backend path as a constant, relative so that a caller puts the server's address in
 * front. Most are complete as they stand, while those for lists open to guests go through
 * WithLoginSuffix first. Because these are public constants, the compiler copies their values into
 * the code that uses them, so an assembly built against an older value keeps it until it is
 * rebuilt.
 */
namespace Lumora.Api;

/// <summary>The relative path of every backend operation. All are POSTs that answer with an <see cref="Envelope"/>.</summary>
public static class ApiPaths
{
    /// <summary>
    /// The name of a request header, not a path, so it takes no base and no suffix.
    /// </summary>
    public const string TokenHeader = "X-Authorization-Token";
    /// <summary>
    /// Starts with the slash because the paths it follows end without one.
    /// </summary>
    public const string UserSuffix = "/user";
    public const string GuestSuffix = "/guest";

    public const string SendCode = "/center/unlogin/sendCode";
    public const string CodeLogin = "/center/unlogin/captchaLogin";
    public const string ModifyPassword = "/center/unlogin/modifyPassword";
    public const string PasswordLogin = "/center/unlogin/accountPasswordLogin";
    public const string UserHome = "/appUser/home";
    /// <summary>
    /// The prefix here is /statisticsLog/, not the /statistics/ of the last group, so a test for a
    /// bare "/statistics" would match both.
    /// </summary>
    public const string ClickLog = "/statisticsLog/insertClickLog";
    public const string SaveVisionCase = "/appUser/saveVisionCase";
    public const string MyopiaHub = "/appUser/getMyopiaZoneConfigs";
    public const string AstigmatismHub = "/appUser/getAstigmatismZoneConfigs";
    public const string AmblyopiaHub = "/appUser/getAmblyopiaZoneConfigs";
    public const string StrabismusHub = "/appUser/getStrabismusZoneConfigs";
    /// <summary>
    /// Says Vision where the zone is called Visual, so the path can't be built from the name of
    /// Zone.Visual.
    /// </summary>
    public const string VisualHub = "/appUser/getVisionZoneConfigs";
    public const string Comment = "/appUser/comment";
    public const string UpdateUserInfo = "/center/login/updateUserPersonalInfo";
    public const string UserWriteOff = "/center/login/userWriteOff";
    public const string StrabismusConfig = "/appUser/strabismusTrainingConfig";
    public const string Recommend = "/appUser/classicCoursesRecommend";
    public const string CourseWeb = "/appUser/courseWeb";
    public const string OfficialAccountQrCode = "/wxtoken/getGzhQrcodeUrl";
    public const string ManualSettings = "/appUser/manualSettings";
    public const string ParentTrainingRecord = "/appUser/parent/trainingRecord";
    public const string SaveTrainingRecord = "/appUser/saveTrainingRecord";
    public const string TaskReceive = "/appUser/taskReceive";
    public const string StarRecords = "/appUser/starRecords";
    public const string UserDevices = "/appUser/userDevices";
    public const string AstigmatismTestList = "/appUser/astigSelfTestList";
    public const string AstigmatismTestSave = "/appUser/astigSelfTest";
    public const string SaveMyopiaFatigueTest = "/appUser/saveMyopiaFatigueTest";
    public const string MyopiaFatigueTestList = "/appUser/myopiaFatigueTestList";
    /// <summary>
    /// The path says saveVisionTest, without the Visual of the constant's name; the list below
    /// differs in the same way.
    /// </summary>
    public const string SaveVisionVisualTest = "/appUser/saveVisionTest";
    public const string VisionVisualTestList = "/appUser/visionTestList";
    public const string LoveEyeRanking = "/appUser/loveEyeRanking";
    public const string MyArchives = "/appUser/myArchives";
    public const string VisionAnalysis = "/appUser/visionAnalysis";

    // Lists that guests may see too: these are sent with the login suffix.
    public const string Module = "/appUser/module";
    public const string Course = "/appUser/course";
    public const string GratingList = "/appUser/getGratingList";
    public const string AllTask = "/appUser/allTask";
    public const string DailyTraining = "/appUser/dailyTraining";
    public const string DailyCheckIn = "/appUser/dailyCheckIn";
    public const string RegularTasks = "/appUser/regularTasks";
    public const string NewCourse = "/appUser/newCourse";
    public const string LuckDraw = "/appUser/luckDraw";
    public const string ReferUser = "/appUser/referUser";
    public const string CoursePark = "/appUser/coursePark";
    public const string ImageCollection = "/appUser/imgCollection";

    // On the statistics server.
    public const string TeamVideos = "/statistics/videoTreasury/list";
    public const string GoodNews = "/statistics/goodNewsHotUpdate";

    /// <summary>
    /// Joins the two parts without a check, so apply it once to a bare path: Module gives
    /// "/appUser/module/guest" when isLogin is false, and a second call would add another suffix.
    /// </summary>
    public static string WithLoginSuffix(string path, bool isLogin) => path + (isLogin ? UserSuffix : GuestSuffix);
}
