namespace Lumora.Games.Match.FruitMerge;

/// <summary>One fruit: frozen while it waits, then a rolling ball that reports when it touches its own kind.</summary>
public sealed class ComFruit(Body2D body, CircleCollider2D collider, SpriteRenderer picture) : Component
{
    private Action<Contact, ComFruit>? _onCompoundAction;

    public ComFruitSeriesType FruitType { get; private set; }
    public Body2D Body => body;
    public SpriteRenderer Picture => picture;

    /// <summary>Whether it takes part in collisions and counts towards an overflow.</summary>
    public bool IsLoose => collider.Enabled;

    public void Init(ComFruitSeriesType fruitSeriesType, Action<Contact, ComFruit> onCompoundAction)
    {
        DisableFruit();
        (FruitType, _onCompoundAction) = (fruitSeriesType, onCompoundAction);
    }

    public void DisableFruit() => (body.Kind, collider.Enabled) = (BodyKind.Static, false);

    public void EnableFruit() => (body.Kind, collider.Enabled) = (BodyKind.Dynamic, true);

    public void Fall() => EnableFruit();

    /// <summary>Before scaling, so somewhat more than the fruit really measures.</summary>
    public float GetRadius() => collider.Radius;

    protected override void OnCreate() => body.ContactBegan += Report;

    private void Report(Contact contact)
    {
        if (FruitType != ComFruitSeriesType.GiantMelon && contact.OtherRoot.Get<ComFruit>()?.FruitType == FruitType)
            _onCompoundAction?.Invoke(contact, this);
    }
}
