namespace Lumora.Games.Arcade.FishingHook;

/// <summary>The hook at the rope's end: it keeps its shape on the stretched rope and holds one fish at a time.</summary>
public sealed class FishingTarget(FishingGame manage, FishingRope rope, Collider2D box) : Component
{
    public const string Name = "Hunt";

    public FishingRope Rope => rope;

    /// <summary>1 while a fish hangs on the hook.</summary>
    public int Hunt { get; set; }

    public bool IsOpen => box.Enabled;

    protected override void OnCreate() => box.TriggerEntered += contact => Touch(contact.Other.Node);

    protected override void OnUpdate()
    {
        Node.LocalScale = new(1, 1 / rope.Length, 1);
        if (rope.Fishing && Hunt == 0)
            box.Enabled = true;
        else if (!rope.Fishing && Hunt == 1)
            box.Enabled = false;
    }

    private void Touch(Node other)
    {
        if (other.Name.Contains(FishingFish.Word, StringComparison.Ordinal))
            Hunt = 1;
        else if (other.Name.Contains(FishingBlackfish.Word, StringComparison.Ordinal))
        {
            manage.PlaySound(manage.Error);
            rope.Fishing = false;
        }
    }
}
