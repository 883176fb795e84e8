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
    public List<Node> ActiveElements { get; set; } = [];
    public List<Node> Inactive { get; set; } = [];
    public float SpeedMultiplier { get; set; } = 1;
    public bool paused { get; set; } = true;
    public bool RemoveLast { get; set; }

    protected override void OnStart() => SetUp();

    protected virtual void SetUp()
    {
        SpeedMultiplier = 1;
        paused = true;
        ActiveElements = [];
        Inactive = [.. container.Children];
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
        if (Inactive.Count == 0)
            return;
        var element = Inactive[Rng.Range(0, Inactive.Count)];
        if (inMiddle)
            element.LocalPosition = element.LocalPosition with { X = 0, Z = 0 };
        Activate(element);
    }

    public virtual void SetPauseState(bool newState) => paused = newState;

    public virtual void Reset()
    {
        paused = true;
        StopRoutines();
        foreach (var element in ActiveElements)
        {
            Park(element);
            if (childCheck)
                TurnOnChildren(element);
            element.Active = false;
            Inactive.Add(element);
        }
        ActiveElements.Clear();
        if (generateInMiddle)
            SpawnElement(true);
    }

    public void UpdateSpeedMultiplier(float n) => SpeedMultiplier = n;

    protected override void OnUpdate()
    {
        if (paused)
            return;
        var step = -startingSpeed * SpeedMultiplier * Time.DeltaTime;
        var past = false;
        foreach (var element in ActiveElements)
        {
            element.LocalPosition += new Vector3(step, 0, 0);
            past |= element.LocalPosition.X < resetAt;
        }
        if (past)
            RemoveElement(ActiveElements[0]);
    }

    /// <summary>Moves a pooled element into play.</summary>
    protected void Activate(Node element)
    {
        Inactive.Remove(element);
        element.Active = true;
        ActiveElements.Add(element);
    }

    protected void RemoveElement(Node element)
    {
        if (childCheck)
            TurnOnChildren(element);
        ActiveElements.Remove(element);
        Inactive.Add(element);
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
                    p += Time.DeltaTime * SpeedMultiplier / spawningRate;
                yield return Wait.Frame;
            }
        }
    }
}
