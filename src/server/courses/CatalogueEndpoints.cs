/*
 * Answers what a client asks about the catalogue: the modules of a zone, the courses of a module,
 * and the strabismus plan. ListModules and ListCourses look up their subject, refuse when it does
 * not exist, and leave the conversion to the ToRecord methods of CourseRecords. Both leave out
 * what is park-only. The plan comes from the server's options and not from the catalogue.
 */
using static Lumora.Api.CourseConfig;

namespace Lumora.Server;

/// <summary>The modules of a zone, the courses of a module, and the plan that the strabismus courses follow.</summary>
internal sealed class CatalogueEndpoints : IEndpointGroup
{
    public void Map(Routes routes)
    {
        routes.UserOrGuest<ModuleRequest>(ApiPaths.Module, ListModules);
        routes.UserOrGuest<CourseRequest>(ApiPaths.Course, ListCourses);
        routes.User(ApiPaths.StrabismusConfig, call => call.Options.StrabismusPlan.ToRecord());
    }

    private static ModuleResult ListModules(ApiCall call, ModuleRequest request)
    {
        // A cast to an enum accepts any number, so IsDefined has to turn away numbers that name no
        // zone before the catalogue is asked. Null and text that is no number get the same
        // refusal.
        if (!int.TryParse(request.FunctionType, out var type) || !Enum.IsDefined((Zone)type))
            throw new Refusal("没有这个训练专区", Refusal.NotFound);
        return new()
        {
            ModuleList =
            [
                .. call
                    .Catalogue.In((Zone)type)
                    .Where(module => !IsParkOnly(module))
                    .Select(module => module.ToRecord(call)),
            ],
            GratingNames = call.GratingName(),
        };
    }

    /// <summary>
    /// All is true of an empty list, so without the count a module that has no courses yet would be
    /// hidden as well. A module with two park-only courses and one other stays listed, and
    /// ListCourses then shows that one.
    /// </summary>
    private static bool IsParkOnly(ZoneModule module) =>
        module.Courses.Count > 0 && module.Courses.All(course => course.IsParkOnly);

    private static CourseResult ListCourses(ApiCall call, CourseRequest request)
    {
        // A module that ListModules hides can still be asked for by its id; the answer is then an
        // empty list of courses, not a refusal.
        var module =
            call.Catalogue.FindModule(request.ModuleId) ?? throw new Refusal("没有这个训练模块", Refusal.NotFound);
        return new()
        {
            CourseList =
            [
                .. module.Courses.Where(course => !course.IsParkOnly).Select(course => course.ToRecord(call, module)),
            ],
            VrVideo = call.Url(HelpVideos.VrGuidePath),
        };
    }
}
