namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Builds a segment with all its layouts, and the pick-up that the layouts place.</summary>
internal static class BoxTunnelSegments
{
    private const float Limit = BoxTunnelLayouts.Half - 0.5f;

    public static Node Segment(BoxTunnelStyles.Materials materials)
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
            new BoxTunnelObstacleRoot
            {
                HorizontalLimit = new(-Limit, Limit),
                VerticalLimit = new(-Limit, Limit),
                Explosion = Explosion,
                PickupEffect = effect,
                ItemPrefab = () => Item(materials),
            }
        );
        foreach (var layout in BoxTunnelLayouts.All)
            root.AllObstacles.Add(Layout(node, root, layout, materials));
        // Made for the pool, it waits switched off until it is sent.
        node.Active = false;
        return node;
    }

    private static BoxTunnelObstacle Layout(
        Node segment,
        BoxTunnelObstacleRoot root,
        BoxTunnelLayouts.Layout layout,
        BoxTunnelStyles.Materials materials
    )
    {
        var node = segment.AddChild($"Layout{layout.ID}");
        for (var wall = 0; wall < 4; wall++)
        for (var cell = 0; cell < 3; cell++)
            if (!layout.IsFree(wall, cell))
                Block(node, BoxTunnelLayouts.BlockOf(wall, cell), materials);
        AddExtra(node, layout.Extra, materials);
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

    private static Node Block(Node layout, (Vector3 At, Vector3 Size) box, BoxTunnelStyles.Materials materials)
    {
        var block = layout.AddChild("Block").At(box.At).Scaled(box.Size.X, box.Size.Y, box.Size.Z);
        block.Add(new MeshRenderer(BoxTunnelArt.Block, materials.ObstaclesMat));
        block.Add(new BoxCollider3D(Vector3.One) { IsTrigger = true });
        block.Add<BoxTunnelObstacleCollision>();
        return block;
    }

    private static void AddExtra(Node layout, BoxTunnelLayouts.Extra extra, BoxTunnelStyles.Materials materials)
    {
        switch (extra)
        {
            case BoxTunnelLayouts.Extra.Slider:
                Slider(layout, materials);
                break;
            case BoxTunnelLayouts.Extra.Growers:
                Growers(layout, materials);
                break;
            case BoxTunnelLayouts.Extra.Gate:
                Gate(layout, materials);
                break;
            case BoxTunnelLayouts.Extra.Pad:
            {
                var pad = layout.AddChild("ChangePad").At(0, -BoxTunnelLayouts.Half + 0.05f, 0);
                pad.Add(new MeshRenderer(BoxTunnelArt.Pad) { CastsShadow = false });
                pad.Add(new BoxCollider3D(new(3, 1.4f, 2)) { IsTrigger = true, Offset = new(0, 0.6f, 0) });
                pad.Add(new BoxTunnelChangeDetector { Side = BoxTunnelLevelSides.Up });
                break;
            }
            case BoxTunnelLayouts.Extra.Fan:
            {
                var fan = layout.AddChild("Fan");
                fan.Add(new MeshRenderer(BoxTunnelArt.Fan, materials.ItemMat));
                fan.Add(new BoxTunnelAutoRotate { Speed = 90 });
                break;
            }
        }
    }

    /// <summary>A block that slides across to the next cell as the box comes near.</summary>
    private static void Slider(Node layout, BoxTunnelStyles.Materials materials)
    {
        var slider = Block(layout, BoxTunnelLayouts.BlockOf(0, 0), materials);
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
    private static void Growers(Node layout, BoxTunnelStyles.Materials materials)
    {
        var parts = new List<BoxTunnelDynamicInfo>();
        foreach (var cell in new[] { 0, 2 })
        {
            var (at, size) = BoxTunnelLayouts.BlockOf(0, cell);
            var grower = Block(layout, (at, size * 0.3f), materials);
            parts.Add(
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
        layout.Add(new BoxTunnelObstacleDynamic(parts));
    }

    /// <summary>A block in the middle cell that turns a quarter round.</summary>
    private static void Gate(Node layout, BoxTunnelStyles.Materials materials)
    {
        var gate = Block(layout, BoxTunnelLayouts.BlockOf(0, 1), materials);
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

    private static BoxTunnelDynamicInfo Moving(
        Node part,
        BoxTunnelPositionDynamic? position = null,
        BoxTunnelRotationDynamic? rotation = null,
        BoxTunnelScaleDynamic? scale = null
    ) => new(part, position ?? new(), rotation ?? new(), scale ?? new());

    public static Node Item(BoxTunnelStyles.Materials materials)
    {
        var item = new Node("Item");
        item.Add(new MeshRenderer(BoxTunnelArt.Star, materials.ItemMat));
        item.Add(new SphereCollider3D(0.7f) { IsTrigger = true });
        item.Add<BoxTunnelItemPickUp>();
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
