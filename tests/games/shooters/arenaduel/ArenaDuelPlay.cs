namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>
/// The first visit's tutorial through its button, then a character, then a match on Easy fired at the opponent to its
/// end, and a replay.
/// </summary>
public sealed class ArenaDuelPlay : Play<ArenaDuel>
{
    private const float MatchSeconds = 240;
    private const float JustFired = 0.2f;
    private const float MaxWait = 2;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name)
            .WaitUntil(() => Scenes.Find<ArenaDuelTutorialManager>() is not null, 5, "the tutorial");
        WalkTutorial(app);
        app.WaitUntil(() => Scenes.Find<ArenaDuelUIManager>() is not null, 5, "the menu").Wait(0.5f).Shot("menu");

        app.Tap("选择角色")
            .WaitUntil(
                () => Scenes.Find<ArenaDuelSelectCharacter>() is { } select && select.ChangeButtons.Active,
                5,
                "the conveyor"
            );
        app.Wait(1).Tap("ChangeRight").Wait(1).Tap("ChangeRight").Wait(1.2f).Shot("select");
        app.Tap("选定");
        Assert.Equal(2, Prefs.GetInt(ArenaDuelSelectCharacter.CharacterIndexKey));
        app.Tap("返回").WaitUntil(() => Scenes.Find<ArenaDuelUIManager>() is not null, 5, "the menu");

        app.Tap("开始对战").Wait(0.5f).Shot("difficulty").Tap("简单");
        var manager = Fight(app, shotAt: 6);
        Assert.True(app.Find<ArenaDuelScoreCounter>().Score > 0, "Nothing was scored");
        app.WaitForText("再来一局", 3).Wait(0.6f).Shot("over");
        app.Tap("再来一局")
            .WaitUntil(() => Scenes.Find<ArenaDuelGameManager>() is { } next && next != manager, 5, "a new match");
        app.WaitUntil(() => !app.Find<ArenaDuelGameManager>().GameEnded, 6, "the countdown");
    }

    /// <summary>Presses the button whenever it shows; at the shooting step, fires once.</summary>
    private static void WalkTutorial(TestApp app)
    {
        var tutorial = app.Find<ArenaDuelTutorialManager>();
        for (var press = 0; press < 13; press++)
        {
            app.WaitUntil(
                () =>
                    tutorial.ProceedButton.Active
                    || tutorial.State == ArenaDuelTutorialManager.TutorialState.Shooting && !tutorial.AlreadyShot,
                8,
                $"press {press + 1}"
            );
            if (tutorial.State == ArenaDuelTutorialManager.TutorialState.Shooting && !tutorial.AlreadyShot)
            {
                app.Tap(app.ToScreen(new Vector2(4, 2)));
                app.WaitUntil(() => tutorial.ProceedButton.Active, 5, "the button after the shot").Wait(2);
            }
            if (press == 3)
                app.Wait(1).Shot("tutorial");
            app.Tap("继续");
        }
    }

    /// <summary>
    /// Fires at the opponent when the gun is ready and the opponent has just fired, so that it cannot shoot the bullet
    /// down before it arrives; now and then it fires anyway. Until one of them falls.
    /// </summary>
    public static ArenaDuelGameManager Fight(TestApp app, int shotAt = -1, float seconds = MatchSeconds)
    {
        app.WaitUntil(() => Scenes.Find<ArenaDuelGameManager>() is { GameEnded: false }, 8, "the match");
        var manager = app.Find<ArenaDuelGameManager>();
        var player = manager.Player!;
        var enemy = manager.Enemy!;
        var shots = 0;
        var waited = 0f;
        for (var time = 0f; time < seconds && !manager.GameEnded; time += 0.1f, waited += 0.1f)
        {
            var ready = player.Cooldown >= player.FireRate * player.CooldownReducer;
            if (ready && (enemy.Cooldown < JustFired || waited > MaxWait))
            {
                waited = 0;
                app.Tap(Toward(app, player.Node.Position2D, enemy.Node.Position2D));
                if (++shots == shotAt)
                    app.Shot("playing");
            }
            app.Step(6);
        }
        Assert.True(manager.GameEnded, $"The match did not end: {player.Health} against {enemy.Health}");
        return manager;
    }

    /// <summary>
    /// A point of the window on the way from the player to the opponent that no panel or button covers: the shot goes
    /// the way of the tap, and an opponent in a corner may stand under the buttons there.
    /// </summary>
    private static Vector2 Toward(TestApp app, Vector2 player, Vector2 enemy)
    {
        foreach (var share in (ReadOnlySpan<float>)[1, 0.8f, 0.6f, 0.4f])
        {
            var point = app.ToScreen(Vector2.Lerp(player, enemy, share));
            if (Pointer.HitTest(point) is null)
                return point;
        }
        return app.ToScreen(enemy);
    }
}
