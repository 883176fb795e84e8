namespace Lumora.Games.RedBlue.Kits;

/// <summary>What a red/blue game makes blink under the flicker settings that a child stored on the panel.</summary>
internal static class Blinking
{
    /// <summary>Stores mode 2 (the child's things and the others, in one filter colour) and the slider's value.</summary>
    public static void ChooseBoth(int slider)
    {
        Prefs.SetInt("NowChoice", 2);
        Prefs.SetInt("SliderValue", slider);
    }

    /// <summary>At least <paramref name="least"/> things blink in the scene, every one of them at the same speed.</summary>
    public static void AllAt(float speed, int least = 2)
    {
        var blinking = Scenes.FindAll<Flicker>().Where(flicker => flicker.Enabled).ToList();
        Assert.True(blinking.Count >= least, $"{blinking.Count} things blink, not {least}");
        Assert.All(blinking, flicker => Assert.Equal(speed, flicker.Speed, 0.001f));
    }
}
