/*
 * Checks how a catalogue places courses in modules, zone by zone, and what the API then sends of
 * it. Some tests build a Catalogue directly from listings and shelves and read its modules. The
 * others start a TestServer and ask it for modules or courses, as a guest or with a login token. A
 * listing names a scene and its category, and a shelf lends its scenes to further modules or
 * grades them. The expected lists are compared in order, so a changed sorting fails here as much
 * as a missing course.
 */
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
        var reply = await test.Result<CourseConfig.ModuleResult>(
            ApiPaths.Module + ApiPaths.GuestSuffix,
            new { functionType }
        );

        Assert.Equal(names.Split(' '), reply.ModuleList.Select(module => module.Name));
        // Each module sent must lead to exactly one course, so an empty module in the reply fails
        // here as well.
        foreach (var module in reply.ModuleList)
        {
            var courses = await test.Result<CourseConfig.CourseResult>(
                ApiPaths.Course + ApiPaths.GuestSuffix,
                new { moduleId = module.Id, module.FunctionId }
            );
            var course = Assert.Single(courses.CourseList);
            // Packs three checks into one comparison: the course names the module asked for, it
            // names the zone asked for, and its VR flag is set exactly when its name contains
            // "VR".
            Assert.Equal(
                (module.Id, functionType, course.WhetherVr),
                (course.ModuleId, course.FunctionId, course.Name.Contains("VR"))
            );
            string[] addresses =
            [
                module.TrainingGuidanceImage,
                module.TrainingGuidanceAudio,
                courses.VrVideo,
                course.CoverImage,
                course.Video,
                course.ImagesTexts,
            ];
            // Cuts the content server's address off the front and looks the rest up among the
            // paths it can serve, so a dead link is found without downloading anything.
            Assert.All(
                addresses,
                address => Assert.Contains(address[test.Server.Addresses.Content.Length..], test.Server.Content.Paths)
            );
        }
    }

    [Fact]
    public void Every_kind_of_listing_is_a_course_somewhere()
    {
        // Pairs each category with each known module name, with a name that no module has, and
        // with none at all, so the fallbacks are covered too.
        var listings = (
            from category in Enum.GetValues<CourseCategory>()
            from module in Modules.All.Select(module => module.Name).Append("新模块").Append(null)
            select new CourseListing("Scene", $"{category} {module}", category) { Module = module }
        ).ToList();
        var catalogue = new Catalogue(listings);

        // One course may stand in several zones, hence Distinct. Equal counts mean that no listing
        // was left out of the modules.
        Assert.Equal(listings.Count, catalogue.ZoneModules.SelectMany(module => module.Courses).Distinct().Count());
    }

    [Fact]
    public void Screens_that_count_positions_find_their_modules_and_every_course_sent_to_them()
    {
        var catalogue = new Catalogue([
            new("Game", "游戏", CourseCategory.FineVision) { Zones = [Zone.Astigmatism, Zone.Myopia] },
        ]);

        // In these two zones a module without courses keeps its place: the one course is in the
        // third of Astigmatism's modules, and the two zeros before it hold the positions.
        // Amblyopia, which the course does not name, gives no modules at all rather than empty
        // ones.
        Assert.Equal([0, 0, 1], catalogue.In(Zone.Astigmatism).Select(module => module.Courses.Count));
        Assert.Equal([1, 0], catalogue.In(Zone.Myopia).Select(module => module.Courses.Count));
        Assert.Empty(catalogue.In(Zone.Amblyopia));
    }

    [Fact]
    public void A_shelved_course_stands_in_its_own_module_and_in_every_zone_that_has_a_further_one()
    {
        // Lends both scenes to two further modules; their own module still comes from the category
        // of their listing.
        Shelf shelf = new("Catches what falls", [ModuleNames.HandEye, ModuleNames.EyeMovement], ["Catch", "Chosen"]);
        var catalogue = new Catalogue(
            [
                new("Catch", "接水果", CourseCategory.FineVision),
                new("Chosen", "只在视功能", CourseCategory.FineVision) { Zones = [Zone.Visual] },
            ],
            [shelf]
        );
        // Writes the modules of one scene as "zone:module" in the catalogue's order, so that a
        // single text checks both membership and order.
        string Where(string scene) =>
            string.Join(
                " ",
                catalogue
                    .ModulesOf(catalogue.Courses.Single(course => course.Listing.SceneName == scene))
                    .Select(module => $"{module.Zone}:{module.Info.Name}")
            );

        // Without Zones the course spreads widely: Strabismus has it only through the shelf's eye
        // movement module, and Astigmatism only through its own module.
        Assert.Equal(
            "Amblyopia:精细目力 Amblyopia:手眼协调 Strabismus:眼球运动 Visual:眼球运动 Visual:手眼协调 Visual:精细目力 Astigmatism:精细目力",
            Where("Catch")
        );
        // Zones limits the shelf's modules as well, so only Visual remains. The course's own
        // module leads here, although it is the last of the Visual modules in the list for Catch.
        Assert.Equal("Visual:精细目力 Visual:眼球运动 Visual:手眼协调", Where("Chosen"));
        Assert.All(
            catalogue.Courses,
            course => Assert.Equal(ModuleNames.FineVision, catalogue.HomeOf(course).Info.Name)
        );
    }

    [Fact]
    public void A_module_lists_its_own_courses_first_and_every_game_once_before_its_other_looks()
    {
        // The listings are deliberately out of the expected order: Drift is on no shelf and comes
        // fifth, Shoot comes last but is on the first shelf, and Headset precedes Flat both here
        // and on its shelf.
        var catalogue = new Catalogue(
            [
                new("Red", "红蓝跑跑", CourseCategory.FusedVision) { Game = "Runner", Glasses = Glasses.RedBlue },
                new("Plain", "跑跑", CourseCategory.FineVision) { Game = "Runner" },
                new("Headset", "VR飞飞", CourseCategory.FineVision) { Game = "Flyer", IsVr = true },
                new("Flat", "飞飞", CourseCategory.FineVision) { Game = "Flyer" },
                new("Drift", "漂移", CourseCategory.Lumora),
                new("Shoot", "射击", CourseCategory.FineVision),
            ],
            [
                new("Shoots", [ModuleNames.HandEye], ["Shoot"]),
                new("Runs", [ModuleNames.HandEye], ["Red", "Plain"]),
                new("Flies", [ModuleNames.HandEye], ["Headset", "Flat"]),
            ]
        );

        var handEye = catalogue.In(Zone.Amblyopia).Single(module => module.Info.Name == ModuleNames.HandEye);
        // Drift leads as the module's own course, then the shelves follow in their order with one
        // look of each game. Runner is represented by Red, the first on its shelf, but Flyer by
        // Flat, since a VR look gives way to a flat one. The remaining looks, Plain and Headset,
        // close the list.
        Assert.Equal(
            ["漂移", "射击", "红蓝跑跑", "飞飞", "跑跑", "VR飞飞"],
            handEye.Courses.Select(course => course.Name)
        );
    }

    [Fact]
    public void A_difficulty_on_a_shelf_replaces_the_declared_one_and_a_scene_stands_on_one_shelf()
    {
        CourseListing[] listings = [new("Flash", "闪图", CourseCategory.Other) { Module = ModuleNames.Stimulation }];

        // A shelf without modules lends nothing and only sets the difficulty.
        var graded = new Catalogue(listings, [new("Brief", [], ["Flash"]) { Difficulty = 3 }]);

        Assert.Equal(3, Assert.Single(graded.Courses).Difficulty);
        // Without a shelf the listing's own difficulty counts, which is 1 when none is declared.
        Assert.Equal(1, Assert.Single(new Catalogue(listings, []).Courses).Difficulty);
        // The second shelf lends no module, yet naming the scene again is enough to be rejected
        // when the catalogue is built.
        Assert.Throws<ArgumentException>(() =>
            new Catalogue(listings, [new("One", [ModuleNames.HandEye], ["Flash"]), new("Two", [], ["Flash"])])
        );
    }

    /// <summary>
    /// The values outside 1 to 3 go to the nearer end: 0 is sent as "1" and 5 as "3".
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(2, "2")]
    [InlineData(5, "3")]
    public async Task A_course_goes_out_as_easy_middle_or_hard(int declared, string sent)
    {
        using var test = new TestServer(options =>
            options with
            {
                Courses = [new("Fruit", "合成水果", CourseCategory.FineVision) { Difficulty = declared }],
            }
        );
        var module = test
            .Server.Catalogue.In(Zone.Amblyopia)
            .Single(module => module.Info.Name == ModuleNames.FineVision);

        var course = Assert.Single(
            (
                await test.Result<CourseConfig.CourseResult>(
                    ApiPaths.Course + ApiPaths.GuestSuffix,
                    new { moduleId = module.Id, functionId = Zone.Amblyopia.FunctionType() }
                )
            ).CourseList
        );
        Assert.Equal(sent, course.Difficulty);
    }

    [Fact]
    public async Task A_borrowed_course_goes_out_with_the_module_that_lists_it_and_its_training_is_booked_there()
    {
        // Scenes that the bundled shelves borrow: whack-a-mole for hand-eye, and the flash icons made a challenge.
        using var test = new TestServer(options =>
            options with
            {
                Courses =
                [
                    new("WhackMole", "打地鼠", CourseCategory.FineVision),
                    new("Desensitization", "闪图脱敏", CourseCategory.Other) { Module = ModuleNames.Stimulation },
                ],
            }
        );
        var token = await test.LogIn();
        var modules = test.Server.Catalogue.In(Zone.Amblyopia).ToDictionary(module => module.Info.Name);
        // Asks for one module's courses as a logged-in user and insists on exactly one, so a scene
        // lent to a module it does not belong in would show up.
        async Task<CourseConfig.Course> Listed(ZoneModule module) =>
            Assert.Single(
                (
                    await test.Result<CourseConfig.CourseResult>(
                        ApiPaths.Course + ApiPaths.UserSuffix,
                        new { moduleId = module.Id, functionId = Zone.Amblyopia.FunctionType() },
                        token
                    )
                ).CourseList
            );

        var ownCourse = await Listed(modules[ModuleNames.FineVision]);
        var borrowed = await Listed(modules[ModuleNames.HandEye]);
        var flash = await Listed(modules[ModuleNames.Stimulation]);

        // The course keeps its id in both modules; only the module id and name change to those of
        // the module that was asked.
        Assert.Equal(
            (id: ownCourse.Id, modules[ModuleNames.HandEye].Id, ModuleNames.HandEye),
            (id: borrowed.Id, borrowed.ModuleId, borrowed.ModuleName)
        );
        // Neither listing declares a difficulty, so the "3" comes from the bundled shelf that
        // holds the flash icons.
        Assert.Equal(("1", "3"), (borrowed.Difficulty, flash.Difficulty));
        test.Clock.Advance(TimeSpan.FromMinutes(10));
        await test.Result<object>(
            ApiPaths.SaveTrainingRecord,
            new
            {
                borrowed.ModuleId,
                courseId = borrowed.Id,
                borrowed.FunctionId,
                durationSeconds = 60,
            },
            token
        );
        // The request carried the module's id but not its name, so the server found the name
        // itself, from the module borrowed into and not from the course's own.
        var record = Assert.Single(test.Server.Database.Run(TrainingRecords.All));
        Assert.Equal((borrowed.ModuleId, ModuleNames.HandEye), (record.ModuleId, record.ModuleName));
    }
}
