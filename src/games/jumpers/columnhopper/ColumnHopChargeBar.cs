namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>The bar over the player that fills while a jump charges.</summary>
public sealed class ColumnHopChargeBar(Node fill) : Component
{
    public float Shown { get; private set; }

    public void Show(float share)
    {
        Shown = Maths.Clamp01(share);
        fill.LocalScale = new(Shown, 1, 1);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
