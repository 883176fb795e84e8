namespace Lumora.Art;

/// <summary>One pose of a <see cref="Puppet"/>, in degrees. The default stands straight.</summary>
public readonly record struct Stance
{
    /// <summary>How far the hips are above their place at rest, in units.</summary>
    public float Rise { get; init; }

    /// <summary>The whole body about its hips: x leans forward, y turns right, z leans left.</summary>
    public Vector3 Body { get; init; }
    public Vector3 Head { get; init; }
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <param name="Swing">Forward.</param>
    /// <param name="Bend">At the elbow or knee, the way that it bends.</param>
    /// <param name="Spread">Away from the body.</param>
    public readonly record struct Limb(float Swing, float Bend = 0, float Spread = 0);
}
