/*
 * Builds the coin and the obstacles once, as shared static meshes standing on y = 0. The runner
 * comes from negative z, so the signs and the truck's fittings sit on that side. Chevron draws one
 * sign that is turned to suit: up for a jump, down for a roll.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The coin and the obstacles. Shape, colour and sign all tell how an obstacle is passed.</summary>
internal static class ItemModels
{
    private static readonly Color Post = Hex(0x4A5578);

    public static readonly Mesh Coin = new ModelBuilder().Add(Models.Coin(Hex(0xFFD43B)), scale: 0.62f).Build();

    /// <summary>
    /// The bar spans heights 0.28 to 0.64. Its front lies at z = -0.07, so signs at -0.08 stand
    /// clear of it.
    /// </summary>
    public static readonly Mesh Hurdle = new ModelBuilder()
        .Box(new(0, 0.46f, 0), new(1.56f, 0.36f, 0.14f), Theme.Red, bevel: 0.04f)
        .Group(new(0, 0.46f, -0.08f), Chevron, scale: new(0.55f))
        .Mirrored(side =>
            side.Box(new(0.62f, 0.2f, 0), new(0.1f, 0.4f, 0.1f), Post)
                .Box(new(0.62f, 0.04f, 0), new(0.18f, 0.08f, 0.5f), Post)
                .Group(new(0.48f, 0.46f, -0.08f), Chevron, scale: new(0.55f))
                .Sphere(new(0.62f, 0.69f, 0), 0.08f, Theme.Gold, sides: 6)
        )
        .Build();

    /// <summary>
    /// The board's lower edge is at 1.13, which leaves the way open beneath. The blue panel is 0.06
    /// smaller on each side and set 0.02 forward, so the white board shows as a frame.
    /// </summary>
    public static readonly Mesh Gate = new ModelBuilder()
        .Box(new(0, 1.46f, 0), new(1.66f, 0.66f, 0.1f), White, bevel: 0.04f)
        .Box(new(0, 1.46f, -0.02f), new(1.54f, 0.54f, 0.1f), Hex(0x1C6FD8))
        .Mirrored(side =>
            side.Box(new(0.77f, 0.6f, 0), new(0.1f, 1.2f, 0.1f), Post)
                .Box(new(0.77f, 0.04f, 0), new(0.2f, 0.08f, 0.5f), Post)
                .Group(new(0.37f, 1.46f, -0.08f), Chevron, new(0, 0, 180), new(0.85f))
        )
        .Build();

    /// <summary>
    /// The upper crate is smaller and turned by 7 degrees, so the two read as a stack and not as
    /// one block.
    /// </summary>
    public static readonly Mesh Crates = new ModelBuilder()
        .Group(default, crate => crate.Add(Models.Crate(Hex(0xE09A4A))), scale: new(1.4f, 1, 1.4f))
        .Group(Vector3.Up, crate => crate.Add(Models.Crate(Hex(0xF2B866))), new(0, 7, 0), new(1.22f, 0.85f, 1.22f))
        .Build();

    public static readonly Mesh Truck = new ModelBuilder()
        .Add(Models.Truck(Theme.Red), turn: new(0, 180, 0), scale: 1.1f)
        .Box(new(0, 0.36f, -1.63f), new(1.3f, 0.16f, 0.12f), White, bevel: 0.03f)
        .Box(new(0, 0.63f, -1.63f), new(0.42f, 0.2f, 0.04f), Post)
        .Sphere(new(0, 1.48f, -1.15f), 0.13f, Theme.Gold, sides: 8)
        .Build();

    /// <summary>Points up.</summary>
    private static void Chevron(ModelBuilder model) =>
        model.Extrude(
            default,
            [new(0, 0.24f), new(0.32f, -0.06f), new(0.2f, -0.2f), new(0, 0), new(-0.2f, -0.2f), new(-0.32f, -0.06f)],
            0.03f,
            White
        );
}
