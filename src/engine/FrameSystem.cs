namespace Lumora.Engine;

/// <summary>
/// An engine service that takes part in every frame from the moment <see cref="Runtime.Get{T}"/> first makes it.
/// The hooks are listed in the order they run.
/// </summary>
public abstract class FrameSystem
{
    /// <summary>Lower runs earlier within each hook.</summary>
    public virtual int Order => 0;

    /// <summary>The frame's input has been read; pointer events go out here.</summary>
    public virtual void OnInput() { }

    /// <summary>Before the components' own physics hooks.</summary>
    public virtual void OnBeforePhysicsStep() { }

    /// <summary>After the components' own physics hooks: solve, then deliver contacts.</summary>
    public virtual void OnPhysicsStep() { }

    /// <summary>After the frame's physics steps, if there were any.</summary>
    public virtual void OnBeforeUpdate() { }

    public virtual void OnAnimate() { }

    /// <summary>After the late updates, last before the frame is drawn.</summary>
    public virtual void OnLayout() { }

    public virtual void OnEndOfFrame() { }

    /// <summary>The old scene is gone and the new one not yet built.</summary>
    public virtual void OnSceneUnloaded() { }
}
