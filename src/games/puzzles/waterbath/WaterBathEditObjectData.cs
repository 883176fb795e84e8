namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>How a level object may be edited, and the size it starts with.</summary>
public sealed class WaterBathEditObjectData : Component
{
    public bool InheritScale { get; set; }
    public Vector3 DefaultScale { get; set; } = Vector3.One;
    public string? ObjectData { get; set; }

    public WaterBathSizeTransform SizeTransform
    {
        get;
        set
        {
            field = value;
            // A shape that keeps its proportions may only be resized by one handle.
            if (value == WaterBathSizeTransform.Symmetrical)
                TransformConstraints = WaterBathTransformConstraints.ScaleY;
        }
    }

    public WaterBathTransformConstraints TransformConstraints { get; set; }
}

public enum WaterBathSizeTransform
{
    Asymmetrical,
    Symmetrical,
}

[Flags]
public enum WaterBathTransformConstraints
{
    None = 0,
    Rotate = 1,
    ScaleY = 2,
    ScaleX = 4,
}
