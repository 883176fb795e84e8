namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The level's checkpoint: passing it keeps the counters, and a lost run starts again from here.</summary>
public sealed class SideScrollCheckPoint : Component
{
    private readonly SideScrollPlayerController _player;
    private readonly Node _flag;

    public SideScrollCheckPoint(Collider2D zone, SideScrollPlayerController player, Node flag)
    {
        (_player, _flag) = (player, flag);
        zone.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is not null)
                Pass();
        };
    }

    private static SideScrollSession Global => SideScrollSession.Instance;

    protected override void OnStart()
    {
        if (!Global.HasCheckpoint)
            return;
        _player.Rig.Position = Node.Position2D;
        _player.Node.Position2D = Node.Position2D;
        var camera = Camera.Main.Node;
        camera.Position = camera.Position with { X = Node.Position.X };
        var game = Scenes.Find<SideScrollGameManager>()!;
        (game.Stars, game.Bullets, game.Score) = (
            Global.CheckpointStars,
            Global.CheckpointBullets,
            Global.CheckpointScore
        );
        Raise();
    }

    private void Pass()
    {
        if (Global.HasCheckpoint)
            return;
        var game = Scenes.Find<SideScrollGameManager>()!;
        Global.HasCheckpoint = true;
        Global.IsUsingJetpack = _player.UsesJetPack;
        (Global.CheckpointStars, Global.CheckpointBullets, Global.CheckpointScore) = (
            game.Stars,
            game.Bullets,
            game.Score
        );
        SideScrollSoundManager.PlaySfx(SideScrollArt.CheckpointClip, 0.5f);
        Raise();
    }

    private void Raise() => _flag.TweenLocalY(SideScrollArt.FlagTop, 0.4f);
}
