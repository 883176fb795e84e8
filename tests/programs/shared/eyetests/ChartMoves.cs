namespace Lumora.Programs.EyeTests;

/// <summary>What a child does in the two tests that show an E.</summary>
internal static class ChartMoves
{
    private static readonly string[] Arrows = ["ArrowRight", "ArrowUp", "ArrowLeft", "ArrowDown"];

    /// <param name="answers">"+" for each right answer, "-" for each wrong one.</param>
    public static TestApp Answer(this TestApp app, string answers)
    {
        foreach (var answer in answers)
            app.Tap(Arrows[(app.Find<TumblingE>().Direction + (answer == '+' ? 0 : 1)) % Arrows.Length]);
        return app;
    }

    /// <summary>Drags a slider's knob to a share of its track; beyond an end, to that end.</summary>
    public static TestApp Slide(this TestApp app, string name, float share)
    {
        var slider = app.Step().FindAll<Slider>().Single(slider => slider.Node.Name == name);
        return app.Drag(slider.Handle!.ScreenCenter, slider.Track.ScreenBox.At(new(share, 0.5f)));
    }
}
