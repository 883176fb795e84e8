/*
 * Works in two halves joined by the game's session. Pass stores the counters there when the player
 * first enters the zone; when the level starts with a checkpoint already stored, OnStart moves the
 * player here and puts the counters back. The jet pack flag is only written here, not restored.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The level's checkpoint: passing it keeps the counters, and a lost run starts again from here.</summary>
public sealed class SideScrollCheckPoint : Component
{
    private readonly SideScrollGameManager _game;
    private readonly Node _flag;

    public SideScrollCheckPoint(Collider2D zone, Node flag, SideScrollGameManager game)
    {
        (_flag, _game) = (flag, game);
        zone.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is not null)
                Pass();
        };
    }

    private SideScrollSession Global => _game.Session;

    protected override void OnStart()
    {
        if (!Global.HasCheckpoint)
            return;
        _game.Player.Rig.Position = Node.Position2D;
        _game.Player.Node.Position2D = Node.Position2D;
        var camera = Camera.Main.Node;
        // Only x jumps, so the camera need not ease its way across the level from the start.
        camera.Position = camera.Position with { X = Node.Position.X };
        var game = _game;
        (game.Stars, game.Bullets, game.Score) = (
            Global.CheckpointStars,
            Global.CheckpointBullets,
            Global.CheckpointScore
        );
        Raise();
    }

    private void Pass()
    {
        // The first pass counts alone. A player put back here also stands in the zone, and this
        // keeps that from saving again.
        if (Global.HasCheckpoint)
            return;
        var game = _game;
        Global.HasCheckpoint = true;
        Global.IsUsingJetpack = game.Player.UsesJetPack;
        (Global.CheckpointStars, Global.CheckpointBullets, Global.CheckpointScore) = (
            game.Stars,
            game.Bullets,
            game.Score
        );
        _game.Sounds.PlaySfx(SideScrollArt.CheckpointClip, 0.5f);
        Raise();
    }

    private void Raise() => _flag.TweenLocalY(SideScrollArt.FlagTop, 0.4f);
}
