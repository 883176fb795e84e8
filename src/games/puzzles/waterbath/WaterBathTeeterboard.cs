namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A board that tips about its pivot, which lies at its left end, middle or right end.</summary>
public sealed class WaterBathTeeterboard(WaterBathTeeterboard.Achor anchor = WaterBathTeeterboard.Achor.Mid)
    : WaterBathPrimitives
{
    public enum Achor
    {
        Left,
        Mid,
        Right,
    }

    private Achor _achor = anchor;

    public Node? AchorTrans { get; private set; }

    public Achor Anchor
    {
        get => _achor;
        set
        {
            _achor = value;
            SetAchor();
        }
    }

    public void SetAchor()
    {
        if (AchorTrans is null)
            return;
        var half = originalScale.X / 2;
        AchorTrans.LocalPosition = new(
            _achor switch
            {
                Achor.Left => -half,
                Achor.Right => half,
                _ => 0,
            },
            0,
            0
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AchorTrans = Node.Find("Achor");
    }

    public override void SetTransform()
    {
        base.SetTransform();
        SetAchor();
    }
}
