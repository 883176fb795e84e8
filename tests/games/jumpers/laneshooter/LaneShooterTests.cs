/*
 * Runs the lane shooter's scenes in a TestApp and checks shots, lanes, colours, scoring, room for
 * new items and difficulty. A test mostly gets a running game from Started, then finds the
 * LaneShooterGame and, where it needs the hero, the Shooter. Item puts a chosen kind of item at an
 * exact place, so a meeting does not hang on what RandomItem would send. State is set first, the
 * app then runs some frames, and the asserts read what came of it.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

public sealed class LaneShooterTests
{
    [Fact]
    public void The_last_shot_leaves_and_a_collected_weapon_gives_one_more()
    {
        using var app = Started(LaneShooter.RedGreenScene);
        var (manager, player) = (app.Find<LaneShooterGame>(), app.Find<Shooter>());
        manager.Shots = 1;
        app.Tap(Key.Space).Step();
        Assert.Equal(0, manager.Shots);
        // A shot leaves half a unit ahead of the player, in its lane.
        var projectile = Assert.Single(Scenes.FindAll<Projectile>()).Node;
        var shot = projectile.Position - player.Node.Position;
        Assert.Equal(0, shot.Y);
        // Drawn for one eye, like the items: red or green.
        Color[] pure = [new(1, 0, 0, 1), new(0, 1, 0, 1)];
        Assert.Contains(projectile.Children.First().Get<SpriteRenderer>()!.Color, pure);
        // The upper bound adds 2 * 9 / 60 = 0.3 to the half unit, two frames of flight at 9 units
        // a second, and 0.01 for rounding: 0.81 in all.
        Assert.InRange(shot.X, 0.5f, 0.51f + 2 * 9 / 60f);
        app.Wait(0.9f + 0.1f);
        // With no shots left the key must neither make a projectile nor take the count below zero.
        // The second of waiting lets the first shot go, or Assert.Empty would find that one.
        app.Tap(Key.Space).Step();
        Assert.Empty(Scenes.FindAll<Projectile>());
        Assert.Equal(0, manager.Shots);
        // Lies 0.3 ahead at height 0, where the player stands before its first move, so the two
        // meet within the three steps.
        var weapon = Item(manager, ItemType.Weapon, player.Node.Position.X + 0.3f, 0);
        app.Step(3);
        Assert.False(weapon.IsAlive);
        Assert.Equal(1, manager.Shots);
        app.Tap(Key.Space).Step();
        Assert.Single(Scenes.FindAll<Projectile>());
    }

    [Fact]
    public void The_player_stands_at_nought_until_its_first_move_from_the_third_lane()
    {
        using var app = Started(LaneShooter.RedGreenScene);
        var player = app.Find<Shooter>();
        Assert.Equal(0, player.Node.Position.Y);
        player.UpArrow();
        // The first move counts from index 2: up gives 2 - 1 = 1, and the two moves down then give
        // 1 + 2 = 3.
        Assert.Equal(LaneShooterScene.Heights[1], player.Node.Position.Y);
        player.DownArrow();
        player.DownArrow();
        Assert.Equal(LaneShooterScene.Heights[3], player.Node.Position.Y);
    }

    [Theory]
    [InlineData(LaneShooter.RedGreenScene, 0, 1, 0)]
    [InlineData(LaneShooter.HeadsetScene, 0, 1, 0)]
    [InlineData(LaneShooter.RedBlueScene, 0, 0, 1)]
    public void Items_player_and_shots_share_the_scene_colours(string scene, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1), LaneShooterColours.Second(scene));
        using var app = Started(scene);
        var manager = app.Find<LaneShooterGame>();
        // One more than there are lanes: the last finds none free and sends nothing.
        for (var index = 0; index <= LaneShooterScene.Heights.Length; index++)
            manager.RandomItem();
        Assert.Equal(LaneShooterScene.Heights.Length, Scenes.FindAll<LaneItem>().Count());
        Color[] allowed = [new(1, 0, 0, 1), new(r, g, b, 1)];
        Assert.All(Scenes.FindAll<LaneItem>(), item => Assert.Contains(item.SpriteRenderer.Color, allowed));
        Assert.Contains(app.Find<Shooter>().Node.Get<SpriteRenderer>()!.Color, allowed);
    }

    [Fact]
    public void Monsters_score_their_hit_points_obstacles_absorb_shots_and_weapons_let_them_pass()
    {
        using var app = Started(LaneShooter.RedBlueScene);
        var (manager, player) = (app.Find<LaneShooterGame>(), app.Find<Shooter>());
        var x = player.Node.Position.X + 3.5f;
        var weapon = Item(manager, ItemType.Weapon, x, 0);
        var rock = Item(manager, ItemType.Obstacle, x + 1.5f, 0);
        // The items are 3.5 and 5 units ahead. At 9 units a second the wait is worth 8.1 units,
        // enough to cross the weapon and meet the rock.
        app.Tap(Key.Space).Wait(0.9f);
        Assert.True(weapon.IsAlive && rock.IsAlive);
        Assert.Equal(0, manager.Score);
        // The lane is cleared because the rock would stand in front of the monster and take its
        // shots.
        weapon.Destroy();
        rock.Destroy();
        var monster = Item(manager, ItemType.Monster, x + 2.5f, 0).Get<LaneItem>()!;
        // Read before the shooting, which destroys the monster. Each shot takes one hit point, so
        // the loop fires exactly as many as are needed, one at a time.
        var points = monster.MaxHealth;
        for (var shot = 0; shot < points; shot++)
            app.Tap(Key.Space).Wait(0.9f);
        Assert.False(monster.IsAlive);
        Assert.Equal(points, manager.Score);
    }

    [Fact]
    public void A_shot_that_lands_after_the_crash_scores_nothing_so_the_kept_best_is_the_score_shown()
    {
        using var app = Started(LaneShooter.RedBlueScene);
        var (manager, player) = (app.Find<LaneShooterGame>(), app.Find<Shooter>());
        // The target that the shot reaches only after the hero is gone.
        Item(manager, ItemType.Chest, player.Node.Position.X + 3.5f, 0);
        manager.Shots = 1;
        app.Tap(Key.Space);
        // Behind the muzzle, so that it meets the hero and not the shot.
        Item(manager, ItemType.Obstacle, player.Node.Position.X - 0.4f, 0);
        app.Step(2);
        Assert.False(player.Node.IsAlive);
        // The shot must outlive the hero, or the wait below would prove nothing about late hits.
        Assert.Single(Scenes.FindAll<Projectile>());
        app.Wait(0.9f);
        Assert.Equal(0, manager.Score);
        Assert.Equal(manager.Score, Prefs.GetInt(LaneShooter.RedBlueScene + "History"));
    }

    [Fact]
    public void An_item_three_units_in_still_blocks_its_lane()
    {
        using var app = Started(LaneShooter.RedGreenScene);
        var manager = app.Find<LaneShooterGame>();
        var spawn = 0.85f - manager.Width;
        var item = Item(manager, ItemType.Obstacle, spawn - 3, LaneShooterScene.Heights[1]);
        // Exactly three units from the spawn point still blocks lane 1, while lane 0 stays free; a
        // hundredth further on, lane 1 is free too.
        Assert.False(manager.HasRoom(1));
        Assert.True(manager.HasRoom(0));
        item.Position = new(spawn - 3 - 0.01f, LaneShooterScene.Heights[1], 0);
        Assert.True(manager.HasRoom(1));
    }

    [Theory]
    [InlineData(0, 40, 5)]
    [InlineData(1, 30, 4)]
    [InlineData(2, 20, 3)]
    public void Each_difficulty_gives_its_shots_and_seconds_between_items(int difficulty, int shots, float seconds)
    {
        using var app = Started(LaneShooter.RedBlueScene);
        var manager = app.Find<LaneShooterGame>();
        // Started has already begun a game, so this call has to replace its shots and seconds with
        // those of the given difficulty.
        manager.GameStart(difficulty);
        Assert.Equal((shots, seconds), (manager.Shots, manager.ItemSeconds));
    }

    [Fact]
    public void A_free_choice_asks_from_the_menu_and_plays_as_normal_when_started_at_once()
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.OpenDirectly(LaneShooter.RedGreenScene).Tap("开始游戏").WaitForText("困难").Tap("困难").Step();
        var manager = app.Find<LaneShooterGame>();
        Assert.Equal(20, manager.Shots);
        // The choice is kept under the scene's own key as an index, 2 for the hardest, which
        // matches the 20 shots.
        Assert.Equal(2, Prefs.GetInt(LaneShooter.RedGreenScene + "Over"));
        // No menu is tapped here, so nothing answers the question and the game takes difficulty 1
        // with its 30 shots.
        app.OpenDirectly(LaneShooter.HeadsetScene).Step();
        Assert.Equal(30, app.Find<LaneShooterGame>().Shots);
    }

    /// <summary>
    /// Opens a scene and brings it into play; the caller disposes the app. Scenes with "VR" in
    /// their name, in capitals, begin without the menu's start button, so it is not tapped for
    /// them.
    /// </summary>
    private static TestApp Started(string scene)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        if (!scene.Contains("VR", StringComparison.Ordinal))
            app.Tap("开始游戏");
        app.Step();
        return app;
    }

    private static Node Item(LaneShooterGame manager, ItemType type, float x, float y)
    {
        var item = Node.Build(manager.ItemTemplate);
        item.SetParent(manager.Pool);
        var skin = manager.SkinsList.First(entry => entry.Type == type);
        // The empty with-expression makes a copy, so what the item sets on its skin does not
        // change the entry in SkinsList.
        item.Get<LaneItem>()!.SetItem(skin with { });
        item.Position = new(x, y, 0);
        // Switched on last, when skin and place are already set.
        item.Get<LaneItem>()!.Enabled = true;
        return item;
    }
}
