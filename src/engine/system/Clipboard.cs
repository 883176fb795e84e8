namespace Lumora.Engine;

/// <summary>The clipboard; a window replaces this in-memory one with the system's through <see cref="Runtime.Set{T}"/>.</summary>
public class Clipboard
{
    public static Clipboard Current => Runtime.Current.Get<Clipboard>();

    public virtual string Text { get; set; } = "";
}
