namespace Lumora.Engine;

/// <summary>How a batch uses the per-pixel counter behind masks.</summary>
public enum StencilUse
{
    Off,

    /// <summary>Draws only where the counter is at the batch's level.</summary>
    Match,

    /// <summary>Draws nothing; adds one where the counter is at the batch's level and the picture is solid.</summary>
    Raise,

    /// <summary>Undoes <see cref="Raise"/>: takes one off where the counter is at the batch's level.</summary>
    Lower,
}
