namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The templates that the levels' things make as they go: drops, the shower's head, splashes, a fan's outline.</summary>
public static class WaterBathTemplates
{
    public static Node Drop()
    {
        var drop = new Node("DynamicParticleDrop") { Layer = WaterBathLayers.Box };
        drop.Add(new CircleCollider2D(BathField.DropRadius) { Friction = BathField.DropFriction });
        // Hundreds of drops would make sweeping the main cost of a frame; a drop that skips a corner is not missed.
        drop.Add(
            new Body2D
            {
                Mass = BathField.DropMass,
                Frozen = Freeze.Rotation,
                Sweeps = false,
            }
        );
        var picture = drop.Add(
            new SpriteRenderer(BathArt.Drop, 6) { Size = new(BathField.DropPicture, BathField.DropPicture) }
        );
        drop.Add(
            new WaterBathDynamicParticle(picture)
            {
                WaterColor = BathArt.Water,
                GasColor = BathArt.Gas,
                LavaColor = BathArt.Lava,
            }
        );
        return drop;
    }

    /// <summary>A drop switched off before its build ends, so that its create and enable hooks wait until it is placed.</summary>
    public static Node SwitchedOffDrop()
    {
        var drop = Drop();
        drop.Active = false;
        return drop;
    }

    public static Node ShowerHead()
    {
        var head = new Node("Huasha");
        // The drops start 2.5 below the pour point, so the head hangs down to there.
        head.AddChild("Picture")
            .At(0, -1.9f)
            .Add(new SpriteRenderer(BathArt.ShowerHead, 14) { Size = new(1.6f, 2.8f) });
        head.AddChild("famen").At(0.45f, -0.8f).Add(new SpriteRenderer(BathArt.Valve, 15) { Size = new(0.55f, 0.55f) });
        return head;
    }

    public static Node Splash()
    {
        var node = new Node("intowater");
        node.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 18,
                Rate = 0,
                Duration = 0.1f,
                Lifetime = (0.4f, 0.8f),
                Speed = (2.5f, 5),
                Size = (0.12f, 0.24f),
                Direction = Vector3.Up,
                Spread = 60,
                Gravity = new(0, -10, 0),
                Palette = [BathArt.WaterLight, Color.White],
                SortingOrder = 13,
                DestroysWhenDone = true,
            }
        );
        return node;
    }

    public static Node FanLine()
    {
        var line = new Node("Line_fan");
        line.Add(new LineRenderer(0.05f) { Color = Color.White.WithAlpha(0.6f) });
        return line;
    }

    /// <summary>The clip named by a folder and a name together, found without joining them.</summary>
    public static AudioClip? FindAudio(string? folder, ReadOnlySpan<char> name)
    {
        var prefix = folder.AsSpan();
        foreach (var clip in BathArt.Clips)
        {
            var whole = clip.Name.AsSpan();
            if (whole.Length == prefix.Length + name.Length && whole.StartsWith(prefix) && whole.EndsWith(name))
                return clip;
        }
        return null;
    }
}
