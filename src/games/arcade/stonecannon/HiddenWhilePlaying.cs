namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>Something shown only before play, such as the upgrade panel and the hint; it hides when play starts.</summary>
public sealed class HiddenWhilePlaying(GameManager manager) : Component
{
    protected override void OnStart() => manager.GameStartedEvent += () => Node.Active = false;
}
