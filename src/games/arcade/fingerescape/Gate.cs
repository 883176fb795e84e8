namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>The two bars of a gate, kept together by reference: their names repeat once the numbers reach two digits.</summary>
public sealed record Gate(Node First, Node Second)
{
    public bool Holds(Node bar) => bar == First || bar == Second;
}
