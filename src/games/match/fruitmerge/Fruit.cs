namespace Lumora.Games.Match.FruitMerge;

/// <summary>One fruit: frozen while it waits, then a rolling ball that reports when it touches its own kind.</summary>
public sealed class Fruit(Body2D body, CircleCollider2D collider, SpriteRenderer picture) : Component
{
    private Action<Contact, Fruit>? _onTouchedTwin;

    public FruitKind Kind { get; private set; }
    public Body2D Body => body;
    public SpriteRenderer Picture => picture;

    /// <summary>Whether it takes part in collisions and counts towards an overflow.</summary>
    public bool IsLoose => collider.Enabled;

    public void Init(FruitKind kind, Action<Contact, Fruit> onTouchedTwin)
    {
        Freeze();
        (Kind, _onTouchedTwin) = (kind, onTouchedTwin);
    }

    public void Freeze() => (body.Kind, collider.Enabled) = (BodyKind.Static, false);

    public void Loosen() => (body.Kind, collider.Enabled) = (BodyKind.Dynamic, true);

    public void Fall() => Loosen();

    /// <summary>Before scaling, so somewhat more than the fruit really measures.</summary>
    public float GetRadius() => collider.Radius;

    protected override void OnCreate() => body.ContactBegan += Report;

    private void Report(Contact contact)
    {
        if (Kind != FruitKind.GiantMelon && contact.OtherRoot.Get<Fruit>()?.Kind == Kind)
            _onTouchedTwin?.Invoke(contact, this);
    }
}
