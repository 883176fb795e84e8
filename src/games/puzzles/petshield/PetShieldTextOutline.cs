namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Draws a rim of its own colour and width round every glyph of a text.</summary>
public sealed class PetShieldTextOutline(Label text) : Component
{
    public Color OutlineColor
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Color.White;

    public float OutlineWidth
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    protected override void OnEnable() => Apply();

    private void Apply() => text.Outline = new(OutlineColor, OutlineWidth);
}
