/*
 * Drives the shield-drawing game's scenes through a TestApp and checks what a player would meet:
 * the level list, the default and wrapped level, pausing, strokes and sound. Each test builds its
 * own app and opens a scene directly, then reads the scene's components with Find. The tests share
 * no fields; what must pass from one scene to the next goes through PetShieldProgress and Prefs,
 * so a value has to be stored before the scene that reads it opens.
 */
namespace Lumora.Games.Puzzles.PetShield;

public sealed class PetShieldScreenTests
{
    [Fact]
    public void Fresh_progress_plays_the_first_level_and_the_list_opens_only_it()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(PetShield.HomeScene).Tap("选择关卡").Wait(0.3f);
        var items = app.Find<PetShieldLevelSelector>().ItemList;
        Assert.Equal(90, items.Count);
        Assert.Equal([true, false, false], items.Take(3).Select(item => item.LevelText.Node.Active));
        Assert.Equal(90, items[^1].Index + 1);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        // The second level is still closed. The listener is attached before this tap, so zero
        // clips heard and an unchanged scene show that a closed button neither plays a sound nor
        // loads a level.
        app.Tap(items[1].Button.Node).Wait(0.3f);
        Assert.Equal((PetShield.HomeScene, 0), (Scenes.Active.Name, heard.Count));
        app.Tap("返回").TapTo("开始游戏", PetShield.LevelScene);
        Assert.Equal(0, app.Find<PetShieldGameController>().LevelIndex);
    }

    [Fact]
    public void A_level_opened_without_progress_is_the_first_and_its_side_walls_stand_half_a_unit_off_screen()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(PetShield.LevelScene).Wait(0.2f);
        Assert.Equal(0, app.Find<PetShieldGameController>().LevelIndex);
        var edge = Camera.Main.HalfHeight * Camera.Main.Aspect;
        var walls = app.FindAll<PetShieldSetPosition>();
        // Assert.All passes on an empty list, so the walls must first be shown to exist.
        Assert.NotEmpty(walls);
        // With a half-width of 5, a wall whose Side is -1 belongs at -5.5 and one whose Side is 1
        // at 5.5.
        Assert.All(walls, wall => Assert.Equal(wall.Side * (edge + 0.5f), wall.Node.Position.X, 0.001f));
    }

    [Fact]
    public void Next_from_the_last_level_wraps_to_the_first_and_labels_it_so()
    {
        using var app = new TestApp().Arrive();
        PetShieldProgress.CurrentLevel = 90 - 1;
        app.OpenDirectly(PetShield.LevelScene);
        app.Find<PetShieldUIManager>().NextLevel();
        app.WaitForScene(PetShield.LevelScene).Wait(0.2f);
        // The stored number runs on to 90 and is not reset. The wrap shows only in the
        // controller's LevelIndex, which is 0.
        Assert.Equal(90, PetShieldProgress.CurrentLevel);
        Assert.Equal(0, app.Find<PetShieldGameController>().LevelIndex);
        Assert.True(app.Shows("第1关"));
    }

    [Fact]
    public void Closing_the_settings_starts_nothing_and_a_release_over_a_control_still_finishes_the_stroke()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(PetShield.LevelScene).Wait(0.3f);
        var game = app.Find<PetShieldGameController>();
        app.Tap("Settings").Wait(0.3f);
        Assert.Equal(PetShieldGameController.LevelState.Paused, game.CurrentState);
        app.Tap("继续").Wait(0.3f);
        Assert.Equal(PetShieldGameController.LevelState.Drawing, game.CurrentState);

        // A stroke drawn onto the settings button and let go there is finished all the same.
        var drawing = app.Find<PetShieldDrawingManager>();
        app.Press(app.ToScreen(new Vector2(-3, 2)));
        app.SlideTo(app.ToScreen(new Vector2(-1, 2.5f)), 0.3f);
        app.SlideTo(app.ToScreen(Scenes.Find("Settings")!), 0.3f).Release();
        // A finished stroke is a dynamic body with a solid collider, so both are checked after the
        // release.
        Assert.Equal(BodyKind.Dynamic, drawing.Clone!.Body.Kind);
        Assert.False(drawing.Clone.Collider.IsTrigger);
    }

    [Fact]
    public void Switching_sound_off_silences_the_game_and_every_bee_and_lasts()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(PetShield.HomeScene).Tap("设置").Wait(0.3f).Tap("ToggleSound");
        // The stored value and SoundState run opposite ways: 1 in Prefs means off, while the audio
        // manager reports off as 0.
        Assert.Equal(1, Prefs.GetInt(PetShieldProgress.SoundKey));
        app.OpenDirectly(PetShield.LevelScene).Wait(0.3f);
        var audio = app.Find<PetShieldAudioManager>();
        Assert.Equal(0, audio.SoundState);
        // This bee is made after the scene has started, so it shows that late bees are silenced
        // too; the step gives it a frame first.
        var bee = Scenes.Find<PetShieldBeeCellular>()!.CreateNewBee();
        app.Step();
        Assert.Equal(0, bee.BeeSound.Volume);
        Assert.All(
            [audio.FailAudio, audio.WinAudio, audio.DogAudio, audio.ButtonAudio, audio.BreakAudio],
            source => Assert.Equal(0, source.Volume)
        );
    }
}
