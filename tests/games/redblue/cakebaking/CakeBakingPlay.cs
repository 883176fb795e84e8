using System.Globalization;

namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// Picks the foods on the list, mixes in seven steps, carries the bowl to the oven and keys in the recipe, which bakes
/// the cake; then plays again, which starts at once, and picks wrong foods until the chances are gone.
/// </summary>
public sealed class CakeBakingPlay : Play<CakeBaking>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f).Shot("picking");
        var game = app.Find<CakeBakingManager>();
        foreach (var food in game.Foods.Where(food => food.IsRight).ToList())
            app.Tap(food.Button.Node).Wait(0.2f);
        app.Tap(game.View.PickingNext.Node).Wait(0.3f);
        Mix(app, game);
        app.Shot("mixed").Tap(game.View.NextButton.Node).Wait(0.3f);
        var view = game.View;
        app.Drag(app.ToScreen(view.Cake.Node), app.ToScreen(view.OvenTarget), 0.5f).Wait(0.3f);
        Assert.True(view.Cake.HasArrived);
        app.Shot("oven").Tap("设置烤箱").Wait(0.3f);
        Bake(app, game, game.RecipeTemperature, game.RecipeMinutes);
        app.Shot("setting").Tap(view.OkButton.Node).Wait(CakeBakingManager.StepSeconds + 0.5f);
        Assert.True(game.IsOver && game.IsBaked);
        app.Shot("baked").Tap("再玩一次").WaitUntil(() => app.Find<CakeBakingManager>().View.PickingPanel.Active);

        game = app.Find<CakeBakingManager>();
        foreach (var food in game.Foods.Where(food => !food.IsRight).Take(CakeBakingManager.Chances).ToList())
            app.Tap(food.Button.Node).Wait(0.2f);
        Assert.True(game.IsOver && !game.IsBaked);
        app.Wait(0.5f).Shot("over");
    }

    /// <summary>Presses whichever mixing button is on, and waits for each step to show.</summary>
    public static void Mix(TestApp app, CakeBakingManager game)
    {
        var view = game.View;
        for (var step = 0; step < CakeBakingManager.MixingSteps; step++)
        {
            var button = new[] { view.EggButton, view.EggbeaterButton, view.MilkButton }.First(button =>
                button.Interactable
            );
            app.Tap(button.Node).Wait(CakeBakingManager.StepSeconds + 0.1f);
        }
    }

    /// <summary>Keys in the temperature and turns the dial to the time.</summary>
    public static void Bake(TestApp app, CakeBakingManager game, int temperature, int minutes)
    {
        foreach (var digit in temperature.ToString(CultureInfo.InvariantCulture))
            app.Tap(game.View.Digits[digit - '0'].Node).Step();
        app.Tap(game.View.DialButtons[minutes / 5].Node).Step();
    }
}
