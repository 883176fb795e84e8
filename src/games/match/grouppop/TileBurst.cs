namespace Lumora.Games.Match.GroupPop;

/// <summary>The burst over a removed tile. Its clip ends by putting it back in its pool.</summary>
public sealed class TileBurst : Component
{
    public const string State = "Explode";

    public void Disable() => TilePools.Despawn(Node);

    /// <summary>A pooled burst plays again from the start.</summary>
    protected override void OnEnable() => Node.Get<Animator>()?.Restart(State);
}
