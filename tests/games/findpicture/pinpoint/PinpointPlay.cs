namespace Lumora.Games.Findpicture.Pinpoint;

/// <summary>Taps the asked picture several times with a miss among them, then only others until the score is gone, and plays again.</summary>
public sealed class PinpointPlay : Play<Pinpoint>
{
    private const int Hits = 5;
    private const int MostTaps = 100;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<PinpointManager>().IsPlaying).Find<PinpointManager>();
        for (var hit = 0; hit < Hits; hit++)
        {
            var cue = game.Cue;
            Assert.Equal(cue, Target(game).Image.Sprite);
            if (hit == 2)
                app.Tap(Other(game).Node).Wait(0.3f);
            app.Tap(Target(game).Node).Wait(0.4f);
            if (hit == 1)
                app.Shot("playing");
        }
        Assert.True(game.Score > 10);
        for (var tap = 0; game.IsPlaying; tap++)
        {
            Assert.True(tap < MostTaps, "The score never ran out");
            app.Tap(Other(game).Node).Step();
        }
        Assert.True(game.Score < 1);
        app.WaitForText("历史最佳:").Wait(0.6f).Shot("over").Tap("再玩一次");
        app.WaitUntil(() => app.Find<PinpointManager>() is { IsPlaying: true } next && next != game);
    }

    /// <summary>The copy drawn over the other, which is the one a tap on the slot reaches.</summary>
    public static PinpointMoving Front((PinpointMoving First, PinpointMoving Second) copies) =>
        copies.First.Node.SiblingIndex > copies.Second.Node.SiblingIndex ? copies.First : copies.Second;

    private static PinpointMoving Target(PinpointManager game) =>
        Front(game.Copies.First(copies => copies.First.Item!.IsClick));

    private static PinpointMoving Other(PinpointManager game) =>
        Front(game.Copies.First(copies => !copies.First.Item!.IsClick));
}
