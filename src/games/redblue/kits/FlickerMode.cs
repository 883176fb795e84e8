namespace Lumora.Games.RedBlue.Kits;

/// <summary>Which objects of play blink; stored by its number under <see cref="FlickerSettings.ChoiceKey"/>.</summary>
public enum FlickerMode
{
    /// <summary>The objects that the child controls.</summary>
    Player = 0,

    /// <summary>The other objects of play.</summary>
    Other = 1,

    /// <summary>Both, in one filter colour.</summary>
    OneColor = 2,

    /// <summary>One of the other three, drawn anew at each start of play.</summary>
    Random = 3,
}
