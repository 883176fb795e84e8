/*
 * Builds a tunnel segment in code: one node that holds a burst effect, an obstacle root and a
 * child node for each entry in BoxTunnelLayouts.All. Segment makes the root first, because Layout
 * hands it to each obstacle; Layout fills the walls with blocks, adds the layout's extra and
 * returns the obstacle for the root's list. The layouts and the segment itself are handed over
 * switched off. Item and Explosion go to the root as factories that build a new node on each call,
 * while the pick-up effect is a single node kept under the segment.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Builds a segment with all its layouts, and the pick-up that the layouts place.</summary>
internal static class BoxTunnelSegments
{
    /// <summary>
    /// Half a unit inside the tunnel's half size: a Half of 3 would give a range of -2.5 to 2.5 on
    /// both axes.
    /// </summary>
    private const float Limit = BoxTunnelLayouts.Half - 0.5f;

    /// <summary>What the segments are painted with and whom their parts tell: the spawner is made after its templates.</summary>
    public sealed record Parts(
        BoxTunnelStyles.Materials Materials,
        BoxTunnelGameManager Game,
        Func<BoxTunnelObstaclesManager> Obstacles,
        BoxTunnelChangerManager Changer
    );

    /// <summary>
    /// Calls parts.Obstacles() at once, so the spawner has to exist by the time a segment is built,
    /// though not yet when Parts is made.
    /// </summary>
    public static Node Segment(Parts parts)
    {
        var node = new Node("Segment");
        var effect = node.AddChild("PickupEffect");
        effect.Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                Burst = 16,
                Lifetime = (0.3f, 0.6f),
                Speed = (2, 5),
                Size = (0.2f, 0.45f),
                In3D = true,
                Palette = [Theme.Gold, Color.White],
            }
        );
        var root = node.Add(
            new BoxTunnelObstacleRoot(parts.Game, parts.Obstacles())
            {
                HorizontalLimit = new(-Limit, Limit),
                VerticalLimit = new(-Limit, Limit),
                Explosion = Explosion,
                PickupEffect = effect,
                ItemPrefab = () => Item(parts),
            }
        );
        foreach (var layout in BoxTunnelLayouts.All)
            root.AllObstacles.Add(Layout(node, root, layout, parts));
        // Made for the pool, it waits switched off until it is sent.
        node.Active = false;
        return node;
    }

    private static BoxTunnelObstacle Layout(
        Node segment,
        BoxTunnelObstacleRoot root,
        BoxTunnelLayouts.Layout layout,
        Parts parts
    )
    {
        var node = segment.AddChild($"Layout{layout.ID}");
        // Goes through twelve places, three cells on each of four walls, and fills those that are
        // not free: a layout with two free cells gets ten blocks.
        for (var wall = 0; wall < 4; wall++)
        for (var cell = 0; cell < 3; cell++)
            if (!layout.IsFree(wall, cell))
                Block(node, BoxTunnelLayouts.BlockOf(wall, cell), parts);
        AddExtra(node, layout.Extra, parts);
        // Null and empty differ here: a null Sequence or Rejects turns its flag off and passes an
        // empty list, while a list that is empty but not null leaves the flag on.
        var obstacle = node.Add(
            new BoxTunnelObstacle(root)
            {
                ID = layout.ID,
                ExtraSpaceTime = layout.ExtraSpaceTime,
                UseSequence = layout.Sequence is not null,
                Sequence = layout.Sequence ?? [],
                ApplyRejects = layout.Rejects is not null,
                Rejects = layout.Rejects ?? [],
            }
        );
        node.Active = false;
        return obstacle;
    }

    /// <summary>
    /// The collider is a unit cube and the node's scale gives the block its size, so Growers can
    /// enlarge a block by its scale alone. As a trigger the collider reports a touch and does not
    /// push the box back.
    /// </summary>
    private static Node Block(Node layout, (Vector3 At, Vector3 Size) box, Parts parts)
    {
        var block = layout.AddChild("Block").At(box.At).Scaled(box.Size.X, box.Size.Y, box.Size.Z);
        block.Add(new MeshRenderer(BoxTunnelArt.Block, parts.Materials.ObstaclesMat));
        block.Add(new BoxCollider3D(Vector3.One) { IsTrigger = true });
        block.Add(new BoxTunnelObstacleCollision(parts.Game));
        return block;
    }

    /// <summary>
    /// Extras are placed without asking IsFree, so a layout has to leave their cells on wall 0
    /// free, or two blocks start in the same place: cell 0 for Slider, cells 0 and 2 for Growers,
    /// cell 1 for Gate. A value with no case adds nothing.
    /// </summary>
    private static void AddExtra(Node layout, BoxTunnelLayouts.Extra extra, Parts parts)
    {
        switch (extra)
        {
            case BoxTunnelLayouts.Extra.Slider:
                Slider(layout, parts);
                break;
            case BoxTunnelLayouts.Extra.Growers:
                Growers(layout, parts);
                break;
            case BoxTunnelLayouts.Extra.Gate:
                Gate(layout, parts);
                break;
            case BoxTunnelLayouts.Extra.Pad:
            {
                var pad = layout.AddChild("ChangePad").At(0, -BoxTunnelLayouts.Half + 0.05f, 0);
                pad.Add(new MeshRenderer(BoxTunnelArt.Pad) { CastsShadow = false });
                // The trigger reaches from 0.1 below the pad's origin to 1.3 above it, which is
                // 0.6 less and plus half of 1.4.
                pad.Add(new BoxCollider3D(new(3, 1.4f, 2)) { IsTrigger = true, Offset = new(0, 0.6f, 0) });
                pad.Add(new BoxTunnelChangeDetector(parts.Changer) { Side = BoxTunnelLevelSides.Up });
                break;
            }
            case BoxTunnelLayouts.Extra.Fan:
            {
                var fan = layout.AddChild("Fan");
                // The fan gets no collider, so it cannot be hit. It shares the item material and
                // changes colour with the pick-ups when a style is applied.
                fan.Add(new MeshRenderer(BoxTunnelArt.Fan, parts.Materials.ItemMat));
                fan.Add(new BoxTunnelAutoRotate { Speed = 90 });
                break;
            }
        }
    }

    /// <summary>A block that slides across to the next cell as the box comes near.</summary>
    private static void Slider(Node layout, Parts parts)
    {
        var slider = Block(layout, BoxTunnelLayouts.BlockOf(0, 0), parts);
        layout.Add(
            new BoxTunnelObstacleDynamic([
                Moving(
                    slider,
                    position: new()
                    {
                        Enable = true,
                        To = slider.LocalPosition with { X = BoxTunnelLayouts.Cell },
                        Lerp = 4,
                        Delay = 0.3f,
                    }
                ),
            ])
        );
    }

    /// <summary>Two small blocks in the outer cells that grow to full size.</summary>
    private static void Growers(Node layout, Parts parts)
    {
        var growers = new List<BoxTunnelDynamicInfo>();
        foreach (var cell in new[] { 0, 2 })
        {
            var (at, size) = BoxTunnelLayouts.BlockOf(0, cell);
            // Starts at three tenths of the full size, so a side of 2 begins as 0.6 and grows back
            // to 2.
            var grower = Block(layout, (at, size * 0.3f), parts);
            growers.Add(
                Moving(
                    grower,
                    scale: new()
                    {
                        Enable = true,
                        To = size,
                        Lerp = 3,
                        Delay = 0.5f,
                    }
                )
            );
        }
        layout.Add(new BoxTunnelObstacleDynamic(growers));
    }

    /// <summary>A block in the middle cell that turns a quarter round.</summary>
    private static void Gate(Node layout, Parts parts)
    {
        var gate = Block(layout, BoxTunnelLayouts.BlockOf(0, 1), parts);
        layout.Add(
            new BoxTunnelObstacleDynamic([
                Moving(
                    gate,
                    rotation: new()
                    {
                        Enable = true,
                        To = new(0, 90, 0),
                        Lerp = 3,
                        Delay = 0.4f,
                    }
                ),
            ])
        );
    }

    /// <summary>
    /// A caller passes the one change it wants, with Enable set; the other two become default
    /// instances, so no null reaches BoxTunnelDynamicInfo.
    /// </summary>
    private static BoxTunnelDynamicInfo Moving(
        Node part,
        BoxTunnelPositionDynamic? position = null,
        BoxTunnelRotationDynamic? rotation = null,
        BoxTunnelScaleDynamic? scale = null
    ) => new(part, position ?? new(), rotation ?? new(), scale ?? new());

    /// <summary>
    /// Asks for the spawner again on each call and returns a node without a parent, which the
    /// caller has to place.
    /// </summary>
    public static Node Item(Parts parts)
    {
        var item = new Node("Item");
        item.Add(new MeshRenderer(BoxTunnelArt.Star, parts.Materials.ItemMat));
        item.Add(new SphereCollider3D(0.7f) { IsTrigger = true });
        item.Add(new BoxTunnelItemPickUp(parts.Game, parts.Obstacles()));
        item.Add(new BoxTunnelAutoRotate { Speed = 120 });
        return item;
    }

    private static Node Explosion()
    {
        var blast = new Node("Explosion");
        blast.Add(
            new ParticleEmitter(Shapes.Square)
            {
                Burst = 30,
                Lifetime = (0.4f, 0.9f),
                Speed = (3, 8),
                Size = (0.15f, 0.4f),
                In3D = true,
                Palette = [Theme.Orange, Theme.Gold, Color.White],
            }
        );
        return blast;
    }
}
