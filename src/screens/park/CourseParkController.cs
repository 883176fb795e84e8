using Lumora.Screens.Stars;

namespace Lumora.Screens.Park;

internal sealed class CourseParkController(CourseParkView view) : StarScreenController<CourseParkController>
{
    protected override void Load() =>
        Backend.Post<CourseParkConfig.CourseParkResult>(
            "课程乐园",
            HttpsConfig.WithLoginSuffix(ApiPaths.CoursePark),
            null,
            view.InitCourseParkView
        );
}
