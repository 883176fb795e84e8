namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The colour styles that levels move through, and the wall textures drawn anew at every level-up.</summary>
public sealed class BoxTunnelStyles(
    BoxTunnelStyles.Materials materials,
    IReadOnlyList<BoxTunnelStyles.Palette> palettes
) : Component
{
    /// <summary>A style's colours; the four wall colours are kept with it, though the walls change by texture.</summary>
    public sealed record Palette(
        Color PlayerColor,
        Color PlayerRimColor,
        Color WallHorizontal,
        Color WallHorizontalRim,
        Color WallVertical,
        Color WallVerticalRim,
        Color Obstacles,
        Color ItemColor,
        Color LevelText,
        Color FillImageColor,
        Color FillImageColorBottom
    );

    /// <summary>What a style paints: the shared materials, the level title and the progress fill.</summary>
    public sealed record Materials(
        Material WallHorizontalMaterial,
        Material WallVerticalMat,
        Material ObstaclesMat,
        Material PlayerMat,
        Material ItemMat,
        Label LevelText,
        Image FillImage,
        Image FillImageBack,
        IReadOnlyList<Texture> WallHorizontalMaterials
    );

    public bool ApplyNewStyles { get; init; } = true;
    public int Current { get; private set; }

    /// <summary>The style that <see cref="Set"/> applies while a scene is laid out.</summary>
    public int SetID { get; set; }

    public void Set() => ChangeStyle(SetID);

    public void ChangeStyle(int id)
    {
        if (!ApplyNewStyles)
            return;
        Current = Math.Clamp(id, 0, palettes.Count - 1);
        var p = palettes[Current];
        materials.PlayerMat.Color = p.PlayerColor;
        WallHorizontalMaterialTexture();
        materials.ObstaclesMat.Color = p.Obstacles;
        materials.ItemMat.Color = p.ItemColor;
        materials.LevelText.Color = p.LevelText;
        materials.FillImage.Color = p.FillImageColor;
        if (materials.FillImage.Node.Get<BoxTunnelTextGradient>() is { } gradient)
            (gradient.StartColor, gradient.EndColor) = (
                Color32.From(p.FillImageColor),
                Color32.From(p.FillImageColorBottom)
            );
        materials.FillImageBack.Color = p.FillImageColor.WithAlpha(0.3f);
    }

    public void WallHorizontalMaterialTexture()
    {
        var textures = materials.WallHorizontalMaterials;
        materials.WallHorizontalMaterial.Texture = textures[Rng.Range(0, textures.Count)];
        materials.WallVerticalMat.Texture = textures[Rng.Range(0, textures.Count)];
    }
}
