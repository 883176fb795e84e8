namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Torpedoes, each announced by a warning sign at its height that launches it after a while.</summary>
public sealed class SubRunTorpedoLayer : SubRunMovingLayer
{
    public required Node indicatorContainer { get; init; }
    public float minPosY { get; init; }
    public float maxPosY { get; init; }
    public float indicatorTime { get; init; } = 1.5f;
    public int minTorpedoes { get; init; } = 1;
    public int maxTorpedoes { get; init; } = 1;
    public List<Node> activeIndicators = [];
    public List<Node> inactiveIndicators = [];
    public bool canSpawn = true;

    protected override void SetUp()
    {
        canSpawn = true;
        activeIndicators = [];
        inactiveIndicators = [.. indicatorContainer.Children];
        base.SetUp();
    }

    public void EnableSpawning(bool newState) => canSpawn = newState;

    public override void SpawnElement(bool inMiddle)
    {
        if (!canSpawn)
            return;
        var count = Rng.Range(minTorpedoes, maxTorpedoes + 1);
        for (var i = 0; i < count; i++)
        {
            if (inactiveIndicators.Count == 0)
                return;
            var sign = inactiveIndicators[0];
            inactiveIndicators.RemoveAt(0);
            activeIndicators.Add(sign);
            var yPos = Rng.Range(minPosY, maxPosY);
            sign.LocalPosition = new(sign.LocalPosition.X, yPos, 0);
            sign.Active = true;
            Run(Warn(sign, yPos));
        }
    }

    public void SpawnTorpedo(float yPos)
    {
        if (inactive.Count == 0)
            return;
        var torpedo = inactive[0];
        torpedo.LocalPosition = new(startAt, yPos, 0);
        SubRunObjects.TurnOn(torpedo);
        SubRunObjects.SetChildActive(torpedo, SubRunObjects.FireName, true);
        Activate(torpedo);
    }

    public override void Reset()
    {
        StopRoutines();
        foreach (var sign in activeIndicators)
        {
            sign.Active = false;
            inactiveIndicators.Add(sign);
        }
        activeIndicators.Clear();
        base.Reset();
    }

    private IEnumerable<Wait> Warn(Node sign, float yPos)
    {
        for (var waited = 0f; waited < indicatorTime; )
        {
            if (!paused)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        sign.Active = false;
        inactiveIndicators.Add(sign);
        activeIndicators.Remove(sign);
        SpawnTorpedo(yPos);
    }
}
