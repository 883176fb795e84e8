namespace Lumora.Games.LevelPacks;

/// <summary>Works the screens and popups that the three games share.</summary>
internal static class PackHand
{
    /// <summary>Longer than any screen's or popup's transition.</summary>
    public const float SettleSeconds = 0.6f;

    /// <summary>Taps each control in turn and waits for what it opens.</summary>
    public static TestApp Choose(this TestApp app, params string[] controls) =>
        controls.Aggregate(app, (_, control) => app.Tap(control).Wait(SettleSeconds));
}
