using Lumora.Screens.Stars;

namespace Lumora.Screens.Park;

internal sealed class CourseParkController : StarScreenController<CourseParkController>
{
    private readonly CourseParkView _view;

    /// <param name="shell">Opens a course that has been paid for, with its timer.</param>
    public CourseParkController(ShellController shell, ScreenStores stores)
        : base(stores) => _view = new(this, shell);

    protected override void Load() =>
        Backend.Post<CourseParkConfig.CourseParkResult>(
            "课程乐园",
            HttpsConfig.WithLoginSuffix(ApiPaths.CoursePark),
            null,
            _view.InitCourseParkView
        );
}
