namespace Lumora.Art;

/// <summary>The character of a generated tune.</summary>
public enum Mood
{
    /// <summary>A bright marimba tune: menus and casual games.</summary>
    Cheerful,

    /// <summary>Plucked and bouncing: jumpers and silly games.</summary>
    Playful,

    /// <summary>Slow piano: puzzles and board games.</summary>
    Calm,

    /// <summary>A music box over long chords: rest and bedtime stories.</summary>
    Dreamy,

    /// <summary>A flute on the march, in a minor key.</summary>
    Adventure,

    /// <summary>Quick arcade sounds with drums: runners and shooters.</summary>
    Racing,

    /// <summary>Sparse bells in a minor key: space and the deep sea.</summary>
    Mysterious,
}
