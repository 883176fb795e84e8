namespace Lumora.Engine;

/// <summary>A component that is seen. Flat ones are drawn by sorting layer, then sorting order, then far to near.</summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in the node's own coordinates.</summary>
    public abstract Bounds LocalBounds { get; }

    public virtual Bounds Bounds => LocalBounds.Transformed(Node.ToWorld);

    /// <summary>Drawn once, over all cameras, with the screen as its world.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Solid and depth-writing, and so drawn before all that blends.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Part of the user interface: not bent with the world, and behind meshes only at a negative sorting order.</summary>
    public virtual bool IsInterface => false;

    /// <summary>Whether its box is in some camera's view now. The answer is the same without a window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning || IsOverlay)
                return IsRunning;
            foreach (var camera in Camera.All.Running())
            {
                var volume = new ViewVolume(camera, camera.ScreenRect, Lighting.Current.Bend);
                if (IsShownBy(camera) && volume.Contains(volume.Seen(Bounds)))
                    return true;
            }
            return false;
        }
    }

    /// <summary>The enabled renderers of all loaded scenes.</summary>
    internal static ComponentList<Renderer> All => Runtime.Current.Get<ComponentList<Renderer>>();

    public virtual bool IsShownBy(Camera camera) => Layers.Contains(camera.LayerMask, Node.Layer);

    /// <summary>Called only when a window draws, once for each camera; game state must not depend on it.</summary>
    public abstract void Draw(IDrawSurface surface);

    private protected override void Join() => All.Add(this);
}
