namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectGiftBoxTests : FrameworkTest
{
    [Fact]
    public void The_box_flies_out_loses_its_lid_lets_the_hint_rise_to_300_and_melts_away()
    {
        var box = Show(new DotConnectGiftBox()).At(-400, -300).Scaled(0.4f);
        box.ResetUI();
        var start = Time.Elapsed;
        var opening = box.Run(box.PlayOpenAnimation());
        while (opening.IsRunning)
            App.Step();

        // A flight of 1 s, a rest of 0.5 s, the lid's 0.5 s, 0.15 s of the hint alone, then the base's 0.5 s.
        Assert.Equal(1 + 0.5f + 0.5f + 0.15f + 0.5f, Time.Elapsed - start, tolerance: 0.05f);
        var (hint, giftBase, lid) = (box.Node.Children[0], box.Node.Children[1], box.Node.Children[2]);
        Assert.Equal((new Vector2(0, 0), 1), (box.Node.Rect.Position, box.Node.LocalScale.X));
        Assert.Equal((300, true), (hint.Rect.Position.Y, hint.Active));
        Assert.Equal((100, false, false), (lid.Rect.Position.Y, lid.Active, giftBase.Active));
    }
}
