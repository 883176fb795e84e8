/*
 * Keeps a pool of warning signs beside the base layer's pool of torpedoes. SpawnElement shows
 * signs at random heights, and each sign's Warn routine waits, returns the sign to its pool and
 * launches a torpedo at the same height.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Torpedoes, each announced by a warning sign at its height that launches it after a while.</summary>
public sealed class SubRunTorpedoLayer : SubRunMovingLayer
{
    public required Node IndicatorContainer { get; init; }
    public float MinY { get; init; }
    public float MaxY { get; init; }
    public float IndicatorTime { get; init; } = 1.5f;
    public int MinTorpedoes { get; init; } = 1;
    public int MaxTorpedoes { get; init; } = 1;
    public List<Node> ActiveIndicators { get; set; } = [];
    public List<Node> InactiveIndicators { get; set; } = [];
    public bool CanSpawn { get; set; } = true;

    protected override void SetUp()
    {
        CanSpawn = true;
        ActiveIndicators = [];
        // Each child of the container is one reusable sign, so their number caps how many warnings
        // can show at once.
        InactiveIndicators = [.. IndicatorContainer.Children];
        base.SetUp();
    }

    public void EnableSpawning(bool newState) => CanSpawn = newState;

    public override void SpawnElement(bool inMiddle)
    {
        if (!CanSpawn)
            return;
        // The integer range excludes its upper end, hence the added 1: limits of 1 and 3 give 1, 2
        // or 3 torpedoes.
        var count = Rng.Range(MinTorpedoes, MaxTorpedoes + 1);
        for (var i = 0; i < count; i++)
        {
            if (InactiveIndicators.Count == 0)
                return;
            var sign = InactiveIndicators[0];
            InactiveIndicators.RemoveAt(0);
            ActiveIndicators.Add(sign);
            var yPos = Rng.Range(MinY, MaxY);
            sign.LocalPosition = new(sign.LocalPosition.X, yPos, 0);
            sign.Active = true;
            Run(Warn(sign, yPos));
        }
    }

    public void SpawnTorpedo(float yPos)
    {
        // With no idle torpedo the warning ends without a launch.
        if (Inactive.Count == 0)
            return;
        var torpedo = Inactive[0];
        torpedo.LocalPosition = new(StartAt, yPos, 0);
        SubRunObjects.TurnOn(torpedo);
        SubRunObjects.SetChildActive(torpedo, SubRunObjects.FireName, true);
        Activate(torpedo);
    }

    public override void Reset()
    {
        // Waiting routines stop first; one left running would still launch its torpedo and put its
        // sign into the pool a second time.
        StopRoutines();
        foreach (var sign in ActiveIndicators)
        {
            sign.Active = false;
            InactiveIndicators.Add(sign);
        }
        ActiveIndicators.Clear();
        base.Reset();
    }

    private IEnumerable<Wait> Warn(Node sign, float yPos)
    {
        for (var waited = 0f; waited < IndicatorTime; )
        {
            // Paused frames are not counted, so the player gets the whole warning time after a
            // pause.
            if (!Paused)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        sign.Active = false;
        InactiveIndicators.Add(sign);
        ActiveIndicators.Remove(sign);
        SpawnTorpedo(yPos);
    }
}
