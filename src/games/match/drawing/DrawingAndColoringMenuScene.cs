namespace Lumora.Games.Match.Drawing;

/// <summary>The menu: an easel with the shared start menu, which opens the pages of the chosen skin.</summary>
internal static class DrawingAndColoringMenuScene
{
    public static void Build(Scene scene)
    {
        TrainingScene.Flat(halfHeight: 5);
        Stage.InWorld(11.4f, 9.4f, Backdrops.Classroom());
        var easel = scene.Add("Easel").At(3.2f, -0.6f);
        easel.Add(new SpriteRenderer(Easel, 1));
        scene.Add("Piko").At(-3.9f, -2.6f).Add(new SpriteRenderer(Mascot.Waving.WithWidth(2.4f), 2));
        var loader = scene.Add(new DrawingAndColoringLoadScene());
        GameStartPanel.Create(loader.LoadScene);
    }

    /// <summary>An easel holding a page half coloured in, with crayons on its ledge.</summary>
    private static Sprite Easel { get; } =
        Draw.Sprite(
                400,
                520,
                pen =>
                {
                    pen.Path("M120 60L40 510M280 60L360 510M200 40L200 500", Brush.Stroke(Color.Hex(0xA0703C), 18));
                    pen.Box(50, 40, 300, 320, Brush.Solid(Color.White).Shadowed(), 14);
                    pen.Ellipse(200, 180, 95, 85, Color.Hex(0xFFD84A));
                    pen.Ellipse(200, 180, 95, 85, Brush.Stroke(Theme.Ink, 7));
                    pen.Circle(165, 160, 12, Theme.Ink);
                    pen.Circle(235, 160, 12, Theme.Ink);
                    pen.Path("M160 210Q200 245 240 210", Brush.Stroke(Theme.Ink, 7));
                    pen.Box(80, 290, 240, 40, Color.Hex(0x86D36E), 8);
                    pen.Box(40, 360, 320, 24, Color.Hex(0xC98A4B), 8);
                    pen.Picture("crayon", 120, 335, 80, -30);
                    pen.Picture("paintbrush", 260, 330, 90, 20);
                }
            )
            .WithWidth(4.2f);
}

/// <summary>Opens the scene of the skin chosen in the menu.</summary>
public sealed class DrawingAndColoringLoadScene : Component
{
    public void LoadScene()
    {
        var skin = Prefs.GetInt(DrawingAndColoring.SkinKey);
        GameScenes.Load($"{DrawingAndColoring.MenuScene}{skin}");
    }
}
