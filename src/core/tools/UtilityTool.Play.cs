namespace Lumora.Core;

public static partial class UtilityTool
{
    /// <summary>Fair shuffles.</summary>
    public static class StashUtility
    {
        /// <summary>Draws the elements into a new list, leaving <paramref name="ts"/> empty.</summary>
        public static List<T> RandomSortA<T>(List<T> ts)
        {
            var drawn = new List<T>(ts.Count);
            while (ts.Count > 0)
            {
                var index = Rng.Range(0, ts.Count);
                drawn.Add(ts[index]);
                ts.RemoveAt(index);
            }
            return drawn;
        }

        /// <summary>A shuffled copy; <paramref name="ts"/> stays as it is.</summary>
        public static List<T> RandomSortB<T>(IEnumerable<T> ts)
        {
            var shuffled = new List<T>();
            foreach (var element in ts)
                shuffled.Insert(Rng.Range(0, shuffled.Count + 1), element);
            return shuffled;
        }
    }

    public static class TimeUtility
    {
        private const int Minute = 60;
        private const int Hour = 60 * Minute;

        /// <summary>Seconds like "01:05".</summary>
        public static string TimeOfMs1(float inputTime) => $"{(int)inputTime / Minute:00}:{Seconds(inputTime):00}";

        /// <summary>Seconds like "01分05秒".</summary>
        public static string TimeOfMs2(float inputTime) => $"{(int)inputTime / Minute:00}分{Seconds(inputTime):00}秒";

        /// <summary>Seconds like "01:01:01".</summary>
        public static string TimeOfHms1(float inputTime) =>
            $"{(int)inputTime / Hour:00}:{Minutes(inputTime):00}:{Seconds(inputTime):00}";

        /// <summary>Seconds like "01时:01分:01秒".</summary>
        public static string TimeOfHms2(float inputTime) =>
            $"{(int)inputTime / Hour:00}时:{Minutes(inputTime):00}分:{Seconds(inputTime):00}秒";

        /// <summary>The Unix time now.</summary>
        public static string TotalMilliseconds() =>
            Runtime.Current.Options.WallClock.GetUtcNow().ToUnixTimeMilliseconds().ToString();

        /// <summary>The UTC date, like "2024年3月5日".</summary>
        public static string FromUnixTimeMilliseconds(long timestamp) =>
            DateTimeOffset.FromUnixTimeMilliseconds(timestamp).ToString("yyyy年M月d日");

        /// <summary>Pauses the game when true, resumes it when false.</summary>
        public static void TimeScale(bool paused) => Time.Scale = paused ? 0 : 1;

        private static int Minutes(float time) => (int)time % Hour / Minute;

        private static int Seconds(float time) => (int)time % Minute;
    }

    public static class PlatformUtility
    {
        /// <summary>The platform folder in content paths, the same on every system.</summary>
        public static string GetPlatform => ContentPaths.Platform;

        /// <summary>The app's version without its dots.</summary>
        public static string GetVersion() => StringUtility.SplitSplice(AppInfo.Version, '.');

        public static string CreateSandboxRoot(string defaultFolderName) =>
            PathUtility.Combine(DataFolder.Path, defaultFolderName);

        public static void QuitSoftware() => Runtime.Current.Quit();
    }

    /// <summary>Loads within a game: no package update, and none of the shell's resets.</summary>
    public static class SceneUtility
    {
        /// <summary>While the VR view is paused, a game cannot reload its own scene. Nothing in the app pauses it.</summary>
        public static bool IsVrPaused
        {
            get => Runtime.Current.Get<VrPause>().IsPaused;
            set => Runtime.Current.Get<VrPause>().IsPaused = value;
        }

        /// <summary>The active scene's name, which starts every game's settings keys.</summary>
        public static string ActiveScene => Scenes.Active.Name;

        public static void LoadScene(string sceneName, bool isAdditive = false) =>
            LoadSceneAsync(sceneName, isAdditive);

        public static SceneLoad LoadSceneAsync(string sceneName, bool isAdditive = false) =>
            isAdditive ? Scenes.LoadAdditive(sceneName) : Scenes.Load(sceneName);

        /// <summary>Restarts the game, unless the VR view is paused.</summary>
        public static void LoadLocalScene(bool isAdditive = false)
        {
            if (!IsVrPaused)
                LoadScene(ActiveScene, isAdditive);
        }

        public static SceneLoad LoadLocalSceneAsync(bool isAdditive = false) => LoadSceneAsync(ActiveScene, isAdditive);

        /// <summary>Whether the app has a scene of this name.</summary>
        public static bool Exists(string scene) => Scenes.Exists(scene);

        private sealed class VrPause
        {
            public bool IsPaused;
        }
    }
}
