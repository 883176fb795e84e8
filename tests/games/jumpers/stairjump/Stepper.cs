namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Reads which of the next two slots has a platform, and taps the half of the screen that reaches it.</summary>
internal static class Stepper
{
    public static bool HasPlatform(this TestApp app, int slotsAhead)
    {
        var game = app.Find<StairJumpGame>();
        var target = app.Find<StairPlayer>().Node.Position2D + new Vector2(game.SmallSpace, 2) * slotsAhead;
        return game.Platforms.Any(platform =>
            platform.Node.IsActiveInScene && Vector2.Distance(platform.Node.Position2D, target) < 0.01f
        );
    }

    public static TestApp Jump(this TestApp app, bool isSmall) =>
        app.Tap(new Vector2(isSmall ? Display.Width * 0.25f : Display.Width * 0.75f, Display.Height * 0.5f));

    public static TestApp Climb(this TestApp app, int jumps)
    {
        var player = app.Find<StairPlayer>();
        for (var jump = 0; jump < jumps; jump++)
        {
            app.Jump(isSmall: app.HasPlatform(1)).WaitUntil(() => !player.IsMoving, 1);
            Assert.False(player.IsGameOver);
        }
        return app;
    }

    /// <summary>Jumps onto the nearest empty slot, climbing until one is in reach.</summary>
    public static TestApp JumpIntoGap(this TestApp app)
    {
        while (app.HasPlatform(1) && app.HasPlatform(2))
            app.Climb(1);
        return app.Jump(isSmall: !app.HasPlatform(1));
    }
}
