namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Keeps a stretched rectangle clear of a display's notch and bottom bar.</summary>
public class PackSafeArea : PackUIBehaviour
{
    private const float NotchedPhoneInset = 102;
    private const float NotchedPhoneTop = 2304;
    private static readonly Vector2 NotchedPhone = new(1125, 2436);

    /// <summary>All of a window is safe.</summary>
    public void AdjustScreen() => AdjustScreen(new(Vector2.Zero, Display.WindowPixels), Display.WindowPixels);

    /// <summary>Both in the display's real pixels, counted from its bottom left.</summary>
    public void AdjustScreen(Rect safeArea, Vector2 displaySize)
    {
        var (bottom, top) =
            FrameworkVariant.Current.KnowsNotchedPhone && displaySize == NotchedPhone
                ? (NotchedPhoneInset, NotchedPhoneTop)
                : (safeArea.Bottom, safeArea.Top);
        var scale = Display.Scale * Node.WorldScale.Y;
        RectT.SetOffsets(RectT.OffsetMin.WithY(bottom / scale), RectT.OffsetMax.WithY((top - displaySize.Y) / scale));
    }

    protected override void OnStart() => AdjustScreen();
}
