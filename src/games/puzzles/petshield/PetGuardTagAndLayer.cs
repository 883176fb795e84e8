namespace Lumora.Games.Puzzles.PetShield;

/// <summary>What a thing is to the others when they touch.</summary>
public enum PetGuardTag
{
    Default,
    Brick,
    Dog,
    Bee,
    Line,
    Lava,
    Water,
    Spike,
    Glass,
}

/// <summary>Which physics layer a thing lies on.</summary>
public enum PetGuardLayer
{
    Default,
    Game,
    OnDraw,
    Drawing,
    Wall,
    Water,
}

/// <summary>The contact tag and layer kind of a thing; contacts with things without one are ignored.</summary>
public sealed class PetGuardTagAndLayer(PetGuardTag tagType, PetGuardLayer layerType) : Component
{
    /// <summary>The engine's layers start here, clear of those that the app uses.</summary>
    public const int FirstLayer = 10;

    /// <summary>Things on it do not collide with each other: the pointer and the dots.</summary>
    public const int IgnoreRaycastLayer = FirstLayer + 6;

    public PetGuardTag TagType { get; } = tagType;
    public PetGuardLayer LayerType { get; } = layerType;

    public static int LayerOf(PetGuardLayer type) => FirstLayer + (int)type;

    /// <summary>The tag of what a contact met, or null for a thing that takes no part in contacts.</summary>
    public static PetGuardTag? TagOf(Contact contact) =>
        (contact.Other.Node.Get<PetGuardTagAndLayer>() ?? contact.OtherRoot.Get<PetGuardTagAndLayer>())?.TagType;

    protected override void OnCreate() => Node.Layer = LayerOf(LayerType);
}
