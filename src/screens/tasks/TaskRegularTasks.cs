using Lumora.Screens.Stars;

namespace Lumora.Screens.Tasks;

/// <summary>The tasks that pay once. Their reply has the form of the daily ones.</summary>
internal sealed class TaskRegularTasks(TaskAchievementController tasks)
    : TaskDailyTraining(
        tasks,
        "常规任务",
        "一步一步达成目标，每项领一次",
        ApiPaths.RegularTasks,
        addTeacher: StarUi.Empty("这里还没有任务，问问老师吧", ServiceContact.Button())
    );
