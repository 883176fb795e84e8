namespace Lumora.Core;

/// <summary>The group folder of a shared asset bundle on the content server.</summary>
public enum AssetBundleText
{
    Common,
    Theme,
}
