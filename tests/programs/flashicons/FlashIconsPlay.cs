/*
 * Plays a wrong and a right round at each difficulty, then lets the game time run out and leaves
 * the course. PlayRound waits for the icon to flash, finds the matching choice by its sprite,
 * taps, and checks the mark that appears. It relies on the training having been started at the
 * given level.
 */
namespace Lumora.Programs.FlashIcons;

public sealed class FlashIconsPlay : Play<FlashIcons>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name);
        foreach (var (level, name) in GamePanels.Difficulties.Index())
        {
            // The first level starts from the menu; later ones must first leave the running game.
            if (level > 0)
                app.Tap("Back");
            app.Choose("难度", name).Step(2).Shot("menu").Tap("左眼").Step(2).Shot("instructions").Tap("开始训练");
            PlayRound(app, level, answersRight: false);
            PlayRound(app, level, answersRight: true);
        }
        app.WaitForText(ProgramUi.Finished, Desensitization.GameTime).Wait(0.3f).Shot("over");
        app.Tap("结束训练").WaitUntil(() => app.Scene != scene.Name, 15);
    }

    private static void PlayRound(TestApp app, int level, bool answersRight)
    {
        var game = app.Find<Desensitization>();
        // The flash has to be caught before the question appears, or the picture taken here would
        // miss it.
        app.WaitUntil(() => game.CurrentState == Desensitization.State.ShowingIcon, 5).Shot("flash");
        app.WaitForText("哪一个", 1);
        var offered = game.Choices.Where(choice => choice.Button.Node.Active).ToList();
        // Level 0 offers four different sprites and the others five. Colour gives no hint, since
        // the choices share the icon's colour, which differs from white only at level 1.
        Assert.Equal(level == 0 ? 4 : 5, offered.DistinctBy(choice => choice.Icon.Sprite).Count());
        Assert.All(offered, choice => Assert.Equal(game.Icon.Color, choice.Icon.Color));
        Assert.Equal(level == 1, game.Icon.Color != Color.White);

        var right = offered.Single(choice => choice.Icon.Sprite == game.Icon.Sprite).Button.Node;
        var wrong = offered.First(choice => choice.Button.Node != right).Button.Node;
        // Only the first tap counts.
        app.Tap(answersRight ? right : wrong).Tap((answersRight ? wrong : right).ScreenCenter);
        app.Wait(0.2f).Shot($"level{level}-{(answersRight ? "right" : "wrong")}");
        // The list must hold exactly one name, so a second mark raised by the second tap would
        // fail here too.
        Assert.Equal(
            [answersRight ? "Right" : "Wrong"],
            Scenes.ActiveNodes().Select(node => node.Name).Where(name => name is "Right" or "Wrong")
        );
    }
}
