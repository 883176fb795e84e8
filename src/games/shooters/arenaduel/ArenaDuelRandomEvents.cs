namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The arena's random events, one at a time between breaks: no walls, random walls, bouncy bullets, blasts, a volcano.</summary>
public sealed class ArenaDuelRandomEvents : Component, ArenaDuelIStartable
{
    public const string GeneratorName = "RandomEventsGenerator";
    public const string TextName = "RandomEventText";
    public const string BordersName = "BorderWalls";
    public const string PostTeleportName = "PostTeleportWalls";
    public const float VolleyGap = 2;
    public const int VolleySize = 3;
    public const float WarningSeconds = 1;

    public Vector2 minPoint;
    public Vector2 maxPoint;
    public int randomEventCount;
    public Func<Node>? wallPrefab;
    public Func<Node>? explosionPrefab;
    public Func<Node>? preExplosionPrefab;
    public float minEventDuration;
    public float maxEventDuration;
    public float minBreakDuration;
    public float maxBreakDuration;
    public float bombsCount = 3;
    public float maxRandomExplosionX = 10.5f;
    public float maxRandomExplosionY = 5.5f;
    public int maxRandomWallsCount = 6;
    public int minRandomWallsCount = 3;
    public float minRandomWallsRotation = 20;
    public float maxRandomWallsRotation = 160;
    public List<string> RandomEventsNames = [];
    public bool IsBouncy;
    public bool CanTeleport;
    public Label? randomEventText;
    public ArenaDuelGameManager? gameManager;
    public Node? borders;
    public Node? postTeleport;
    public float randomEventTimer;
    public ArenaDuelVolcano? volcano;

    private DelayedCall? _pendingEvent;
    private readonly List<DelayedCall> _volleys = [];

    private static readonly (Func<ArenaDuelMenuSettings, bool> Switch, string Name)[] Table =
    [
        (static s => s.noWalls, "TeleportWalls"),
        (static s => s.randomWalls, "SpawnWalls"),
        (static s => s.bouncyBullets, "BouncyBullets"),
        (static s => s.randomExplosions, "RandomExplosions"),
        (static s => s.volcano, "Volcano"),
    ];

    public void StartGame()
    {
        RandomEventsNames = [];
        gameManager = Scenes.Find<ArenaDuelGameManager>();
        randomEventText = Scenes.Find(TextName)?.Get<Label>();
        borders = Scenes.Find(BordersName);
        postTeleport = Scenes.Find(PostTeleportName);
        volcano ??= Scenes.Find<ArenaDuelVolcano>();
        CheckRandomEventStatus();
        _pendingEvent = After(Rng.Range(minBreakDuration, maxBreakDuration), GenerateRandomEvent);
    }

    public void CheckRandomEventStatus()
    {
        var settings = ArenaDuelMenuSettings.Instance;
        foreach (var (on, name) in Table)
        {
            if (on(settings))
                RandomEventsNames.Add(name);
        }
    }

    public void GenerateRandomEvent()
    {
        if (gameManager is { IsAlive: true, gameEnded: true })
            return;
        var duration = Rng.Range(minEventDuration, maxEventDuration);
        randomEventTimer = duration;
        if (RandomEventsNames.Count > 0)
        {
            var start = Operation(RandomEventsNames[Rng.Range(0, RandomEventsNames.Count)]);
            After(0, start);
        }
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
            "Volcano" => Volcano,
            _ => static () => { },
        };

    public void Stop()
    {
        EndAll();
        _pendingEvent = After(Rng.Range(minBreakDuration, maxBreakDuration), GenerateRandomEvent);
    }

    private void EndAll()
    {
        DestroySpawnedWalls();
        DestroyBouncyBullets();
        DestroyTeleportWalls();
        DestroyRandomExplosions();
        DestroyVolcano();
    }

    private bool MatchRuns => gameManager is not { IsAlive: true } || !gameManager.gameEnded;

    private void Announce(string text)
    {
        if (randomEventText is not null)
            randomEventText.Text = text;
    }

    private void ClearText() => Announce("");

    public void TeleportWalls()
    {
        Announce("没有墙壁!");
        if (!MatchRuns)
            return;
        CanTeleport = true;
        if (borders is not null)
            borders.Active = false;
        if (postTeleport is not null)
            postTeleport.Active = false;
    }

    public void DestroyTeleportWalls()
    {
        CanTeleport = false;
        if (borders is not null)
            borders.Active = true;
        if (postTeleport is not null)
            postTeleport.Active = true;
        ClearText();
    }

    /// <summary>Three to five walls at random places and turns, made in the generator's screen.</summary>
    public void SpawnWalls()
    {
        Announce("随机墙壁!");
        if (!MatchRuns || wallPrefab is null)
            return;
        var count = Rng.Range(minRandomWallsCount, maxRandomWallsCount);
        for (var i = 0; i < count; i++)
        {
            var x = Rng.Range(minPoint.X, maxPoint.X);
            var y = Rng.Range(minPoint.Y, maxPoint.Y);
            var turn = Rng.Range(minRandomWallsRotation, maxRandomWallsRotation);
            var wall = ArenaDuelClone.Make(wallPrefab, Node.Root, new(x, y, 0));
            wall.LocalAngles = new(0, 0, turn);
        }
    }

    public void DestroySpawnedWalls()
    {
        foreach (var wall in Scenes.FindTagged(ArenaDuelBullet.RandomWallTag).ToList())
            wall.Destroy();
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
        IsBouncy = false;
        ClearText();
    }

    public void RandomExplosions()
    {
        Announce("随机爆炸!");
        bombsCount = randomEventTimer;
        for (var t = 0f; t < bombsCount - VolleyGap; t += VolleyGap)
            _volleys.Add(After(t, Volley));
    }

    /// <summary>The tutorial's series: volleys every 2 s while the time is below twice the bomb count less one.</summary>
    public void RandomExplosionsForTutorial()
    {
        for (var t = 0f; t < bombsCount * 2 - 1; t += VolleyGap)
            _volleys.Add(After(t, Volley));
    }

    private void Volley()
    {
        for (var i = 0; i < VolleySize; i++)
            SpawnPreExplosion();
    }

    public void DestroyRandomExplosions()
    {
        foreach (var volley in _volleys)
            volley.Cancel();
        _volleys.Clear();
        ClearText();
    }

    public void SpawnPreExplosion()
    {
        if (preExplosionPrefab is null || explosionPrefab is null)
            return;
        var x = Rng.Range(-maxRandomExplosionX, maxRandomExplosionX);
        var y = Rng.Range(-maxRandomExplosionY, maxRandomExplosionY);
        var at = new Vector3(x, y, 0);
        ArenaDuelClone.Make(preExplosionPrefab, Node.Root, at);
        Run(SpawnExp(WarningSeconds, explosionPrefab, at));
    }

    public IEnumerable<Wait> SpawnExp(float delay, Func<Node> explToSpawn, Vector3 spawnLocation)
    {
        yield return Wait.Seconds(delay);
        ArenaDuelClone.Make(explToSpawn, Node.Root, spawnLocation);
    }

    public void Volcano()
    {
        Announce("火山喷发!");
        if (MatchRuns)
            volcano?.StartVolcanoing();
    }

    public void DestroyVolcano()
    {
        volcano?.StopVolcanoing();
        ClearText();
    }

    /// <summary>The tutorial runs the events itself: all end, and no further one is drawn.</summary>
    public void StopEventsForTutorial()
    {
        EndAll();
        _pendingEvent?.Cancel();
    }
}
