using System.Diagnostics.CodeAnalysis;

namespace Lumora.Core;

/// <summary>
/// A component that shows content from a URL. Only its latest load counts, and none once it is destroyed: a reused list
/// item never shows the picture of the entry before.
/// </summary>
public abstract class UrlLoader : Component
{
    private int _latest;

    /// <summary>False, after a tip, when there is no address.</summary>
    private protected static bool HasAddress(string kind, string name, [NotNullWhen(true)] string? url)
    {
        if (!string.IsNullOrEmpty(url))
            return true;
        OtherTool.TipWarning($"{kind}检测\n{name}下载地址为空！");
        return false;
    }

    /// <summary>Starts a load; the result tells later on whether it still counts.</summary>
    private protected Func<bool> BeginLoad()
    {
        var load = ++_latest;
        return () => IsAlive && load == _latest;
    }

    private protected void DropLoad() => _latest++;

    private protected static void Show(Node? state, bool shown) => state?.Active = shown;
}
