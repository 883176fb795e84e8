/*
 * Recycles two fixed pools of space objects in turn instead of making new ones. Spawner starts a
 * chain on the controller: each SpawnObjects waits, releases one object and schedules its
 * successor with a slightly shorter wait. Init must come before a new run, as it switches both
 * pools off and restores the first waits. Growth routines run on this component, the chain on the
 * controller.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>Sends rocks and stars out of the portal, each grown from nothing, ever more often.</summary>
public sealed class ObstacleSpawner(
    Node center,
    IReadOnlyList<SpaceObject> obstacles,
    IReadOnlyList<SpaceObject> scoreObjects
) : Component
{
    public const float FirstMinWait = 1.2f;
    public const float FirstMaxWait = 2;
    public const float Quicken = 0.005f;
    public const float FullScale = 0.7f;
    public const float GrowEvery = 0.01f;

    private const float MinWaitFloor = 0.4f;
    private const float MaxWaitFloor = 1.2f;
    private static readonly Vector3 ScaleFactor = new(0.05f, 0.05f, 0.05f);

    private CircleDodgeController _controller = null!;
    private int _obstacleIndex;
    private int _scoreObjectsIndex;

    public float MinWaitTime { get; private set; } = FirstMinWait;
    public float MaxWaitTime { get; private set; } = FirstMaxWait;
    public IReadOnlyList<SpaceObject> Obstacles => obstacles;
    public IReadOnlyList<SpaceObject> ScoreObjects => scoreObjects;

    public void Init()
    {
        (_obstacleIndex, _scoreObjectsIndex) = (0, 0);
        (MinWaitTime, MaxWaitTime) = (FirstMinWait, FirstMaxWait);
        foreach (var thing in obstacles.Concat(scoreObjects))
        {
            thing.Node.Active = false;
            thing.Node.Position = Vector3.Zero;
            VariantColour.Draw(thing.Picture);
        }
        // Stops the growth routines only; the spawning chain belongs to the controller that ran
        // it.
        StopRoutines();
    }

    /// <summary>Play begins: the first thing comes at once.</summary>
    public void Spawner(CircleDodgeController controller)
    {
        _controller = controller;
        controller.Run(SpawnObjects(0));
    }

    public IEnumerable<Wait> SpawnObjects(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SpawningFunction(ChooseTheObject());
        // Holds the chain until play is on, so a pause delays the next wait.
        while (_controller.State != CircleDodgeState.Playing)
            yield return Wait.Frame;
        _controller.Run(SpawnObjects(Rng.Range(MinWaitTime, MaxWaitTime)));
        // Each release takes 0.005 off both bounds, so about 160 releases bring 1.2 to 0.4 and 2
        // to 1.2.
        if (MinWaitTime > MinWaitFloor)
            MinWaitTime -= Quicken;
        if (MaxWaitTime > MaxWaitFloor)
            MaxWaitTime -= Quicken;
    }

    /// <summary>
    /// Of the draws 0 to 9, the four 0, 3, 6 and 9 give a star.
    /// </summary>
    public SpaceObject ChooseTheObject() => Rng.Range(0, 10) % 3 == 0 ? SpawnScoreObjects() : SpawnObstacle();

    public SpaceObject SpawnObstacle()
    {
        var next = obstacles[_obstacleIndex];
        _obstacleIndex = (_obstacleIndex + 1) % obstacles.Count;
        return next;
    }

    public SpaceObject SpawnScoreObjects()
    {
        var next = scoreObjects[_scoreObjectsIndex];
        _scoreObjectsIndex = (_scoreObjectsIndex + 1) % scoreObjects.Count;
        return next;
    }

    public void SpawningFunction(SpaceObject thing)
    {
        thing.Node.Position = center.Position;
        thing.Node.Active = true;
        thing.Node.LocalScale = Vector3.Zero;
        // Set after activation, because switching the node on runs SpaceObject.Init, which clears
        // IsMoving.
        thing.IsMoving = true;
        Run(ScaleIn(thing.Node));
    }

    public IEnumerable<Wait> ScaleIn(Node thing)
    {
        // Steps of 0.05 reach 0.7 in about 14 rounds.
        while (thing.LocalScale.X < FullScale)
        {
            thing.LocalScale += ScaleFactor;
            yield return Wait.Seconds(GrowEvery);
        }
    }

    protected override void OnCreate() => Init();
}
