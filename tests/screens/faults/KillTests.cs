/*
 * Simulates a kill by copying the data folder while the app runs and later starting a new app on
 * each copy. The Witness steps the runtime, compares the State after each frame with the last one
 * noted, and stores state and files together in Moments. After the first app has closed, the test
 * replays the moments and compares what the new app finds with what the old one had.
 */
using Lumora.Server;

namespace Lumora.Screens.Faults;

/// <summary>A killed app leaves its data folder as it is at that moment, with nothing flushed or closed.</summary>
public sealed class KillTests
{
    private const string GuideKey = "Amblyopia" + ModuleNames.FineVision;

    [Fact]
    public void Killed_at_any_moment_the_app_starts_with_its_login_settings_and_acknowledged_records()
    {
        var witness = new Witness();
        using (var app = TestCourses.Launch(new() { Watcher = witness }))
        {
            // Must be set before the first frame is stepped, because listing the files of an empty
            // path throws.
            witness.DataFolder = app.DataFolder;
            app.LogIn().GoToModules(Zone.Amblyopia).Tap("开始训练").Tap("不再提示").Tap("我知道了");
            // The last second of waiting exceeds RestSeconds, so the final state also gets its
            // rested copy.
            app.TapTo("课程Plain", TestCourses.Plain).WaitForText("太棒了").Tap("继续训练").Wait(1).GoHome().Wait(1);
        }
        // Makes sure that the walk reached its end, with two acknowledged records, before the
        // copies are judged.
        Assert.Equal(new(true, true, ScreenNames.HomePage, 1, 2), witness.Moments[^1].Kept);

        foreach (var (kept, hasRested, files) in witness.Moments)
        {
            using var app = TestCourses.Launch(new() { Files = files }).Wait(Boot.SplashSeconds + 1).Settle();
            var found = State.Now(app.Server.Database.Run(TrainingRecords.All).Count);
            Assert.Equal((kept.HasAgreed, kept.IsLogin), (found.HasAgreed, found.IsLogin));
            // The server may have stored a record that the app had not yet seen confirmed. A copy
            // noted with 1 record may therefore hold 1 or 2, but never fewer than were
            // acknowledged.
            Assert.InRange(found.Records, kept.Records, kept.Records + 1);
            // The scene and the guide setting are written with a delay, so only a rested copy must
            // hold them; agreement and login must be in each copy.
            if (hasRested)
                Assert.Equal((kept.StartScene, kept.GuideOff), (app.Scene, found.GuideOff));
            Assert.False(app.Shows("登录已过期"));
        }
    }

    private sealed record State(bool HasAgreed, bool IsLogin, string StartScene, int GuideOff, int Records)
    {
        public static State Now(int records) =>
            new(
                SoftwareDeclaration.IsAccepted,
                UserSession.Current.IsLoggedIn,
                Core.StartScene.Name,
                Prefs.GetInt(GuideKey),
                records
            );
    }

    /// <summary>Copies the data folder in each frame in which the app takes on something to keep, and again a little later.</summary>
    private sealed class Witness : IWatcher
    {
        /// <summary>Settings are written half a second after a change.</summary>
        private const float RestSeconds = 0.55f;

        private int _acknowledged;
        private float _changedAt;

        public string DataFolder { get; set; } = "";
        public List<(State Kept, bool HasRested, Dictionary<string, byte[]> Files)> Moments { get; } = [];

        /// <summary>
        /// Counts the confirmations that the app itself logs, not the rows in the database, since
        /// only a confirmed record is one the family may rely on.
        /// </summary>
        public void Attach(Runtime runtime) =>
            Log.Written += entry => _acknowledged += entry.Message.StartsWith("保存训练记录\n") ? 1 : 0;

        public void Shot(Runtime runtime, string moment) { }

        public void Step(Runtime runtime)
        {
            runtime.Step();
            var state = State.Now(_acknowledged);
            // Records compare by value, so any changed field counts as a new moment. A change at
            // 10.0 s gives a copy at once and a rested one in the first frame after 10.55 s,
            // unless another change comes first; HasRested then prevents further copies of the
            // same state.
            if (Moments.Count == 0 || Moments[^1].Kept != state)
            {
                _changedAt = Time.UnscaledElapsed;
                Moments.Add((state, false, Copy()));
            }
            else if (!Moments[^1].HasRested && Time.UnscaledElapsed - _changedAt > RestSeconds)
                Moments.Add((state, true, Copy()));
        }

        private Dictionary<string, byte[]> Copy()
        {
            var files = new Dictionary<string, byte[]>();
            // In order, so that the database is read before its journal.
            foreach (var file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Order())
            {
                try
                {
                    // Sharing for reading and writing lets the copy open files that the running
                    // app still holds open for writing.
                    using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    using var copy = new MemoryStream();
                    source.CopyTo(copy);
                    files[Path.GetRelativePath(DataFolder, file)] = copy.ToArray();
                }
                catch (IOException)
                {
                    // A download that is being written or renamed just now.
                }
            }
            return files;
        }
    }
}
