namespace Lumora.Engine;

/// <summary>Changes a graphic's mesh each time it is built, for instance to colour its vertices.</summary>
public interface IMeshEffect
{
    /// <summary>Whether the effect puts the colour into the vertices, so that only the graphic's alpha multiplies them.</summary>
    bool PaintsColor { get; }

    void ModifyMesh(UiMesh mesh);
}
