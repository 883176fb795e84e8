/*
 * Starts a Runtime on a temporary folder, changes preferences through the static Prefs and checks
 * the file, or a second Runtime on the same folder, for what was kept.
 */
namespace Lumora.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lumora-prefs").FullName;

    private string File => Path.Combine(_folder, PrefsStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_are_on_disk_within_a_second_and_at_exit_with_their_types()
    {
        using (var app = new Runtime(new() { DataFolder = _folder }))
        {
            // With game time stopped, the save within a second cannot depend on scaled time.
            Time.Scale = 0;
            Prefs.SetFloat("coin", 2);
            app.StepSeconds(1);
            Assert.Contains("coin", System.IO.File.ReadAllText(File));
            // No step follows, so this value reaches the disk through the disposal.
            Prefs.SetString("name", "小明");
        }
        using var again = new Runtime(new() { DataFolder = _folder });
        // An int read of the stored float yields the fallback, -1.
        Assert.Equal((2f, -1, "小明"), (Prefs.GetFloat("coin"), Prefs.GetInt("coin", -1), Prefs.GetString("name")));
    }

    [Fact]
    public void A_damaged_file_is_set_aside()
    {
        System.IO.File.WriteAllText(File, "{\"coin\":{\"In");
        using var app = new Runtime(new() { DataFolder = _folder });
        Assert.False(Prefs.Has("coin"));
        Assert.True(System.IO.File.Exists(File + ".damaged"));
    }
}
