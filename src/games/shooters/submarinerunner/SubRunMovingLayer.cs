/*
 * Scrolls a fixed set of elements leftwards, picking them from the idle list at random and
 * returning them once they have passed ResetAt. StartGenerating lifts the pause and starts a delay
 * that hands over to an endless spawning loop, while OnUpdate moves whatever is active. Reset
 * stops that loop and must come between two starts, or two loops would spawn side by side.
 * Movement and spawning both scale with SpeedMultiplier, and both wait while Paused is set.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// A pool of ready-made elements, the children of its container, that enter at the right, move left and are recycled
/// once past the left edge.
/// </summary>
public class SubRunMovingLayer : Component
{
    public required Node Container { get; init; }
    public float StartingSpeed { get; init; }
    public float StartAt { get; init; }
    public float SpawningRate { get; init; } = 1;
    public float ResetAt { get; init; }
    public float DelayBeforeFirst { get; init; }
    public bool ChildCheck { get; init; }
    public bool GenerateInMiddle { get; init; }
    public List<Node> ActiveElements { get; set; } = [];
    public List<Node> Inactive { get; set; } = [];
    public float SpeedMultiplier { get; set; } = 1;
    public bool Paused { get; set; } = true;
    public bool RemoveLast { get; set; }

    protected override void OnStart() => SetUp();

    protected virtual void SetUp()
    {
        SpeedMultiplier = 1;
        Paused = true;
        ActiveElements = [];
        Inactive = [.. Container.Children];
        if (GenerateInMiddle)
            SpawnElement(true);
    }

    public virtual void StartGenerating()
    {
        Paused = false;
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

    public virtual void SetPauseState(bool newState) => Paused = newState;

    public virtual void Reset()
    {
        Paused = true;
        StopRoutines();
        foreach (var element in ActiveElements)
        {
            Park(element);
            // Contacts hide single children, so they are shown again before the element is reused.
            if (ChildCheck)
                TurnOnChildren(element);
            element.Active = false;
            Inactive.Add(element);
        }
        ActiveElements.Clear();
        if (GenerateInMiddle)
            SpawnElement(true);
    }

    public void UpdateSpeedMultiplier(float n) => SpeedMultiplier = n;

    protected override void OnUpdate()
    {
        if (Paused)
            return;
        var step = -StartingSpeed * SpeedMultiplier * Time.DeltaTime;
        var past = false;
        foreach (var element in ActiveElements)
        {
            element.LocalPosition += new Vector3(step, 0, 0);
            past |= element.LocalPosition.X < ResetAt;
        }
        // Elements share one speed and are listed in order of entry, so the first is the furthest
        // left. It is removed after the loop, since a list must not change while it is enumerated;
        // a second one past the edge waits for the next frame.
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
        if (ChildCheck)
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

    /// <summary>
    /// Y is kept, so an element comes back at the height it had.
    /// </summary>
    private void Park(Node element) => element.LocalPosition = new(StartAt, element.LocalPosition.Y, 0);

    private IEnumerable<Wait> FirstSpawn()
    {
        for (var waited = 0f; waited < DelayBeforeFirst; )
        {
            if (!Paused)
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
            // SpawningRate is the seconds between spawns at multiplier 1: a rate of 2 gives one
            // every 2 seconds, or every second at multiplier 2. As movement speeds up alike, the
            // gap between elements stays about StartingSpeed times SpawningRate.
            for (var p = 0f; p < 1; )
            {
                if (!Paused)
                    p += Time.DeltaTime * SpeedMultiplier / SpawningRate;
                yield return Wait.Frame;
            }
        }
    }
}
