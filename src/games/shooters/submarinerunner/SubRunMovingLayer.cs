namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// A pool of ready-made elements, the children of its container, that enter at the right, move left and are recycled
/// once past the left edge.
/// </summary>
public class SubRunMovingLayer : Component
{
    public required Node container { get; init; }
    public float startingSpeed { get; init; }
    public float startAt { get; init; }
    public float spawningRate { get; init; } = 1;
    public float resetAt { get; init; }
    public float delayBeforeFirst { get; init; }
    public bool childCheck { get; init; }
    public bool generateInMiddle { get; init; }
    public List<Node> activeElements = [];
    public List<Node> inactive = [];
    public float speedMultiplier = 1;
    public bool paused = true;
    public bool removeLast;

    protected override void OnStart() => SetUp();

    protected virtual void SetUp()
    {
        speedMultiplier = 1;
        paused = true;
        activeElements = [];
        inactive = [.. container.Children];
        if (generateInMiddle)
            SpawnElement(true);
    }

    public virtual void StartGenerating()
    {
        paused = false;
        Run(FirstSpawn());
    }

    public virtual void SpawnElement(bool inMiddle)
    {
        // The pools are sized never to run dry; should one, the spawn is skipped.
        if (inactive.Count == 0)
            return;
        var element = inactive[Rng.Range(0, inactive.Count)];
        if (inMiddle)
            element.LocalPosition = element.LocalPosition with { X = 0, Z = 0 };
        Activate(element);
    }

    public virtual void SetPauseState(bool newState) => paused = newState;

    public virtual void Reset()
    {
        paused = true;
        StopRoutines();
        foreach (var element in activeElements)
        {
            Park(element);
            if (childCheck)
                TurnOnChildren(element);
            element.Active = false;
            inactive.Add(element);
        }
        activeElements.Clear();
        if (generateInMiddle)
            SpawnElement(true);
    }

    public void UpdateSpeedMultiplier(float n) => speedMultiplier = n;

    protected override void OnUpdate()
    {
        if (paused)
            return;
        var step = -startingSpeed * speedMultiplier * Time.DeltaTime;
        var past = false;
        foreach (var element in activeElements)
        {
            element.LocalPosition += new Vector3(step, 0, 0);
            past |= element.LocalPosition.X < resetAt;
        }
        if (past)
            RemoveElement(activeElements[0]);
    }

    /// <summary>Moves a pooled element into play.</summary>
    protected void Activate(Node element)
    {
        inactive.Remove(element);
        element.Active = true;
        activeElements.Add(element);
    }

    protected void RemoveElement(Node element)
    {
        if (childCheck)
            TurnOnChildren(element);
        activeElements.Remove(element);
        inactive.Add(element);
        element.Active = false;
        Park(element);
    }

    private static void TurnOnChildren(Node element)
    {
        foreach (var child in element.Children)
            SubRunObjects.TurnOn(child);
    }

    private void Park(Node element) => element.LocalPosition = new(startAt, element.LocalPosition.Y, 0);

    private IEnumerable<Wait> FirstSpawn()
    {
        for (var waited = 0f; waited < delayBeforeFirst; )
        {
            if (!paused)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        Run(Generate());
    }

    private IEnumerable<Wait> Generate()
    {
        while (true)
        {
            SpawnElement(false);
            for (var p = 0f; p < 1; )
            {
                if (!paused)
                    p += Time.DeltaTime * speedMultiplier / spawningRate;
                yield return Wait.Frame;
            }
        }
    }
}
