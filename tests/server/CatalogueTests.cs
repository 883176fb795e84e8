namespace Lumora.Server.Tests;

public class CatalogueTests
{
    [Theory]
    [InlineData("1", "精细目力 融合视 立体视")]
    [InlineData("2", "斜视专项 融合视 立体视")]
    [InlineData("3", "融合视 立体视 精细目力")]
    [InlineData("4", "精细目力 放松训练 散光训练")]
    [InlineData("6", "近视防控 放松训练")]
    public async Task A_guest_gets_the_modules_that_have_courses(string functionType, string names)
    {
        using var test = new TestServer();
        var reply = await test.Result<AmblConfig.ModuleResult>(
            ApiPaths.Module + ApiPaths.GuestSuffix,
            new { functionType }
        );

        Assert.Equal(names.Split(' '), reply.moduleList.Select(module => module.name));
        foreach (var module in reply.moduleList)
        {
            var courses = await test.Result<AmblConfig.CourseResult>(
                ApiPaths.Course + ApiPaths.GuestSuffix,
                new { moduleId = module.id, module.functionId }
            );
            var course = Assert.Single(courses.courseList);
            Assert.Equal(
                (module.id, functionType, course.whetherVr),
                (course.moduleId, course.functionId, course.name.Contains("VR"))
            );
            string[] addresses =
            [
                module.trainingGuidanceImg,
                module.trainingGuidanceAudio,
                courses.vrVideo,
                course.coverImg,
                course.video,
                course.imagesTexts,
            ];
            Assert.All(
                addresses,
                address => Assert.Contains(address[test.Server.Addresses.Content.Length..], test.Server.Content.Paths)
            );
        }
    }

    [Fact]
    public void Every_kind_of_listing_is_a_course_somewhere()
    {
        var listings = (
            from category in Enum.GetValues<CourseCategory>()
            from module in Modules.All.Select(module => module.Name).Append("新模块").Append(null)
            select new CourseListing("Scene", $"{category} {module}", category) { Module = module }
        ).ToList();
        var catalogue = new Catalogue(listings);

        Assert.Equal(listings.Count, catalogue.ZoneModules.SelectMany(module => module.Courses).Distinct().Count());
    }

    [Fact]
    public void Screens_that_count_positions_find_their_modules_and_every_course_sent_to_them()
    {
        var catalogue = new Catalogue([
            new("Game", "游戏", CourseCategory.FineVision) { Zones = [Zone.Astigmatism, Zone.Myopia] },
        ]);

        Assert.Equal([0, 0, 1], catalogue.In(Zone.Astigmatism).Select(module => module.Courses.Count));
        Assert.Equal([1, 0], catalogue.In(Zone.Myopia).Select(module => module.Courses.Count));
        Assert.Empty(catalogue.In(Zone.Amblyopia));
    }
}
