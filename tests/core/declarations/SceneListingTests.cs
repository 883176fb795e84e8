/*
 * Tests the listing, a file that stands in for running every game's declaration at start. A table
 * read from the file must equal the one discovered from code, must leave the declarations alone
 * until a scene is built, and must be turned down when the assembly differs from the one listed.
 * ListedFixture supplies both the data and the proof: its constructor raises Made, and the tests
 * watch that count around each step. Files are written to new temporary folders, so runs do not
 * meet.
 */
using System.Text.Json;
using Lumora.Core.Tests.Shell;
using Lumora.Screens.WebPage;

namespace Lumora.Core.Tests.Declarations;

/// <summary>A declaration that says something in every field that a listing keeps, and counts its own making.</summary>
public sealed class ListedFixture : IGame
{
    public const string Plain = "ListedPlain";
    public const string Rich = "ListedRich";

    /// <summary>
    /// The count is shared by the whole process and raised atomically, so a test should compare it
    /// with an earlier reading and not with a fixed number.
    /// </summary>
    public ListedFixture() => Interlocked.Increment(ref Made);

    public static int Made;

    /// <summary>
    /// The plain scene leaves its optional fields unset and the rich one fills them, so both a
    /// default and a value must survive being written and read. Each build adds a root with a name
    /// of its own, by which a test can tell which one ran.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(Plain, "平常", scene => scene.Add("built plain")),
            new(Rich, "丰富", scene => scene.Add("built rich"))
            {
                Category = TrainingCategory.Stereoscopic,
                Glasses = Glasses.RedGreen,
                PrescribedColours = PrescribedColours.GreyUnder("lines under pieces", new Color(1, 0.25f, 0.1f)),
                Course = new("watermelon", "左右拖动")
                {
                    Title = "另一个名字",
                    Difficulty = 3,
                    Seconds = 90,
                    Module = ModuleNames.FineVision,
                    Zones = [Zone.Strabismus, Zone.Myopia],
                    InPark = true,
                    Episodes = [new("cover.png", AudioPath: "one.mp3")],
                },
                MoreCourses = [new("book", "翻一页") { Title = "第二本" }],
                Menu = new()
                {
                    Levels = ["一", "二"],
                    Skins = ["歌"],
                    SkinsCaption = "歌曲",
                    Difficulties = ["难"],
                    SideLabels = ["分数"],
                },
                PlaysMusic = true,
                NeedsGamepad = true,
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Exact("ListedKey")];
}

public sealed class SceneListingTests
{
    private static readonly System.Reflection.Assembly Fixtures = typeof(ListedFixture).Assembly;

    [Fact]
    public void A_listing_read_back_gives_the_same_table_and_runs_no_declaration_until_a_scene_is_built()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, SceneListing.FileName);
        SceneListing.Of([Fixtures]).Write(path);
        var fromCode = new SceneTable(SceneTable.Discover([Fixtures]));

        // Read after the listing and the table from code are made, since discovering declarations
        // may construct them and would spoil the count.
        var made = ListedFixture.Made;
        var listed = SceneListing.Read(path)!.GamesOf(Fixtures.GetName().Name!, AssemblyFile.PathOf(Fixtures))!;
        // The app needs its opening scene, which the listing of this assembly does not supply, so
        // Stage and WebPageScreen are added from code.
        var table = new SceneTable(
            listed.Concat([new DeclaredGame(new Stage()), new DeclaredGame(new WebPageScreen())])
        );
        Assert.Empty(SceneListing.Differences(fromCode, new SceneTable(listed)));
        // Reading the file and comparing every field must not have made the fixture even once.
        Assert.Equal(made, ListedFixture.Made);

        using var app = new TestApp(new() { Table = table }).WaitForScene(Stage.Home);
        Scenes.Load(ListedFixture.Rich);
        app.WaitForScene(ListedFixture.Rich);
        Assert.Contains(Scenes.Active.Roots, root => root.Name == "built rich");
        // Building the rich scene needs its real build method, so the declaration is made now, and
        // just once.
        Assert.Equal(made + 1, ListedFixture.Made);
        Assert.Contains(StoredKey.Exact("ListedKey"), table.GameOf(ListedFixture.Plain).StoredKeys);
    }

    [Fact]
    public void Differences_tell_a_changed_field_and_a_changed_assembly_is_not_taken_from_the_listing()
    {
        var listing = SceneListing.Of([Fixtures]);
        var fromCode = new SceneTable(SceneTable.Discover([Fixtures]));
        // One value is flipped in the text while the stamp stays as it was, so the listing is
        // still accepted and the difference can come from that field alone. If the text were not
        // found, nothing would change and the test would fail.
        var changed = listing
            .ToJson()
            .Replace("\"NeedsGamepad\":true", "\"NeedsGamepad\":false", StringComparison.Ordinal);
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, SceneListing.FileName);
        File.WriteAllText(path, changed);
        var misread = new SceneTable(
            SceneListing.Read(path)!.GamesOf(Fixtures.GetName().Name!, AssemblyFile.PathOf(Fixtures))!
        );
        Assert.Contains(
            SceneListing.Differences(fromCode, misread),
            difference => difference.Contains(nameof(ListedFixture))
        );

        // A size of 1 cannot match the real assembly, so GamesOf must answer null, which tells the
        // caller to do without the listing.
        var older = listing.Assemblies[0] with { Stamp = listing.Assemblies[0].Stamp with { Size = 1 } };
        File.WriteAllText(path, JsonSerializer.Serialize(new SceneListing([older])));
        Assert.Null(SceneListing.Read(path)!.GamesOf(Fixtures.GetName().Name!, AssemblyFile.PathOf(Fixtures)));
    }
}
