/*
 * Checks the cake game stage by stage: picking foods, mixing, carrying the bowl, setting the oven
 * and the result, and then how things blink. Start opens the scene at the picking stage, and Foods
 * splits the tray into right and wrong ones. Tests of later stages take shortcuts: AtTheOven draws
 * the recipe directly after picking, and the bowl test shows the oven panel itself. Delays are
 * checked from both sides, with 1.8 s too early and 2.1 s late enough for a step of 2 s.
 */
namespace Lumora.Games.RedBlue.CakeBaking;

public sealed class CakeBakingTests
{
    private static CakeBakingManager Start(TestApp app, Action? before = null)
    {
        app.Arrive().OpenDirectly(CakeBaking.SceneName, before).Tap("开始游戏").Step(2);
        return app.Find<CakeBakingManager>();
    }

    /// <summary>
    /// Returns a list of its own, so a test can go on using it while its taps change the foods'
    /// state.
    /// </summary>
    private static List<TrayFood> Foods(CakeBakingManager game, bool right) =>
        [.. game.Foods.Where(food => food.IsRight == right)];

    /// <summary>Picks the right foods and mixes, up to the oven's settings with a recipe of the given values.</summary>
    private static CakeBakingManager AtTheOven(TestApp app, int temperature, int minutes)
    {
        var game = Start(app);
        foreach (var food in Foods(game, right: true))
            app.Tap(food.Button.Node);
        app.Tap(game.View.PickingNext.Node);
        // One draw is made in any case, because the recipe already reads 160 and 40 before the
        // first; asked for those values, the loop alone would end without drawing.
        game.RandomTemperatureAndTime();
        // Draws again until the wanted pair comes up. The limit of 500 keeps a pair that can't be
        // drawn from looping forever, and the assertion after it then reports the failure.
        for (var draw = 0; draw < 500 && (game.RecipeTemperature, game.RecipeMinutes) != (temperature, minutes); draw++)
            game.RandomTemperatureAndTime();
        Assert.Equal((temperature, minutes), (game.RecipeTemperature, game.RecipeMinutes));
        app.Step();
        return game;
    }

