using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>
/// A shelf of low-poly models. Scenery and vehicles stand on y = 0; pick-ups and clouds are centred. Vehicles and Piko
/// head along +z; houses and pick-ups show their face to a camera that looks along +z. They are shared: never change one.
/// </summary>
public static class Models
{
    private static readonly ConcurrentDictionary<(string Name, Color Color), Mesh> Made = new();

    /// <summary>2.5 high.</summary>
    public static Mesh Tree(Color? leaves = null) => Model(NatureModels.Tree, leaves ?? Hex(0x62C95F));

    /// <summary>2.7 high.</summary>
    public static Mesh Pine(Color? needles = null) => Model(NatureModels.Pine, needles ?? Hex(0x35A970));

    /// <summary>2.6 high.</summary>
    public static Mesh Palm(Color? leaves = null) => Model(NatureModels.Palm, leaves ?? Hex(0x4CC366));

    /// <summary>1.6 high.</summary>
    public static Mesh Cactus(Color? color = null) => Model(NatureModels.Cactus, color ?? Hex(0x5CBF6B));

    /// <summary>1.3 wide.</summary>
    public static Mesh Bush(Color? leaves = null) => Model(NatureModels.Bush, leaves ?? Hex(0x4FB963));

    /// <summary>1.2 wide.</summary>
    public static Mesh Rock(Color? color = null) => Model(NatureModels.Rock, color ?? Hex(0xA3ADC2));

    /// <summary>0.6 high.</summary>
    public static Mesh Flower(Color? petals = null) => Model(NatureModels.Flower, petals ?? Hex(0xF0628F));

    /// <summary>0.65 high.</summary>
    public static Mesh Mushroom(Color? cap = null) => Model(NatureModels.Mushroom, cap ?? Hex(0xF2545B));

    /// <summary>8 wide and 5 high.</summary>
    public static Mesh Mountain(Color? color = null) => Model(NatureModels.Mountain, color ?? Hex(0x93A9D6));

    /// <summary>3 wide.</summary>
    public static Mesh Cloud(Color? color = null) => Model(NatureModels.Cloud, color ?? White);

    /// <summary>For clouds: brighter than white, or they would be grey underneath.</summary>
    public static Material Vapour() => new() { Color = new(1.25f, 1.25f, 1.25f), Fogged = false };

    /// <summary>2 by 2, and 2.4 high.</summary>
    public static Mesh House(Color? roof = null) => Model(TownModels.House, roof ?? Hex(0xF2645B));

    /// <summary>2 by 2, and 4.3 high.</summary>
    public static Mesh Building(Color? walls = null) => Model(TownModels.Building, walls ?? Hex(0x8FC8F5));

    /// <summary>2 long, along x; it joins up with itself.</summary>
    public static Mesh Fence(Color? color = null) => Model(TownModels.Fence, color ?? Hex(0xFFFDF7));

    /// <summary>A unit cube.</summary>
    public static Mesh Crate(Color? wood = null) => Model(TownModels.Crate, wood ?? Hex(0xE8B678));

    /// <summary>1 high.</summary>
    public static Mesh Barrel(Color? wood = null) => Model(TownModels.Barrel, wood ?? Hex(0xD29655));

    /// <summary>0.8 high.</summary>
    public static Mesh TrafficCone(Color? color = null) => Model(TownModels.TrafficCone, color ?? Hex(0xFF8A3D));

    /// <summary>2 high.</summary>
    public static Mesh Flag(Color? cloth = null) => Model(TownModels.Flag, cloth ?? Hex(0xF2545B));

    /// <summary>1.1 wide and 2 long.</summary>
    public static Mesh Car(Color? paint = null) => Model(VehicleModels.Car, paint ?? Hex(0xF2545B));

    /// <summary>1.3 wide and 3 long.</summary>
    public static Mesh Truck(Color? paint = null) => Model(VehicleModels.Truck, paint ?? Hex(0x2E9BF0));

    /// <summary>2.4 across the wings; centred.</summary>
    public static Mesh Aeroplane(Color? paint = null) => Model(VehicleModels.Aeroplane, paint ?? Hex(0xF2545B));

    /// <summary>1 high.</summary>
    public static Mesh Piko(Color? down = null) => Model(ToyModels.Chick, down ?? Hex(0xFFD84A));

    /// <summary>1 across.</summary>
    public static Mesh Coin(Color? metal = null) => Model(ToyModels.Coin, metal ?? Hex(0xFFC83D));

    /// <summary>1 across.</summary>
    public static Mesh Gem(Color? color = null) => Model(ToyModels.Gem, color ?? Hex(0x4FD0F5));

    /// <summary>1 across.</summary>
    public static Mesh Star(Color? color = null) => Model(ToyModels.Star, color ?? Hex(0xFFD23F));

    /// <summary>1 across.</summary>
    public static Mesh Heart(Color? color = null) => Model(ToyModels.Heart, color ?? Hex(0xF2546F));

    private static Mesh Model(Action<ModelBuilder, Color> build, Color color, [CallerMemberName] string name = "") =>
        Made.GetOrAdd(
            (name, color),
            static (key, build) =>
            {
                var model = new ModelBuilder();
                build(model, key.Color);
                return model.Build();
            },
            build
        );
}
