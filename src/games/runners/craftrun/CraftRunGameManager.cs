/*
 * Runs a craft game from preparation to its end and keeps the track growing. OnStart sets up the
 * pools and lays the first segments beyond the ready-made ones; PlayingGame then starts the music,
 * the score count and the removal of the ready-made segments. CountScore moves EnvironmentIndex on
 * at each score step, which starts a ground fade and makes GetPath turn to the new environment's
 * templates at the next segment. CurrentPath is the far end of the track, to which
 * CreateNextEnvironmentPath joins the next piece.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// The hover-craft run: its states, the distance that counts up with time, the environments and the fading ground, the
/// track built segment by segment ahead of the craft from pooled templates, and the pool of coin bursts.
/// </summary>
public sealed class CraftRunGameManager(
    ServicesManager services,
    Material groundMaterial,
    IReadOnlyList<Node> firstPaths,
    IReadOnlyList<CraftRunEnvironmentPath> listEnvironmentPathPrefab,
    Func<ParticleEmitter> coinExplodePrefab
) : RunnerGameManager(CraftRun.GameplayScene, GameState.GameOver)
{
    public const float MusicDelay = 0.5f;
    public const float FirstPathsLifetime = 5;
    private const int FrameRate = 60;
    private const float ScoreInterval = 0.04f;

    /// <summary>
    /// At least one segment should be laid before FirstPathsLifetime runs out, because CurrentPath
    /// starts as the last ready-made segment, which is then destroyed.
    /// </summary>
    public int FirstPathCount { get; init; } = 4;
    public float DistanceToUpdateEnvironment { get; init; } = 500;
    /// <summary>
    /// A fade should end before the next begins, since both would write the same material. At 0.04
    /// seconds a point, 500 points take at least 20 seconds, which leaves room for 10.
    /// </summary>
    public float GroundColorLerpTime { get; init; } = 10;

    private readonly Pool<ParticleEmitter> _coinBursts = new(() =>
    {
        var made = coinExplodePrefab();
        (made.Node.Position, made.Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        return made;
    })
    {
        // Taken bursts come out switched off, so the caller must activate them; the segment pool
        // works the same way.
        SwitchesOn = false,
    };
    private List<Node>[] _listEnvironmentPath = [];
    /// <summary>
    /// The key holds environment and template, so a freed segment is reused just for the template
    /// it was made from.
    /// </summary>
    private KeyedPool<(int Environment, int Template), Node> _paths = null!;
    private int _previousEnvironmentIndex;
    /// <summary>
    /// GetPath counts up before it reads, so -1 makes the first segment use template 0.
    /// </summary>
    private int _pathPrefabIndex = -1;

    public ServicesManager Services => services;
    public CraftRunPlayerController? Player { get; set; }
    public int EnvironmentIndex { get; set; }
    public Node CurrentPath { get; private set; } = null!;
    public IReadOnlyList<IReadOnlyList<Node>> Pools => _listEnvironmentPath;
    public IReadOnlyList<CraftRunEnvironmentPath> Environments => listEnvironmentPathPrefab;

    protected override void OnStart()
    {
        Time.FrameRate = FrameRate;
        services.ScoreManager.ResetCurrentScore();
        GameState = GameState.Prepare;
        // Matching the two indexes keeps a start in a later environment from looking like a change
        // of environment.
        _previousEnvironmentIndex = EnvironmentIndex;
        CurrentPath = firstPaths[^1];
        groundMaterial.Color = listEnvironmentPathPrefab[EnvironmentIndex].GroundColor;
        // One list per environment must exist before the first segment is made, because MadePath
        // adds to the list by environment index.
        _listEnvironmentPath = [.. listEnvironmentPathPrefab.Select(_ => new List<Node>())];
        _paths = new(MadePath) { SwitchesOn = false };
        for (var i = 0; i < FirstPathCount; i++)
            CreateNextEnvironmentPath();
        // Once a run has ended, every later visit plays at once.
        if (GameCount > 0)
            PlayingGame();
    }

    public void PlayingGame()
    {
        // The state is set before CountScore starts, as that loop ends as soon as it finds another
        // state. GameOver stops the count in the same way.
        GameState = GameState.Playing;
        StartBackgroundMusic(MusicDelay);
        Run(WaitAndDestroyFirstPaths());
        Run(CountScore());
    }

    public void GameOver()
    {
        GameState = GameState.GameOver;
        StopBackgroundMusic(MusicDelay);
        CountGame();
    }

    /// <summary>The game's music plays with the run and pauses at its end, after a short delay.</summary>
    public void StartBackgroundMusic(float delay) =>
        After(
            delay,
            () =>
            {
                // The music state is read after the delay, not when the call is made. Music that
                // is already playing is left alone, and music paused by StopBackgroundMusic goes
                // on from where it was.
                var sound = services.SoundManager;
                if (sound.MusicState == PlayingState.Paused)
                    sound.ResumeMusic();
                else if (sound.MusicState == PlayingState.Stopped)
                    sound.PlayMusic(sound.Sounds.Background);
            }
        );

    public void StopBackgroundMusic(float delay) => After(delay, services.SoundManager.PauseMusic);

    public void LoadScene(string sceneName, float delay) => After(delay, () => GameScenes.Load(sceneName));

    public void CreateNextEnvironmentPath()
    {
        var (from, fromLength) = (CurrentPath.Position, LengthOf(CurrentPath));
        var next = GetPath();
        next.Active = true;
        // Half of each length brings the ends together: after a 300-long segment at z 0, a
        // 200-long one goes to z 250. This holds for segments whose bounds are centred on their
        // position.
        next.Position = from + new Vector3(0, 0, fromLength / 2 + LengthOf(next) / 2);
        CurrentPath = next;
    }

    /// <summary>
    /// The next template in the environment's cycle, as an inactive instance: a free copy of that very template, or a
    /// new one.
    /// </summary>
    public Node GetPath()
    {
        _pathPrefabIndex++;
        var templates = listEnvironmentPathPrefab[EnvironmentIndex].Templates;
        // A new environment starts from its template 0 wherever the old cycle stood. Otherwise the
        // index wraps at the end, so three templates give 0, 1, 2, 0.
        if (_previousEnvironmentIndex != EnvironmentIndex)
            (_previousEnvironmentIndex, _pathPrefabIndex) = (EnvironmentIndex, 0);
        else if (_pathPrefabIndex == templates.Count)
            _pathPrefabIndex = 0;
        return _paths.Take((EnvironmentIndex, _pathPrefabIndex));
    }

    /// <summary>A new copy of a template, listed with its environment's.</summary>
    private Node MadePath((int Environment, int Template) kind)
    {
        var made = listEnvironmentPathPrefab[kind.Environment].Templates[kind.Template]();
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        _listEnvironmentPath[kind.Environment].Add(made);
        return made;
    }

    public void CreateCoinExplode(Vector3 position)
    {
        var burst = GetCoinExplode();
        burst.Node.Active = true;
        burst.Node.Position = position;
        Run(PlayCoinExplode(burst));
    }

    /// <summary>A free burst, or a new one; switched off either way, for the caller to place.</summary>
    public ParticleEmitter GetCoinExplode() => _coinBursts.Take();

    /// <summary>A segment's length along z: its root renderer's bounds.</summary>
    public static float LengthOf(Node segment) => segment.Get<MeshRenderer>()!.Bounds.Size.Z;

    private static IEnumerable<Wait> PlayCoinExplode(ParticleEmitter burst)
    {
        burst.Play();
        yield return Wait.Seconds(burst.Lifetime.Max);
        // The burst is switched off rather than destroyed, after its longest particle lifetime, so
        // that the pool can use it again.
        burst.Node.Active = false;
    }

    private IEnumerable<Wait> WaitAndDestroyFirstPaths()
    {
        yield return Wait.Seconds(FirstPathsLifetime);
        foreach (var path in firstPaths)
            path.Destroy();
    }

    private IEnumerable<Wait> CountScore()
    {
        while (GameState == GameState.Playing)
        {
            services.ScoreManager.AddCurrentScore(1);
            var score = services.ScoreManager.CurrentScore;
            // The score rises by 1 at a time, so it meets each multiple exactly, such as 500 and
            // 1000, provided the distance is a whole number.
            if (score != 0 && score % DistanceToUpdateEnvironment == 0)
            {
                // The old colour is read before the index moves on, as the fade needs both ends.
                // The remainder leads from the last environment back to the first.
                var current = listEnvironmentPathPrefab[EnvironmentIndex].GroundColor;
                EnvironmentIndex = (EnvironmentIndex + 1) % listEnvironmentPathPrefab.Count;
                Run(ChangeGroundColor(current, listEnvironmentPathPrefab[EnvironmentIndex].GroundColor));
            }
            yield return Wait.Seconds(ScoreInterval);
        }
    }

    private IEnumerable<Wait> ChangeGroundColor(Color currentColor, Color newColor)
    {
        for (var t = 0f; t < GroundColorLerpTime; )
        {
            t += Time.DeltaTime;
            // The clamp makes the last frame end on the new colour exactly, even when its time
            // step overshoots. With a fade time of 0 the loop is skipped and the ground keeps its
            // old colour.
            groundMaterial.Color = Color.Lerp(currentColor, newColor, Math.Clamp(t / GroundColorLerpTime, 0, 1));
            yield return Wait.Frame;
        }
    }
}
