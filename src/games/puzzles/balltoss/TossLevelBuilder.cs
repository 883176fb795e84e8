namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Builds a level's things under one node, for the scene and for the level tool alike.</summary>
public static class TossLevelBuilder
{
    private const float Depth = 1.2f;

    /// <summary>The level's node, with its box, fans and buttons as components.</summary>
    public static Node Build(TossLevel level, int levelIndex, TossProgress progress)
    {
        var root = new Node("Level");
        foreach (var block in TossField.Room)
            Wall(root, "Room", block, null);
        foreach (var block in level.Blocks)
            Wall(root, "Wall", block, TossArt.Wood);
        var box = root.AddChild("Box").At(level.Box.X, level.Box.Y);
        box.Add(new TossBox(levelIndex, progress));
        foreach (var fan in level.Fans)
            root.AddChild("Fan").At(fan.X, fan.Y).Add(new TossFan());
        foreach (var button in level.Buttons)
        {
            var gate = Wall(root, "Gate", button.Gate, TossArt.Steel);
            gate.Add(new Body3D(BodyKind.Kinematic));
            var push = gate.AddChild("PushButton").At(0, button.Gate.Height / 2, 0);
            push.Add(new TossPushButton(gate, button.Slide));
        }
        return root;
    }

    /// <summary>A static box; without a material it is only a collider.</summary>
    public static Node Wall(Node parent, string name, TossBlock block, Material? material)
    {
        var wall = parent.AddChild(name).At(block.X, block.Y).Turned(block.Angle);
        wall.Add(new BoxCollider3D(new(block.Width, block.Height, Depth)) { Friction = 0.5f, Bounce = 0.3f });
        if (material is not null)
            wall.AddChild("Look")
                .Scaled(block.Width, block.Height, Depth)
                .Add(new MeshRenderer(Meshes.BevelledCube, material));
        return wall;
    }
}
