namespace Lumora.Games.Match.GroupPop;

/// <summary>The burst over a removed tile. Its clip ends by switching it off, which gives it back to its pool.</summary>
public sealed class TileBurst : Component
{
    public const string State = "Explode";

    public void Disable() => Node.Active = false;

    /// <summary>A pooled burst plays again from the start.</summary>
    protected override void OnEnable() => Node.Get<Animator>()?.Restart(State);
}
