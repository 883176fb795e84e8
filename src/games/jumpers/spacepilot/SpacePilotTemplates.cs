/*
 * Builds the things that come down the corridor, a new tree of nodes at each call. Each method
 * makes a root, hangs coloured parts under it through Part, adds colliders where the thing can be
 * touched, and gives the root a SpacePilotGlobalObjectMover, so that the whole tree travels and is
 * destroyed together. Doors and lasers also get a manager for their own motion or timing. Node
 * names matter, because the ship tells life-ups, guards and hazards apart by them.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The things the controller places: doors from either wall, twin doors, lasers, scenery and life-ups.</summary>
internal sealed class SpacePilotTemplates(SpacePilotState state)
{
    private const float HiddenX = 2.8f;

    public Node Door(int doorDir)
    {
        // Only 1 means the right wall; other values build the left door, with the offsets
        // mirrored.
        var root = new Node(doorDir == 1 ? "DoorRight" : "DoorLeft");
        var door = Part(root, "Door", SpacePilotArt.DoorPanel, SpacePilotArt.DoorColour)
            .At(doorDir == 1 ? HiddenX : -HiddenX, 0, 0);
        door.Add(new BoxCollider3D(2.4f, 0.7f, 0.3f));
        var stand = Part(root, "Stand", SpacePilotArt.Stand, SpacePilotArt.DoorColour.Darker(0.3f))
            .At(doorDir == 1 ? 0.1f : -0.1f, 0, 0);
        root.Add(new SpacePilotGlobalObjectMover(state));
        root.Add(
            new SpacePilotDoorManager(state, doorDir, door, stand, SpacePilotArt.DoorAlarm, SpacePilotArt.DoorClose)
        );
        return root;
    }

    public Node TwinDoor()
    {
        var root = new Node("TwinDoor");
        var right = Part(root, "DoorRightHalf", SpacePilotArt.TwinPanel, SpacePilotArt.TwinColour).At(6.46f, 0, 0);
        // On the moving half and not on the root, so that the hurtful area closes with the
        // picture.
        right.Add(new BoxCollider3D(6, 0.7f, 0.3f));
        var left = Part(root, "DoorLeftHalf", SpacePilotArt.TwinPanel, SpacePilotArt.TwinColour).At(-6.46f, 0, 0);
        left.Add(new BoxCollider3D(6, 0.7f, 0.3f));
        root.Add(new SpacePilotGlobalObjectMover(state));
        root.Add(new SpacePilotTwinDoorManager(state, right, left, SpacePilotArt.DoorAlarm, SpacePilotArt.DoorClose));
        return root;
    }

    public Node Laser()
    {
        var root = new Node("Laser");
        var beam = root.AddChild("Beam")
            .Add(new MeshRenderer(SpacePilotArt.Beam, new Material { Color = SpacePilotArt.LaserRed, Lit = false }));
        // The box is 6.4 wide to span the emitters at -3.2 and 3.2. It sits with the beam, apart
        // from the emitters, so switching beam and box off leaves the emitters in sight.
        var hurt = beam.Node.Add(new BoxCollider3D(6.4f, 0.3f, 0.14f));
        Part(root, "EmitterRight", SpacePilotArt.Emitter, SpacePilotArt.LaserRed).At(3.2f, 0, 0);
        Part(root, "EmitterLeft", SpacePilotArt.Emitter, SpacePilotArt.LaserRed).At(-3.2f, 0, 0);
        root.Add(new SpacePilotGlobalObjectMover(state));
        root.Add(new SpacePilotLaserManager(state, beam, hurt, SpacePilotArt.LaserActive));
        return root;
    }

    public Node Lamps()
    {
        var root = new Node("Lamps");
        // Six lamps, at z 0, 1.2 and 2.4 on each side. They have no collider, so they cannot cost
        // a life.
        foreach (var side in new[] { -1, 1 })
            for (var row = 0; row < 3; row++)
                Part(root, "Lamp", SpacePilotArt.Lamp, Color.Hex(0xFFD84A)).At(side * 3.6f, 0.9f, row * 1.2f);
        root.Add(new SpacePilotGlobalObjectMover(state));
        return root;
    }

    public Node Pipes()
    {
        var root = new Node("Pipes");
        foreach (var side in new[] { -1, 1 })
            Part(root, "Pipe", SpacePilotArt.Pipe, Color.Hex(0x3DBE6C)).At(side * 3.55f, 1.0f, 0);
        root.Add(new SpacePilotGlobalObjectMover(state));
        return root;
    }

    public Node Planet()
    {
        var root = new Node("Planet");
        Part(root, "PlanetBody", SpacePilotArt.Planet, Color.Hex(0x2E9BF0)).At(-4.6f, -1.2f, 0);
        root.Add(new SpacePilotGlobalObjectMover(state));
        return root;
    }

    public Node LifeUp()
    {
        var root = new Node("LifeUpHelper");
        // The scale is on the picture alone; on the root it would shrink the colliders too.
        Part(root, "Heart", SpacePilotArt.Heart, SpacePilotArt.HeartPink).Scaled(0.45f);
        root.Add(new SphereCollider3D(0.3f) { IsTrigger = true });
        root.Add(new Body3D(BodyKind.Kinematic));
        // A box wider than the 0.3 sphere round the heart. Its name keeps it harmless: the ship
        // passes over nodes whose name contains "Collider", while the root's name gives the life.
        var guard = root.AddChild("Collider");
        guard.Add(new BoxCollider3D(0.8f, 0.8f, 0.8f) { IsTrigger = true });
        guard.Add(new SpacePilotColliderManager());
        // At the state's first MoveSpeed this goes 1.2 * 1.9 * 0.6 = 1.368 units a second, so a
        // life-up placed at z 6.5 passes -9 after about 11 s.
        root.Add(new SpacePilotGlobalObjectMover(state));
        return root;
    }

    /// <summary>
    /// Each part gets a material of its own, so recolouring one leaves the others alone. The child
    /// is returned for the caller to place.
    /// </summary>
    private static Node Part(Node root, string name, Mesh mesh, Color colour)
    {
        var part = root.AddChild(name);
        part.Add(new MeshRenderer(mesh, new Material { Color = colour }));
        return part;
    }
}
