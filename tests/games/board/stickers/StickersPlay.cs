/*
 * Completes both sticker modes of a scene by dragging each sticker onto its target. The start
 * panel comes back after the last pair, which lets the loop choose the next mode.
 */
namespace Lumora.Games.Board.Stickers;

public sealed class StickersPlay : Play<Stickers>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("menu");
        foreach (var (mode, moment) in new[] { ("图片贴纸", "pictures"), ("字母贴纸", "words") })
        {
            var stickers = app.Tap(mode).Wait(0.2f).Find<StickersManager>().AllStickers;
            foreach (var (index, sticker) in stickers.Index())
            {
                // By now two pairs are done, so the screenshot shows finished and open stickers
                // together.
                if (index == 2)
                    app.Wait(1).Shot(moment).Wait(0.3f);
                app.Drag(app.ToScreen(sticker.Node), app.ToScreen(sticker.OtherSprite.Node));
                Assert.True(sticker.IsComplete);
            }
            app.WaitForText("图片贴纸").Wait(0.5f);
        }
    }
}
