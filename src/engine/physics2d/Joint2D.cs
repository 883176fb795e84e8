using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Lumora.Engine;

/// <summary>
/// Ties the body of its node to another body or to the world, as they stand at the next step. Switching off or
/// destroying the joint, or either body, lets go.
/// </summary>
public abstract class Joint2D : Component
{
    private World2D? _world;
    private Joint? _joint;
    private Body? _ownBody;
    private bool _isTuned;

    private protected Joint2D(Body2D? other) => Other = other;

    /// <summary>Null for the world.</summary>
    public Body2D? Other
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>Where it holds its own body, in the node's space.</summary>
    public Vector2 Anchor
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>Where it holds the other, in that one's space or the world's; null for where the anchor is now.</summary>
    public Vector2? OtherAnchor
    {
        get;
        set => Rebuild(ref field, value);
    }
    public bool BodiesCollide
    {
        get;
        set => Rebuild(ref field, value);
    }

    private protected SolverVector WorldAnchor => InWorld(Node, Anchor);

    private protected SolverVector OtherWorldAnchor =>
        OtherAnchor is not { } anchor ? WorldAnchor
        : Other is null ? anchor.ToSolver()
        : InWorld(Other.Node, anchor);

    internal void Push(Solver2D solver)
    {
        var own = (_world!.BodyAt(Node)?.Rig as Rig2D)?.Simulated;
        var other = Other is null ? solver.Ground : (Other.Rig as Rig2D)?.Simulated;
        if (_joint?.World is null || own != _ownBody)
            Release();
        if (own is null || other is null || own == other)
            return;
        if (_joint is null)
        {
            (_joint, _ownBody, _isTuned) = (Create(own, other), own, false);
            _joint.CollideConnected = BodiesCollide;
            solver.Simulation.Add(_joint);
        }
        // The library's joints divide by the mass, which only a dynamic body has.
        _joint.Enabled = own.BodyType == BodyType.Dynamic || other.BodyType == BodyType.Dynamic;
        if (_isTuned)
            return;
        Tune(_joint);
        _isTuned = own.Awake = other.Awake = true;
    }

    protected override void OnEnable() => (_world = Physics2D.World).Joints.Add(this);

    protected override void OnDisable()
    {
        Release();
        _world?.Joints.Remove(this);
    }

    private protected abstract Joint Create(Body own, Body other);

    /// <summary>Copies the settings that can change while the joint holds.</summary>
    private protected abstract void Tune(Joint joint);

    private protected void Retune<T>(ref T store, T value)
    {
        _isTuned &= EqualityComparer<T>.Default.Equals(store, value);
        store = value;
    }

    private protected void Rebuild<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
            Release();
        store = value;
    }

    private static SolverVector InWorld(Node node, Vector2 point) =>
        Vector3.Transform(point.WithZ(0), node.ToWorld).ToSolver();

    private void Release()
    {
        _joint?.World?.Remove(_joint);
        _joint = null;
    }
}
