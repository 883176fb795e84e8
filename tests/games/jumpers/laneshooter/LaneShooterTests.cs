namespace Lumora.Games.Jumpers.LaneShooter;

public sealed class LaneShooterTests
{
    [Fact]
    public void The_last_shot_leaves_and_a_collected_weapon_gives_one_more()
    {
        using var app = Started(LaneShooter.RedGreenScene);
        var (manager, player) = (app.Find<VuzirudivManager>(), app.Find<VuzirudivPlayer>());
        manager.WuQiCount = 1;
        app.Tap(Key.Space).Step();
        Assert.Equal(0, manager.WuQiCount);
        Assert.Single(Scenes.FindAll<VuzirudivShot>());
        app.Wait(VuzirudivShot.Life + 0.1f);
        app.Tap(Key.Space).Step();
        Assert.Empty(Scenes.FindAll<VuzirudivShot>());
        Assert.Equal(0, manager.WuQiCount);
        var weapon = Item(manager, ItemType.Wuqi, player.Node.Position.X + 0.3f, 0);
        app.Step(3);
        Assert.False(weapon.IsAlive);
        Assert.Equal(1, manager.WuQiCount);
        app.Tap(Key.Space).Step();
        Assert.Single(Scenes.FindAll<VuzirudivShot>());
    }

    [Theory]
    [InlineData(LaneShooter.RedGreenScene, 0, 1, 0)]
    [InlineData(LaneShooter.HeadsetScene, 0, 1, 0)]
    [InlineData(LaneShooter.RedBlueScene, 0, 0, 1)]
    public void Items_player_and_shots_share_the_scene_colours(string scene, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1), LaneShooterColours.Second(scene));
        using var app = Started(scene);
        var manager = app.Find<VuzirudivManager>();
        // One more than there are lanes: the last finds none free and sends nothing.
        for (var index = 0; index <= LaneShooterScene.Heights.Length; index++)
            manager.RandomItem();
        Assert.Equal(LaneShooterScene.Heights.Length, Scenes.FindAll<VuzirudivItem>().Count());
        Color[] allowed = [LaneShooterColours.Red, new(r, g, b, 1)];
        Assert.All(Scenes.FindAll<VuzirudivItem>(), item => Assert.Contains(item.SpriteRenderer.Color, allowed));
        Assert.Contains(app.Find<VuzirudivPlayer>().Node.Get<SpriteRenderer>()!.Color, allowed);
    }

    [Fact]
    public void Monsters_score_their_hit_points_obstacles_absorb_shots_and_weapons_let_them_pass()
    {
        using var app = Started(LaneShooter.RedBlueScene);
        var (manager, player) = (app.Find<VuzirudivManager>(), app.Find<VuzirudivPlayer>());
        var x = player.Node.Position.X + 3.5f;
        var weapon = Item(manager, ItemType.Wuqi, x, 0);
        var rock = Item(manager, ItemType.ZangAi, x + 1.5f, 0);
        app.Tap(Key.Space).Wait(VuzirudivShot.Life);
        Assert.True(weapon.IsAlive && rock.IsAlive);
        Assert.Equal(0, manager._score);
        weapon.Destroy();
        rock.Destroy();
        var monster = Item(manager, ItemType.GuaiWu, x + 2.5f, 0).Get<VuzirudivItem>()!;
        var points = monster._guaiWuBlood;
        for (var shot = 0; shot < points; shot++)
            app.Tap(Key.Space).Wait(VuzirudivShot.Life);
        Assert.False(monster.IsAlive);
        Assert.Equal(points, manager._score);
    }

    [Fact]
    public void An_item_three_units_in_still_blocks_its_lane()
    {
        using var app = Started(LaneShooter.RedGreenScene);
        var manager = app.Find<VuzirudivManager>();
        var spawn = 0.85f - manager._width;
        var item = Item(manager, ItemType.ZangAi, spawn - VuzirudivManager.LaneRoom, LaneShooterScene.Heights[1]);
        Assert.False(manager.IsCreatItem(1));
        Assert.True(manager.IsCreatItem(0));
        item.Position = new(spawn - VuzirudivManager.LaneRoom - 0.01f, LaneShooterScene.Heights[1], 0);
        Assert.True(manager.IsCreatItem(1));
    }

    [Fact]
    public void A_free_choice_asks_from_the_menu_and_plays_as_normal_when_started_at_once()
    {
        using var app = new TestApp();
        app.Arrive();
        GameStatic.GameTrainDifficulty = 3;
        app.OpenDirectly(LaneShooter.RedGreenScene).Tap("开始游戏").WaitForText("困难").Tap("困难").Step();
        var manager = app.Find<VuzirudivManager>();
        Assert.Equal(20, manager.WuQiCount);
        Assert.Equal(2, Prefs.GetInt(LaneShooter.RedGreenScene + "Over"));
        app.OpenDirectly(LaneShooter.HeadsetScene).Step();
        Assert.Equal(30, app.Find<VuzirudivManager>().WuQiCount);
    }

    private static TestApp Started(string scene)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        if (!scene.Contains("VR", StringComparison.Ordinal))
            app.Tap("开始游戏");
        app.Step();
        return app;
    }

    private static Node Item(VuzirudivManager manager, ItemType type, float x, float y)
    {
        var item = Node.Build(manager.ItemPre);
        item.SetParent(manager.Pool);
        var skin = manager.SkinsList.First(entry => entry.Type == type);
        item.Get<VuzirudivItem>()!.SetItem(skin with { });
        item.Position = new(x, y, 0);
        item.Get<VuzirudivItem>()!.Enabled = true;
        return item;
    }
}
