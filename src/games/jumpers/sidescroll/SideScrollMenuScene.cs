namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Builds the menu scene: the main menu, the world choice and a page of level buttons for each world.</summary>
internal static class SideScrollMenuScene
{
    public static void Build(Scene scene)
    {
        // The grating shows as a border round the view, which the backdrop fills.
        var camera = Camera.Flat(5);
        Grating.Around(camera);
        var view = camera.HalfSizeAt(1) * 2;
        Stage.InWorld(view.X, view.Y, SideScrollLook.Meadow.Sky);
        scene
            .Add("Penguin")
            .At(-5.5f, -3.2f)
            .Add(new SpriteRenderer(SideScrollArt.Penguin.WithWidth(2.2f), SideScrollArt.ActorOrder));
        scene.Add("Castle").At(5.8f, -3.6f).Add(new SpriteRenderer(SideScrollArt.Castle, SideScrollArt.DecorOrder));
        scene.Add(new SideScrollMenuHomeScreen(SideScrollSession.Instance));
    }
}
