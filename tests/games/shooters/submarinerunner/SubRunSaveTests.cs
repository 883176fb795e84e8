namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunSaveTests
{
    [Fact]
    public void First_use_stores_the_starting_values_and_fills_the_slots_in_catalogue_order()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var save = SubRunSaveManager.Current;
        Assert.Equal(
            (1500, 0, 0, 0, 0, 0),
            (save.coinAmmount, save.bestDistance, save.extraSpeed, save.shield, save.sonicWave, save.revive)
        );
        Assert.Equal((0, 0, 0, 1), (save.currentSkinID, save.skin2Unlocked, save.skin3Unlocked, save.audioEnabled));
        Assert.Equal(1500, Prefs.GetInt(SubRunSaveManager.CoinKey));
        Assert.Equal([0, 1, 2], save.missionID);
        Assert.Equal(
            new string('0', SubRunMissionCatalogue.Create().Length),
            Prefs.GetString(SubRunSaveManager.MissionsKey)
        );
        Assert.Equal(2, Prefs.GetInt(SubRunSaveManager.MissionKey(2)));
    }

    [Fact]
    public void A_store_without_the_sound_key_loads_with_the_sound_off()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(SubRunSaveManager.CoinKey, 40);
        app.OpenDirectly(SubmarineRunner.SceneName).Step(2);
        Assert.Equal((40, 0), (SubRunSaveManager.Current.coinAmmount, SubRunSaveManager.Current.audioEnabled));
        Assert.False(app.Find<SubRunAudioManager>().audioEnabled);
    }

    [Fact]
    public void A_shorter_catalogue_drops_all_marks_and_a_longer_one_keeps_them()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var missions = app.Find<SubRunMissionManager>();
        var save = SubRunSaveManager.Current;
        var count = missions.missions.Length;

        save.missionDataString = "1" + new string('0', count - 2);
        save.missionID = [1, 2, 3];
        missions.LoadData();
        Assert.Equal('1', missions.data[0]);
        Assert.Equal(count, missions.data.Length);
        Assert.Equal([1, 2, 3], missions.missionID);

        save.missionDataString = "1" + new string('0', count);
        missions.LoadData();
        Assert.Equal(new string('0', count), missions.data);
        Assert.Equal([0, 1, 2], missions.missionID);
    }
}
