using System.Text.Json;
using Lumora.Desktop;

namespace Lumora.Tour;

/// <summary>A process with one window. It reads a job from each line of its input and answers each with one line.</summary>
internal static class Worker
{
    public const string ReplyMark = "reply:";
    public const string MarathonJob = "marathon";
    public const string HomeJob = "home";

    public static void Serve(TourOptions options)
    {
        using var window = new Window("Lumora tour");
        while (Console.ReadLine() is { } job)
        {
            var reply = job switch
            {
                MarathonJob => new WorkerReply([], new Marathon(window, options.Seed, options.Folder).Run()),
                HomeJob => new WorkerReply([], new Marathon(window, options.Seed, options.Folder).RestOnHome()),
                _ => new WorkerReply(Visit(Stop.OfJob(job), window, options)),
            };
            Console.WriteLine(ReplyMark + JsonSerializer.Serialize(reply, TourJson.Default.WorkerReply));
        }
    }

    private static List<SceneReport> Visit(Stop stop, Window window, TourOptions options)
    {
        var photographer = new Photographer(window, options.Folder, stop.Play.OwnScenes.Select(scene => scene.Name));
        try
        {
            using var app = new TestApp(
                new()
                {
                    Seed = options.Seed,
                    Patience = stop.Play.Patience,
                    Watcher = photographer,
                    ExtraGames = [new RestStop()],
                }
            );
            try
            {
                stop.Play.Run(app, stop.Scene);
                var unpictured = stop.Play.Unpictured(app, stop.Scene);
                MakeMusic(app);
                var visited = photographer.Reports().Select(report => report.Name);
                foreach (var scene in visited.Intersect(stop.Play.OwnScenes.Select(scene => scene.Name)))
                    photographer.TimeOpening(app, scene);
                // Reported after the openings, which are timed only of the scenes that the play visited.
                foreach (var scene in unpictured)
                    photographer.ReportOf(scene).Errors.Add($"{stop.Play.GetType().Name} took no picture of it.");
            }
            catch
            {
                photographer.Shot(app.Runtime, "failed");
                throw;
            }
        }
        catch (Exception error)
        {
            photographer.ReportOf(stop.Scene.Name).Errors.Add($"{stop.Play.GetType().Name}: {error}");
        }
        return photographer.Reports();
    }

    /// <summary>
    /// The bundled server makes a track of the training music when it is first asked for, some 300 ms each. The app
    /// goes on meanwhile, but a test app's frame waits for its downloads, so an opening that picks a track not made yet
    /// would be timed with the making.
    /// </summary>
    private static void MakeMusic(TestApp app) =>
        Task.WaitAll(
            Enumerable
                .Range(1, MusicTracks.Names.Count - 1)
                .Select(track => app.Server.Content.GetFile(ContentPaths.Music(track)))
        );
}
