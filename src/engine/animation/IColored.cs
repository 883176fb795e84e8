namespace Lumora.Engine;

/// <summary>A component with one tint, which can therefore be tweened and faded.</summary>
public interface IColored : IHasNode
{
    Color Color { get; set; }
}
