using Lumora.Screens.Stars;

namespace Lumora.Screens.Park;

internal sealed class CourseParkCtr(CourseParkView view) : StarScreenCtr<CourseParkCtr>
{
    protected override void Load() =>
        Backend.Post<CourseParkConfig.CourseParkResult>(
            "课程乐园",
            HttpsConfig.WithLoginSuffix(ApiPaths.CoursePark),
            null,
            view.InitCourseParkView
        );
}
