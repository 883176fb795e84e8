/*
 * Checks the content server over HTTP: when a file is made, kept and made again, how ranges and
 * unknown paths are answered, and how a package is found through its version and manifest. Most
 * tests pass their own recipes in through FurtherContent, by way of Serving, and judge from the
 * downloaded bytes how often a recipe ran.
 */
using System.Net;
using System.Text;

namespace Lumora.Server.Tests;

public class ContentServerTests
{
    private const string FilePath = "/Test/file.txt";

    [Fact]
    public async Task A_file_is_made_once_and_again_when_its_inputs_change()
    {
        var made = 0;
        // The file's only byte is the number of times it was made, so a second making would show
        // as 2.
        using var test = new TestServer(Serving(new(FilePath, () => [(byte)Interlocked.Increment(ref made)])));

        var copies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => test.Download(FilePath)));
        Assert.All(copies, copy => Assert.Equal([1], copy));
        // The counter outlives the restart, so getting 1 again means that the stored copy was
        // served.
        test.Restart();
        Assert.Equal([1], await test.Download(FilePath));
        // Changed Inputs make the stored copy stale, and the new recipe's 9 replaces it.
        test.Restart(Serving(new(FilePath, () => [9]) { Inputs = "changed" }));
        Assert.Equal([9], await test.Download(FilePath));
    }

    [Fact]
    public async Task Files_asked_for_together_are_made_a_few_at_a_time()
    {
        var (running, most) = (0, 0);
        byte[] Make()
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            // Holds the place for a while, so that makings overlap and the peak can be seen.
            Thread.Sleep(50);
            Interlocked.Decrement(ref running);
            return [1];
        }
        var recipes = Enumerable.Range(0, 16).Select(number => new Recipe($"/Test/{number}.bin", Make)).ToList();
        using var test = new TestServer(options => options with { FurtherContent = [new Recipes(recipes)] });

        var files = await Task.WhenAll(recipes.Select(recipe => test.Download(recipe.Path)));

        Assert.All(files, file => Assert.Equal([1], file));
        // Only the upper bound matters here: sixteen requests come at once, and no more than
        // Workers of them may be making.
        Assert.InRange(most, 1, ContentStore.Workers);
    }

    [Fact]
    public async Task A_recipe_that_fails_is_reported_and_tried_again()
    {
        var tries = 0;
        // Only the first try throws. The 7 at the end shows that a failure is not stored as the
        // file's result.
        using var test = new TestServer(
            Serving(new(FilePath, () => ++tries == 1 ? throw new IOException("no encoder") : [7]))
        );

        var failure = await Assert.ThrowsAsync<HttpRequestException>(() => test.Download(FilePath));
        Assert.Equal(HttpStatusCode.InternalServerError, failure.StatusCode);
        Assert.Contains("no encoder", Assert.Single(test.Errors));
        Assert.Equal([7], await test.Download(FilePath));
    }

    /// <summary>
    /// The file has ten bytes, 0 to 9: "-2" asks for the last two, and "10-" starts just past the
    /// end, hence 416. The escaped slash keeps the client from resolving the ".." before sending.
    /// </summary>
    [Theory]
    [InlineData(FilePath, "bytes=2-4", 206, "234")]
    [InlineData(FilePath, "bytes=7-", 206, "789")]
    [InlineData(FilePath, "bytes=-2", 206, "89")]
    [InlineData(FilePath, "bytes=10-", 416, "")]
    [InlineData("/..%2Fserver.db", null, 404, "")]
    [InlineData("/Pakvo/Android/100/None/None.version", null, 404, "")]
    public async Task Ranges_are_served_and_unknown_paths_are_not(string path, string? range, int status, string body)
    {
        using var test = new TestServer(Serving(Recipe.Text(FilePath, "0123456789")));
        if (range is not null)
            test.Http.DefaultRequestHeaders.Add("Range", range);
        using var response = await test.Http.GetAsync(test.Server.Addresses.Content + path);

        Assert.Equal((status, body), ((int)response.StatusCode, await response.Content.ReadAsStringAsync()));
    }

    [Fact]
    public async Task A_package_is_served_by_version_manifest_and_hash()
    {
        var files = new Dictionary<string, byte[]> { ["levels/1.json"] = [1, 2, 3] };
        using var test = new TestServer(options => options with { Packages = name => name == "Game" ? files : null });
        var folder = ContentPaths.Package("1.2.10", "Game") + "/";

        // The query after the file name must not change which file is found.
        var version = await Text(PackageManifest.VersionFileName("Game") + "?12345");
        var file = Assert.Single(
            ApiJson.Read<PackageManifest>(await Text(PackageManifest.ManifestFileName("Game", version))).Files
        );
        Assert.True(file.Matches(await test.Download(folder + file.RemoteName)));
        // The server reads this same dictionary, so changing one byte must give a new version
        // without a restart.
        files[file.Name] = [1, 2, 4];
        Assert.NotEqual(version, await Text(PackageManifest.VersionFileName("Game")));

        async Task<string> Text(string name) => Encoding.UTF8.GetString(await test.Download(folder + name));
    }

    private static Func<ServerOptions, ServerOptions> Serving(Recipe recipe) =>
        options => options with { FurtherContent = [new Recipes([recipe])] };

    private static void InterlockedMax(ref int most, int value)
    {
        // If another thread changed the peak in between, the exchange fails and the loop reads it
        // again. With a peak of 2 and a value of 4, a rival's 3 leads to another try, while a
        // rival's 5 ends the loop.
        for (var seen = most; value > seen; seen = most)
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }

    private sealed class Recipes(IReadOnlyList<Recipe> recipes) : IContentSource
    {
        IEnumerable<Recipe> IContentSource.Recipes(Catalogue catalogue) => recipes;
    }
}
