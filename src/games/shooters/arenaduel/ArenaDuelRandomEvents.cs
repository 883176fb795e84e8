/*
 * Draws one enabled event at a time, lets it run for a random duration, undoes it and waits
 * through a random break. StartGame fills the name list and schedules GenerateRandomEvent; that
 * starts the drawn operation and schedules Stop, which ends the event and schedules the next draw.
 * Some events act through flags that other components read, CanTeleport and IsBouncy, while others
 * place nodes in the arena or start the volcano. The tutorial calls the operations itself and
 * halts the cycle with StopEventsForTutorial.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The arena's random events, one at a time between breaks: no walls, random walls, bouncy bullets, blasts, a Volcano.</summary>
public sealed class ArenaDuelRandomEvents : Component, IArenaDuelStartable
{
    public const string GeneratorName = "RandomEventsGenerator";
    public const string TextName = "RandomEventText";
    public const string BordersName = "BorderWalls";
    public const string PostTeleportName = "PostTeleportWalls";
    public const float VolleyGap = 2;
    public const int VolleySize = 3;
    public const float WarningSeconds = 1;

    public required ArenaDuelMenuSettings Settings { get; init; }
    public Vector2 MinPoint { get; set; }
    public Vector2 MaxPoint { get; set; }
    public int RandomEventCount { get; set; }
    public Func<Node>? WallPrefab { get; set; }
    public Func<Node>? ExplosionPrefab { get; set; }
    public Func<Node>? PreExplosionPrefab { get; set; }
    public float MinEventDuration { get; set; }
    public float MaxEventDuration { get; set; }
    public float MinBreakDuration { get; set; }
    public float MaxBreakDuration { get; set; }
    public float BombsCount { get; set; } = 3;
    public float MaxRandomExplosionX { get; set; } = 10.5f;
    public float MaxRandomExplosionY { get; set; } = 5.5f;
    public int MaxRandomWallsCount { get; set; } = 6;
    public int MinRandomWallsCount { get; set; } = 3;
    public float MinRandomWallsRotation { get; set; } = 20;
    public float MaxRandomWallsRotation { get; set; } = 160;
    public List<string> RandomEventsNames { get; set; } = [];
    public bool IsBouncy { get; set; }
    public bool CanTeleport { get; set; }
    public Label? RandomEventText { get; set; }

    /// <summary>The match's manager; the tutorial has none.</summary>
    public ArenaDuelGameManager? GameManager { get; set; }
    public Node? Borders { get; set; }
    public Node? PostTeleport { get; set; }
    public float RandomEventTimer { get; set; }
    public ArenaDuelVolcano? Volcano { get; set; }

    /// <summary>
    /// Holds whichever step of the cycle comes next, an event's start or its end, so cancelling
    /// this one call breaks the chain.
    /// </summary>
    private DelayedCall? _pendingEvent;
    private readonly List<DelayedCall> _volleys = [];

    /// <summary>The walls of the last random-walls event; a shot may have broken some.</summary>
    private readonly List<Node> _walls = [];

    /// <summary>
    /// The names must match the cases in Operation; one that does not would be drawn and do
    /// nothing.
    /// </summary>
    private static readonly (Func<ArenaDuelMenuSettings, bool> Switch, string Name)[] Table =
    [
        (static s => s.NoWalls, "TeleportWalls"),
        (static s => s.RandomWalls, "SpawnWalls"),
        (static s => s.BouncyBullets, "BouncyBullets"),
        (static s => s.RandomExplosions, "RandomExplosions"),
        (static s => s.Volcano, "Volcano"),
    ];

    public void StartGame()
    {
        // CheckRandomEventStatus just adds names, so without a new list a second start would enter
        // each enabled event twice and skew the draw.
        RandomEventsNames = [];
        CheckRandomEventStatus();
        _pendingEvent = After(Rng.Range(MinBreakDuration, MaxBreakDuration), GenerateRandomEvent);
    }

    public void CheckRandomEventStatus()
    {
        var settings = Settings;
        foreach (var (on, name) in Table)
        {
            if (on(settings))
                RandomEventsNames.Add(name);
        }
    }

    public void GenerateRandomEvent()
    {
        // Returning without scheduling anything ends the cycle for good once the match is over.
        // With no manager, as in the tutorial, the check lets the event through.
        if (GameManager is { IsAlive: true, GameEnded: true })
            return;
        var duration = Rng.Range(MinEventDuration, MaxEventDuration);
        // Stored before the event starts, because RandomExplosions reads it to plan its volleys.
        RandomEventTimer = duration;
        if (RandomEventsNames.Count > 0)
        {
            var start = Operation(RandomEventsNames[Rng.Range(0, RandomEventsNames.Count)]);
            After(0, start);
        }
        // Scheduled even when no event is enabled, so the cycle then passes through empty rounds.
        _pendingEvent = After(duration, Stop);
    }

    /// <summary>An event's start operation, by its name.</summary>
    public Action Operation(string name) =>
        name switch
        {
            "TeleportWalls" => TeleportWalls,
            "SpawnWalls" => SpawnWalls,
            "BouncyBullets" => BouncyBullets,
            "RandomExplosions" => RandomExplosions,
            "Volcano" => StartVolcano,
            _ => static () => { },
        };

    public void Stop()
    {
        EndAll();
        _pendingEvent = After(Rng.Range(MinBreakDuration, MaxBreakDuration), GenerateRandomEvent);
    }

    private void EndAll()
    {
        // Every ending is run, whichever event was active, so none has to be remembered. The
        // endings must therefore cope with an event that never started.
        DestroySpawnedWalls();
        DestroyBouncyBullets();
        DestroyTeleportWalls();
        DestroyRandomExplosions();
        DestroyVolcano();
    }

    /// <summary>
    /// A missing or destroyed manager counts as a running match; just a living one that reports
    /// GameEnded stops events.
    /// </summary>
    private bool MatchRuns => GameManager is not { IsAlive: true } || !GameManager.GameEnded;

    private void Announce(string text)
    {
        if (RandomEventText is not null)
            RandomEventText.Text = text;
    }

    private void ClearText() => Announce("");

    public void TeleportWalls()
    {
        Announce("没有墙壁!");
        if (!MatchRuns)
            return;
        // The flag also silences ArenaDuelPushWalls, which would otherwise go on pushing fighters
        // back from borders that are gone.
        CanTeleport = true;
        if (Borders is not null)
            Borders.Active = false;
        if (PostTeleport is not null)
            PostTeleport.Active = false;
    }

    public void DestroyTeleportWalls()
    {
        CanTeleport = false;
        if (Borders is not null)
            Borders.Active = true;
        if (PostTeleport is not null)
            PostTeleport.Active = true;
        ClearText();
    }

    /// <summary>Three to five walls at random places and turns, made in the generator's screen.</summary>
    public void SpawnWalls()
    {
        Announce("随机墙壁!");
        if (!MatchRuns || WallPrefab is null)
            return;
        var count = Rng.Range(MinRandomWallsCount, MaxRandomWallsCount);
        for (var i = 0; i < count; i++)
        {
            var x = Rng.Range(MinPoint.X, MaxPoint.X);
            var y = Rng.Range(MinPoint.Y, MaxPoint.Y);
            var turn = Rng.Range(MinRandomWallsRotation, MaxRandomWallsRotation);
            // Walls go under the root node and not under this one, so the list is what lets
            // DestroySpawnedWalls find them again.
            var wall = ArenaDuelClone.Make(WallPrefab, Node.Root, new(x, y, 0));
            wall.LocalAngles = new(0, 0, turn);
            _walls.Add(wall);
        }
    }

    public void DestroySpawnedWalls()
    {
        // Walls broken by a shot are already gone and are skipped. The list is emptied after the
        // loop, since the query still reads it while walls are destroyed.
        foreach (var wall in _walls.Where(wall => wall.IsAlive))
            wall.Destroy();
        _walls.Clear();
        ClearText();
    }

    public void BouncyBullets()
    {
        Announce("弹性子弹!");
        if (MatchRuns)
            IsBouncy = true;
    }

    public void DestroyBouncyBullets()
    {
        // Bullets receive a reference to this component when launched, so the flag can be read at
        // any time in their flight.
        IsBouncy = false;
        ClearText();
    }

    public void RandomExplosions()
    {
        Announce("随机爆炸!");
        BombsCount = RandomEventTimer;
        // Volleys are planned every 2 s while their time is below the duration less 2. An event of
        // 10 s gets them at 0, 2, 4 and 6 s, twelve blasts in all, and the last warning runs out
        // well before the event ends.
        for (var t = 0f; t < BombsCount - VolleyGap; t += VolleyGap)
            _volleys.Add(After(t, Volley));
    }

    /// <summary>The tutorial's series: volleys every 2 s while the time is below twice the bomb count less one.</summary>
    public void RandomExplosionsForTutorial()
    {
        // With the default count of 3 the limit is 5, which gives volleys at 0, 2 and 4 s, nine
        // blasts in all.
        for (var t = 0f; t < BombsCount * 2 - 1; t += VolleyGap)
            _volleys.Add(After(t, Volley));
    }

    private void Volley()
    {
        for (var i = 0; i < VolleySize; i++)
            SpawnPreExplosion();
    }

    public void DestroyRandomExplosions()
    {
        // Cancels volleys still waiting. A blast whose warning is already showing still comes,
        // because its delayed spawn is not in this list.
        foreach (var volley in _volleys)
            volley.Cancel();
        _volleys.Clear();
        ClearText();
    }

    public void SpawnPreExplosion()
    {
        if (PreExplosionPrefab is null || ExplosionPrefab is null)
            return;
        var x = Rng.Range(-MaxRandomExplosionX, MaxRandomExplosionX);
        var y = Rng.Range(-MaxRandomExplosionY, MaxRandomExplosionY);
        // The warning and the blast share this point, so the mark shows exactly where the blast
        // appears a second later. The point lies within 10.5 units sideways and 5.5 up or down by
        // default.
        var at = new Vector3(x, y, 0);
        ArenaDuelClone.Make(PreExplosionPrefab, Node.Root, at);
        Run(SpawnExp(WarningSeconds, ExplosionPrefab, at));
    }

    public IEnumerable<Wait> SpawnExp(float delay, Func<Node> explosionToSpawn, Vector3 spawnLocation)
    {
        yield return Wait.Seconds(delay);
        ArenaDuelClone.Make(explosionToSpawn, Node.Root, spawnLocation);
    }

    public void StartVolcano()
    {
        Announce("火山喷发!");
        if (MatchRuns)
            Volcano?.StartEruption();
    }

    public void DestroyVolcano()
    {
        Volcano?.StopEruption();
        ClearText();
    }

    /// <summary>The tutorial runs the events itself: all end, and no further one is drawn.</summary>
    public void StopEventsForTutorial()
    {
        // EndAll is used instead of Stop, because Stop would schedule another draw.
        EndAll();
        _pendingEvent?.Cancel();
    }
}
