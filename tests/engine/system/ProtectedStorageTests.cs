/*
 * Stores a secret under a temporary data folder, then starts another Runtime there to see what
 * survives a restart, with the files intact or damaged in between. Disposing the first Runtime
 * before the second starts is what makes the later reads come from disk.
 */
namespace Lumora.Engine.Tests;

public sealed class ProtectedStorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lumora-test-").FullName;

    /// <summary>
    /// Searches subfolders too, since the storage keeps its files below the data folder.
    /// </summary>
    private string[] Files(string pattern) => Directory.GetFiles(_folder, pattern, SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_secret_is_on_disk_at_once_but_never_in_the_clear()
    {
        using (Start())
        {
            ProtectedStorage.Set("token", "very secret");
            Assert.Single(Files("*.secret"));
            Assert.All(Files("*"), file => Assert.DoesNotContain("very secret", File.ReadAllText(file)));
        }
        // Octal 700 gives the owner full access and other users none.
        if (!OperatingSystem.IsWindows())
            Assert.Equal("700", Convert.ToString((int)File.GetUnixFileMode(Path.Combine(_folder, "protected")), 8));

        using var app = Start();
        Assert.Equal("very secret", ProtectedStorage.Get("token"));
        ProtectedStorage.Delete("token");
        Assert.Null(ProtectedStorage.Get("token"));
    }

    [Theory]
    [InlineData("*.secret")]
    [InlineData("*.xml")]
    public void Damage_loses_the_secret_but_not_the_storage(string damaged)
    {
        using (Start())
            ProtectedStorage.Set("token", "old");
        // Assert.Single returns the one match, and fails if the pattern finds no file or several.
        File.WriteAllText(Assert.Single(Files(damaged)), "<junk");

        using var app = Start();
        Assert.Null(ProtectedStorage.Get("token"));
        ProtectedStorage.Set("token", "new");
        Assert.Equal("new", ProtectedStorage.Get("token"));
    }

    private Runtime Start() => new(new() { DataFolder = _folder });
}
