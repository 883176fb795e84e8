namespace Lumora.Games.Match.MergeFarm;

/// <summary>An item, bucket or cow on the farm or in a slot: its code, its mark, its pulse and its delayed showing.</summary>
public sealed class FarmItem(SpriteRenderer sp) : Component
{
    public const float PulseSeconds = 0.5f;
    public const float PulseScale = 0.7f;

    public enum Mark
    {
        None,
        Item,
        Animal,
    }

    public SpriteRenderer Sp => sp;
    public int Code { get; set; }
    public Mark Kind { get; set; }
    public bool IsZoom { get; private set; }
    public bool Stopped { get; private set; } = true;
    private Tween? _mySeq;

    /// <summary>Makes the item breathe in and out while <paramref name="on"/>; a running breath finishes at once first.</summary>
    public void SetZoom(bool on)
    {
        // Set first, so that the breath finished here starts no other.
        IsZoom = on;
        _mySeq?.Kill(complete: true);
        if (on && Stopped)
            Pulse();
    }

    public void DelayShow()
    {
        SetZoom(false);
        sp.Enabled = false;
        After(0.2f, () => sp.Enabled = true);
    }

    private void Pulse()
    {
        Stopped = false;
        var sequence = new Sequence(Node)
            .Append(sp.Node.TweenScale(new Vector3(PulseScale, PulseScale, 1), PulseSeconds).Eased(Ease.Linear))
            .Append(sp.Node.TweenScale(Vector3.One, PulseSeconds).Eased(Ease.Linear));
        _mySeq = sequence;
        sequence.OnComplete(() =>
        {
            Stopped = true;
            if (IsZoom)
                Pulse();
        });
    }
}
