namespace Lumora.Harness;

/// <summary>A script or bot that enters a scene as a user does and plays it through real input. See <see cref="Play{TGame}"/>.</summary>
public abstract class Play
{
    /// <summary>The scenes that it is run for, each in a fresh app.</summary>
    public abstract IEnumerable<SceneEntry> Entrances { get; }

    /// <summary>The scenes whose frames the tour measures while it runs.</summary>
    public abstract IEnumerable<SceneEntry> OwnScenes { get; }

    /// <summary>
    /// The game time that a play may take, well past the longest, after which it fails rather than hangs. A play that
    /// means to take longer says so here.
    /// </summary>
    public virtual TimeSpan Patience => TimeSpan.FromMinutes(60);

    /// <summary>The app has just been started for the first time.</summary>
    public abstract void Run(TestApp app, SceneEntry scene);

    /// <summary>
    /// The scenes of its own that a run played without taking a picture of them: the scene it was run for, and every
    /// other that it opened and that no run is for; for a play of one run, every scene of its own, which no other run
    /// could picture. The tour shows a scene by its pictures, so a play takes one of each under any seed; a scene that
    /// another run is for is pictured there, whatever this one passes through.
    /// </summary>
    public IReadOnlyList<string> Unpictured(TestApp app, SceneEntry scene)
    {
        var isOnlyRun = Entrances.Count() == 1;
        return
        [
            .. OwnScenes
                .Select(own => own.Name)
                .Where(name =>
                    name == scene.Name
                    || isOnlyRun
                    || (app.OpenedScenes.Contains(name) && !Entrances.Any(entrance => entrance.Name == name))
                )
                .Where(name => !app.PicturedScenes.Contains(name)),
        ];
    }

    /// <summary>Fails a run that left a scene it played <see cref="Unpictured"/>.</summary>
    public void CheckPictured(TestApp app, SceneEntry scene)
    {
        if (Unpictured(app, scene) is { Count: > 0 } missed)
            Assert.Fail(
                $"{GetType().Name} took no picture of {string.Join(", ", missed)}: take one at a moment that every "
                    + "draw reaches."
            );
    }
}

/// <summary>
/// The play of one declaration. It runs as a test and in the tour, once for each of the game's courses, or for each of
/// its scenes if it has no course. It also brings the random-input check for all the game's scenes.
/// </summary>
public abstract class Play<TGame> : Play
    where TGame : IGame, new()
{
    /// <summary>A minute of play, and time enough to find the way back into the scene after each escape.</summary>
    private static readonly TimeSpan RandomPatience = TimeSpan.FromMinutes(10);

    private static readonly DeclaredGame Declared = new(new TGame());
    private static readonly SceneEntry[] All = [.. Declared.Scenes];
    private static readonly SceneEntry[] Courses = [.. All.Where(scene => scene.Course is not null)];

    public static TheoryData<string> SceneNames => [.. All.Select(scene => scene.Name)];
    public static TheoryData<string> EntranceNames =>
        [.. (Courses.Length > 0 ? Courses : All).Select(scene => scene.Name)];

    public sealed override IEnumerable<SceneEntry> Entrances => Courses.Length > 0 ? Courses : All;
    public sealed override IEnumerable<SceneEntry> OwnScenes => All;

    [Theory]
    [MemberData(nameof(EntranceNames))]
    public void Plays(string scene) =>
        PlaySeeds.Run(seed =>
        {
            using var app = new TestApp(new() { Seed = seed, Patience = Patience });
            var entry = All.Single(own => own.Name == scene);
            Run(app, entry);
            CheckPictured(app, entry);
            CheckStoredKeys(app);
        });

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Survives_a_minute_of_random_input(string scene)
    {
        // A fixed seed of its own, unless seeds were chosen for a soak.
        if (PlaySeeds.AreChosen)
            PlaySeeds.Run(seed => PlayAtRandom(scene, seed));
        else
            PlayAtRandom(scene, $"{GetType().Name}{scene}".Sum(letter => letter));
    }

    private static void PlayAtRandom(string scene, long seed)
    {
        using var app = new TestApp(
            new()
            {
                Seed = seed,
                Patience = RandomPatience,
                WatchesGameKeys = true,
            }
        );
        new RandomPlayer(app.Arrive().LogIn(), scene, seed).Play(seconds: 60);
        CheckStoredKeys(app);
    }

    /// <summary>A game keeps to its own keys, so that two games never overwrite each other's values.</summary>
    private static void CheckStoredKeys(TestApp app)
    {
        if (!typeof(TGame).Assembly.GetName().Name!.StartsWith("Lumora.Games.", StringComparison.Ordinal))
            return;
        var strays = app
            .GameKeys.Where(stored => All.Any(entry => entry.Name == stored.Scene))
            .Select(stored => stored.Key)
            .Where(key => !Declared.StoredKeys.Any(allowed => allowed.Covers(key)))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(
            strays.Count == 0,
            $"{typeof(TGame).Name} stored {string.Join(", ", strays.Select(key => $"\"{key}\""))}, which none of its "
                + $"keys covers: {string.Join(", ", Declared.StoredKeys)}. Start them with a scene name or declare "
                + "them in StoredKeys."
        );
    }
}
