namespace Lumora.Api;

/// <summary>The keys of the kinds of task. The bundled server stores them in its ledger.</summary>
public static class TaskKinds
{
    public const string DailyCheckIn = "daily_check_in";
    public const string DailyTraining = "daily_training";
    public const string RegularTasks = "regular_tasks";
    public const string NewCourseTrial = "new_course_trial";
    public const string LuckyDraw = "lucky_draw";
    public const string ReferUser = "refer_user";
}
