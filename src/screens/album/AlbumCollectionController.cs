using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

/// <param name="textures">The pictures kept in memory, which the album lets go of when it goes.</param>
internal sealed class AlbumCollectionController : StarScreenController<AlbumCollectionController>
{
    private readonly TextureDataManager _textures;
    private readonly AlbumCollectionView _view;

    public AlbumCollectionController(TextureDataManager textures) =>
        (_textures, _view) = (textures, new AlbumCollectionView(ButtonLightBuy));

    public void PostImageCollection() =>
        Backend.Post<ImageCollectionResult>(
            "图集收藏",
            HttpsConfig.WithLoginSuffix(ApiPaths.ImageCollection),
            null,
            _view.InitAlbumCollectionView
        );

    /// <summary>Buys the picture's next fragment.</summary>
    public void ButtonLightBuy(Collection picture)
    {
        if (!RequireLogin())
            return;
        if (_view.Result?.Points >= picture.RewardCount)
            PostTaskReceive(picture.TaskId, picture.RuleId, PostImageCollection);
        else
            StatusTip.Show("您的星星数量不足！\n无法点亮下一个碎片");
    }

    protected override void Load() => PostImageCollection();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _textures.ClearTexture();
    }
}
