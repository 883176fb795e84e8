namespace Lumora.Core;

/// <summary>A plain object made on first use and kept for as long as the app runs.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T GetInstance() => Runtime.Current.Get<T>();
}
