/*
 * Plays the shop and the top menu through taps, then checks the result in the save manager, in the
 * stored preferences and on the objects of the scene. Each test opens the scene in its own app.
 * The controls are reached in a fixed order, first the arrow and then the shop or sound button,
 * with waits in between for the menus to open.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunShopTests
{
    [Theory]
    [InlineData(250, true)]
    [InlineData(249, false)]
    public void A_purchase_needs_the_whole_price(int coins, bool bought)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        // Set after loading, so it replaces the starting 1500. With 250 the shield leaves 0 coins;
        // with 249 neither coins nor shield change.
        SubRunSaveManager.Instance.CoinAmount = coins;
        app.Tap("Arrow").Wait(0.5f).Tap("商店").Wait(0.6f).Tap("Buy" + SubRunGUIManager.ShieldName);
        Assert.Equal(
            bought ? (0, 1) : (249, 0),
            (SubRunSaveManager.Instance.CoinAmount, SubRunSaveManager.Instance.Shield)
        );
        // The purchase must also reach the store, not just the save manager's fields.
        Assert.Equal(bought ? 1 : 0, Prefs.GetInt(SubRunSaveManager.ShieldKey));
    }

    [Fact]
    public void A_shop_closed_again_is_put_away_half_a_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        app.Tap("Arrow").Wait(0.5f).Tap("商店").Wait(0.6f);
        var gui = app.Find<SubRunGUIManager>();
        gui.ToggleShopMenu();
        // The two waits bracket the delay: still active after 0.45 seconds, gone after 0.55.
        app.Wait(0.45f);
        Assert.True(gui.ShopAnimator.Node.Active);
        app.Wait(0.1f);
        Assert.False(gui.ShopAnimator.Node.Active);
    }

    [Fact]
    public void A_skin_is_bought_once_then_only_chosen()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        app.Tap("Arrow").Wait(0.5f).Tap("商店").Wait(0.6f);
        var save = SubRunSaveManager.Instance;
        var player = app.Find<SubRunPlayerManager>();
        app.Tap("Skin2");
        Assert.Equal(
            (1, 1, 1500 - SubRunInterface.Prices[4]),
            (save.CurrentSkinId, save.Skin2Unlocked, save.CoinAmount)
        );
        Assert.Same(SubmarineRunnerArt.Submarines[3], player.SubRenderer.Sprite);
        // The buttons show the look in use, owned and for sale: elements 0, 1 and 2 of their sprites.
        var gui = app.Find<SubRunGUIManager>();
        // In button order: the first submarine is owned but not in use, the second is in use and
        // the third is still for sale.
        Assert.Equal(
            [gui.ShopSkinButtonSprites[1], gui.ShopSkinButtonSprites[0], gui.ShopSkinButtonSprites[2]],
            gui.ShopSubmarineButtons.Select(button => button.Sprite)
        );
        // Goes back to the first skin and returns to the second. The coins are still down by a
        // single price, so choosing an owned skin costs nothing.
        app.Tap("Skin1").Tap("Skin2");
        Assert.Equal((1, 1500 - SubRunInterface.Prices[4]), (save.CurrentSkinId, save.CoinAmount));
        Assert.Equal(1, Prefs.GetInt(SubRunSaveManager.SkinKey));
    }

    [Fact]
    public void A_shop_mission_done_in_the_menu_is_replaced_at_once()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var missions = app.Find<SubRunMissionManager>();
        // The test rests on the third slot holding a shop mission at the start; otherwise buying a
        // shield would not complete it.
        Assert.IsType<SubRunShopMission>(missions.Missions[missions.MissionID[2]]);
        app.Tap("Arrow").Wait(0.5f).Tap("商店").Wait(0.6f).Tap("Buy" + SubRunGUIManager.ShieldName).Step();
        // Mission 2 is done and marked, and mission 3, the next one not in a slot, takes its place
        // without a run being started.
        Assert.Equal([0, 1, 3], missions.MissionID);
        Assert.Equal('1', missions.Data[2]);
        Assert.True(app.Shows(missions.Missions[2]!.MissionDescription()));
    }

    [Fact]
    public void The_sound_button_turns_the_effects_off_and_keeps_the_choice()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        // Heard once while the sound is on, which proves that the listener works; without this the
        // last check could pass for the wrong reason.
        app.Find<SubRunAudioManager>().PlayCoinCollected();
        Assert.Contains(SubmarineRunnerArt.CoinCollected, heard);
        app.Tap("Arrow").Wait(0.5f).Tap("声音").Step();
        // The default of 1 makes a missing key fail here, so 0 can only come from a stored choice.
        Assert.Equal(0, Prefs.GetInt(SubRunSaveManager.AudioKey, 1));
        // Drops the clip heard earlier, which would otherwise still be found below.
        heard.Clear();
        app.Find<SubRunAudioManager>().PlayCoinCollected();
        Assert.DoesNotContain(SubmarineRunnerArt.CoinCollected, heard);
    }
}
