namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Removes an effect object a while after it appeared.</summary>
public sealed class ArenaDuelAutoDestroy : Component
{
    public float DestroyTime { get; set; } = 1;

    protected override void OnStart() => Node.DestroyAfter(DestroyTime);
}
