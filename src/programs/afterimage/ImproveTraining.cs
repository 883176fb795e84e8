/*
 * Shows four shuffled pictures of a chosen skin in the corners of a square at each flash.
 * InitGameData stores the choice and loads the skin; AssetBundleSuccess keeps the pictures and
 * only then starts the run that calls ShowPictures.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>Flashes four pictures of a skin at a time.</summary>
public sealed class ImproveTraining : FlashProgram
{
    public const string SkinKey = "AImproveSkin";

    private const float SlotSize = 300;
    /// <summary>
    /// Centres lie 344 apart, which leaves a gap of 44 between pictures of 300.
    /// </summary>
    private const float SlotOffset = 172;

    private static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly Dropdown _skinDropdown;
    private List<Sprite> _skin = [];

    public ImproveTraining()
        : this(GamePanels.Choice("皮肤", SkinRequest.Names, SkinKey)) { }

    /// <summary>
    /// Takes the row and its dropdown as one pair, because the base constructor needs the row
    /// before this body can keep the dropdown.
    /// </summary>
    private ImproveTraining((Node Row, Dropdown Dropdown) skin)
        : base([.. Corners.Select(corner => Ui.Picture((Sprite?)null, SlotSize).At(corner * SlotOffset))], skin.Row)
    {
        _skinDropdown = skin.Dropdown;
        if (GameFlow.IsVr)
            _skinDropdown.Value = Rng.Range(0, SkinRequest.Names.Count);
    }

    protected override void InitGameData()
    {
        Prefs.SetInt(SkinKey, _skinDropdown.Value);
        SkinRequest.Load(_skinDropdown.Value, AssetBundleSuccess, ShowMenu, Afterimage.SkinLostTip);
    }

    protected override void ShowPictures()
    {
        Rng.Shuffle(_skin);
        // A skin of three pictures fills the fourth slot with its first again.
        for (var slot = 0; slot < Slots.Count; slot++)
            Slots[slot].Sprite = _skin[slot % _skin.Count];
    }

    private void AssetBundleSuccess(List<Sprite> pictures)
    {
        _skin = pictures;
        StartGame();
    }
}
