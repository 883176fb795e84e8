using System.Diagnostics.CodeAnalysis;

namespace Lumora.Core;

/// <summary>
/// A component that shows content from a URL. Only its latest load counts, and none once it is destroyed: a reused list
/// item never shows the picture of the entry before.
/// </summary>
public abstract class UrlLoader : Component
{
    private readonly Dictionary<Component, int> _latest = [];

    /// <summary>False, after a tip, when there is no address.</summary>
    private protected static bool HasAddress(string kind, string name, [NotNullWhen(true)] string? url)
    {
        if (!string.IsNullOrEmpty(url))
            return true;
        StatusTip.Show($"{kind}检测\n{name}下载地址为空！");
        return false;
    }

    /// <summary>Starts a load for a target, by default the loader itself; the result tells whether it still counts.</summary>
    private protected Func<bool> BeginLoad(Component? target = null)
    {
        target ??= this;
        var load = _latest[target] = _latest.GetValueOrDefault(target) + 1;
        return () => IsAlive && load == _latest[target];
    }

    private protected void DropLoad() => BeginLoad();

    private protected static void Show(Node? state, bool shown) => state?.Active = shown;
}