    [Fact]
    public void A_food_counts_once_and_two_wrong_picks_with_all_right_ones_lead_on_to_mixing()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Until the oven stage draws one, the recipe is 160 °C for 40 minutes.
        Assert.Equal((160, 40), (game.RecipeTemperature, game.RecipeMinutes));
        var wrong = Foods(game, right: false);
        // Three taps but only two different foods: the repeated one costs nothing, so Error, which
        // counts down from 3, stands at 1.
        app.Tap(wrong[0].Button.Node).Tap(wrong[0].Button.Node).Tap(wrong[1].Button.Node);
        Assert.Equal(3 - 2, game.Error);
        foreach (var food in Foods(game, right: true))
            app.Tap(food.Button.Node).Tap(food.Button.Node);
        // Having everything picked does not change the stage by itself; it only brings up the
        // button that leads on.
        Assert.Equal(0, game.GameIndex);
        Assert.All(game.View.Checklist, row => Assert.True(row.Toggle.IsOn));
        Assert.True(game.View.PickingNext.Node.Active);
        Assert.All(game.Foods, food => Assert.Equal(food.IsPicked, food.Subscript.Node.Active));
        // Two of the wrong foods were picked above, and two more remain that can still be tapped.
        Assert.Equal(2, wrong.Count(food => !food.IsPicked && food.Button.Interactable));
        Assert.False(game.IsOver);
    }

    [Fact]
    public void Three_wrong_picks_end_the_game_with_the_failure_picture()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Three different foods are needed, since a second tap on the same one would not count.
        foreach (var food in Foods(game, right: false).Take(3))
            app.Tap(food.Button.Node);
        Assert.True(game.IsOver);
        Assert.False(game.View.SuccessImage.Node.Active);
        Assert.True(game.View.FailureImage.Node.Active);
    }

    [Fact]
    public void Mixing_takes_five_eggs_the_eggbeater_and_the_milk_each_button_off_until_its_step_shows()
    {
        using var app = new TestApp();
        var game = Start(app);
        foreach (var food in Foods(game, right: true))
            app.Tap(food.Button.Node);
        app.Tap(game.View.PickingNext.Node);
        var view = game.View;
        var order = new List<string>();
        for (var step = 0; step < 5 + 2; step++)
        {
            // Single demands that exactly one of the three buttons is on, so it also fails if the
            // game offers a choice or is still busy with a step.
            var on = new[] { view.EggButton, view.EggbeaterButton, view.MilkButton }.Single(button =>
                button.Interactable
            );
            order.Add(
                on == view.EggButton ? "egg"
                : on == view.EggbeaterButton ? "beater"
                : "milk"
            );
            // At 1.8 s the step is still under way, so its button is off and the way on is hidden,
            // even in the seventh step. The further 0.3 s lets its picture appear.
            app.Tap(on.Node).Wait(2 - 0.2f);
            Assert.False(on.Interactable);
            Assert.False(view.NextButton.Node.Active);
            app.Wait(0.3f);
            Assert.Equal(CakeBakingArt.MixingSprites[step], view.EggbeaterImage.Sprite);
        }
        Assert.Equal(["egg", "egg", "egg", "egg", "egg", "beater", "milk"], order);
        Assert.True(view.NextButton.Node.Active);
    }

    [Fact]
    public void The_bowl_goes_home_when_let_go_away_from_the_oven_and_stays_in_it_once_there()
    {
        using var app = new TestApp();
        var game = Start(app);
        var view = game.View;
        // Goes straight to the oven stage, without picking or mixing; the steps after it let the
        // panel settle before the bowl's home is read.
        view.Show(view.OvenPanel);
        app.Step(2);
        var home = view.Cake.Node.LocalPosition2D;
        // The 200 is added after ToScreen, so it is a distance on the screen and not in the
        // panel's own units.
        app.Drag(app.ToScreen(view.Cake.Node), app.ToScreen(view.Cake.Node) + new Vector2(0, 200)).Step();
        Assert.Equal(home, view.Cake.Node.LocalPosition2D);
        Assert.False(view.Cake.HasArrived);
        app.Drag(app.ToScreen(view.Cake.Node), app.ToScreen(view.OvenTarget), 0.5f).Step();
        Assert.True(view.Cake.HasArrived);
        // Arriving sets the bowl exactly on the target, wherever within reach it was let go.
        Assert.Equal(view.OvenTarget.LocalPosition2D, view.Cake.Node.LocalPosition2D);
        Assert.True(app.CanTap("设置烤箱"));
    }

    [Fact]
    public void The_keypad_ignores_a_fourth_digit_and_delete_drops_the_last_and_the_dial_turns_clockwise()
    {
        using var app = new TestApp();
        var game = AtTheOven(app, 160, 40);
        // Twelve places, of 0 to 55 minutes.
        Assert.Equal(12, game.View.DialButtons.Count);
        // Places are 5 minutes apart from 0, so the last, at index 11, is 55.
        app.Tap(game.View.DialButtons[^1].Node);
        Assert.Equal(55, game.EnteredMinutes);
        // The digits build 1, 16, 165; the 0 is dropped, where a fourth place would have made
        // 1650. Deleting then leaves 16.
        foreach (var digit in new[] { 1, 6, 5, 0 })
            game.EnterTemperatureDigit(digit);
        Assert.Equal((165, "165°C"), (game.EnteredTemperature, game.View.Value.Text));
        game.DeleteTemperatureDigit();
        Assert.Equal(16, game.EnteredTemperature);
        app.Tap(game.View.DialButtons[9].Node);
        Assert.Equal(45, game.EnteredMinutes);
        // 45 minutes is three quarters of the dial, 270 degrees clockwise. Angles grow
        // anticlockwise, so that reads as 90; a dial turning the other way would give 270.
        Assert.Equal(90, game.View.TimePointer.LocalAngles.Z, 0.01f);
    }

    /// <summary>
    /// The minutes are right in both cases, so the temperature alone decides, and the game ends
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(170, true)]
    [InlineData(175, false)]
    public void The_oven_set_to_the_recipe_bakes_the_cake_two_seconds_after_the_confirm(int entered, bool baked)
    {
        using var app = new TestApp();
        var game = AtTheOven(app, 170, 50);
        CakeBakingPlay.Bake(app, game, entered, 50);
        app.Tap(game.View.OkButton.Node).Wait(2 - 0.2f);
        Assert.False(game.IsOver);
        app.Wait(0.3f);
        Assert.True(game.IsOver);
        Assert.Equal(baked, game.View.SuccessImage.Node.Active);
        Assert.Equal(!baked, game.View.FailureImage.Node.Active);
    }

    [Fact]
    public void The_random_mode_draws_a_blink_mode_at_each_start_and_mode_0_blinks_only_the_pure_blue()
    {
        using var app = new TestApp();
        var modes = new HashSet<int>();
        var game = Start(app);
        var blink = app.Find<BlinkManager>();
        // No choice is stored yet, so each start draws a mode. If the three are equally likely, 30
        // starts miss one of them about once in 64,000 runs.
        for (var start = 0; start < 30; start++)
        {
            blink.GameStart();
            modes.Add(blink.UiBlinkMaterial.GetInt(UiBlinkMaterial.BlinkMode));
        }
        Assert.Equal([0, 1, 2], modes.Order());
        Assert.Equal(5 * 0.3f, blink.UiBlinkMaterial.GetFloat(UiBlinkMaterial.BlinkSpeed));

        // The stored choice takes effect only with the next GameStart, so the order of these two
        // lines matters.
        Prefs.SetInt(Kits.FlickerSettings.ChoiceKey, 0);
        blink.GameStart();
        var blinks = app.FindAll<BlinkElement>().Where(item => item.Node.IsActiveInScene).ToList();
        var seen = new Dictionary<BlinkElement, float>();
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            // Keeps the lowest opacity each element reaches, starting from 1, because a single
            // frame could catch a blinking element while it is fully visible.
            foreach (var item in blinks)
                seen[item] = MathF.Min(seen.GetValueOrDefault(item, 1), item.Opacity);
        }
        // Without a blue element on show, the checks below could pass without any blink having
        // been seen.
        Assert.Contains(blinks, item => item.Group == BlinkElement.ColourGroup.Blue);
        // The blinking class is that of the elements of exactly (0, 0, 1); the foods are painted it or (1, 0, 0).
        var (red, blue) = (new Color(1, 0, 0, 1), new Color(0, 0, 1, 1));
        Assert.All(
            blinks,
            item =>
                Assert.Equal(
                    item.Node.Get<Graphic>()!.Color.WithAlpha(1) == blue,
                    item.Group == BlinkElement.ColourGroup.Blue
                )
        );
        Assert.All(game.Foods, food => Assert.Contains(food.Picture.Color.WithAlpha(1), new[] { red, blue }));
        // Each blue element must have dropped below half opacity at some frame, and no other may
        // have; this needs the 120 frames to cover the faint part of a blink.
        Assert.All(blinks, item => Assert.Equal(item.Group == BlinkElement.ColourGroup.Blue, seen[item] < 0.5f));
        Assert.False(game.IsOver);
    }
}
