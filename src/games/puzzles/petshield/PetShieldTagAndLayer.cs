namespace Lumora.Games.Puzzles.PetShield;

/// <summary>What a thing is to the others when they touch.</summary>
public enum PetShieldTag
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
public enum PetShieldLayer
{
    Default,
    Game,
    OnDraw,
    Drawing,
    Wall,
    Water,
}

/// <summary>The contact tag and layer kind of a thing; contacts with things without one are ignored.</summary>
public sealed class PetShieldTagAndLayer(PetShieldTag tagType, PetShieldLayer layerType) : Component
{
    /// <summary>The engine's layers start here, clear of those that the app uses.</summary>
    public const int FirstLayer = 10;

    /// <summary>Things on it do not collide with each other: the pointer and the dots.</summary>
    public const int IgnoreRaycastLayer = FirstLayer + 6;

    public PetShieldTag TagType { get; } = tagType;
    public PetShieldLayer LayerType { get; } = layerType;

    public static int LayerOf(PetShieldLayer type) => FirstLayer + (int)type;

    /// <summary>The tag of what a contact met, or null for a thing that takes no part in contacts.</summary>
    public static PetShieldTag? TagOf(Contact contact) =>
        (contact.Other.Node.Get<PetShieldTagAndLayer>() ?? contact.OtherRoot.Get<PetShieldTagAndLayer>())?.TagType;

    protected override void OnCreate() => Node.Layer = LayerOf(LayerType);
}
