/*
 * Checks what the save manager and mission manager make of stored values: none at all, a partial
 * set, or mission marks whose length no longer fits the catalogue. Each test starts its own app,
 * gets past the splash and opens the scene. State is then read from the save manager's shared
 * instance and compared with the stored keys or with the managers found in the scene.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunSaveTests
{
    [Fact]
    public void First_use_stores_the_starting_values_and_fills_the_slots_in_catalogue_order()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var save = SubRunSaveManager.Instance;
        Assert.Equal(
            (1500, 0, 0, 0, 0, 0),
            (save.CoinAmount, save.BestDistance, save.ExtraSpeed, save.Shield, save.SonicWave, save.Revive)
        );
        Assert.Equal((0, 0, 0, 1), (save.CurrentSkinId, save.Skin2Unlocked, save.Skin3Unlocked, save.AudioEnabled));
        Assert.Equal(1500, Prefs.GetInt(SubRunSaveManager.CoinKey));
        Assert.Equal([0, 1, 2], save.MissionIds);
        // The marks are one character per catalogue mission, '0' while it is not done.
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
        // Written before the scene opens, because opening it loads the save. Getting 40 back
        // instead of the starting 1500 shows that the store counted as already used, so the absent
        // sound key reads 0 and not the starting 1.
        Prefs.SetInt(SubRunSaveManager.CoinKey, 40);
        app.OpenDirectly(SubmarineRunner.SceneName).Step(2);
        Assert.Equal((40, 0), (SubRunSaveManager.Instance.CoinAmount, SubRunSaveManager.Instance.AudioEnabled));
        Assert.False(app.Find<SubRunAudioManager>().AudioEnabled);
    }

    [Fact]
    public void A_shorter_catalogue_drops_all_marks_and_a_longer_one_keeps_them()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var missions = app.Find<SubRunMissionManager>();
        var save = SubRunSaveManager.Instance;
        var count = missions.Missions.Length;

        // One character short of the catalogue: a '1' and count - 2 zeros. Loading keeps the mark,
        // fills up to count and leaves the slots, which differ from the starting 0, 1, 2 so that a
        // reset would show.
        save.MissionDataText = "1" + new string('0', count - 2);
        save.MissionIds = [1, 2, 3];
        missions.LoadData();
        Assert.Equal('1', missions.Data[0]);
        Assert.Equal(count, missions.Data.Length);
        Assert.Equal([1, 2, 3], missions.MissionID);

        // Now count + 1 characters, one more than the catalogue has. Marks and slots both go back
        // to their starting values.
        save.MissionDataText = "1" + new string('0', count);
        missions.LoadData();
        Assert.Equal(new string('0', count), missions.Data);
        Assert.Equal([0, 1, 2], missions.MissionID);
    }

    [Fact]
    public void An_empty_slot_reads_completed_and_shows_no_progress()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var missions = app.Find<SubRunMissionManager>();
        // An id of -1 stands for an empty slot. The middle slot keeps its mission, to show that
        // "Completed" is not returned for every slot.
        missions.MissionID = [-1, missions.MissionID[1], -1];
        Assert.Equal(("Completed", "Completed"), (missions.GetMissionTexts()[0], missions.GetMissionTexts()[2]));
        Assert.Equal("", missions.GetMissionStats()[0]);
        Assert.NotEqual("Completed", missions.GetMissionTexts()[1]);
    }
}
