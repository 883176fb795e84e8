namespace Lumora.Core;

/// <summary>A plain object made on first use and kept for as long as the app runs.</summary>
public abstract class AppSingleton<T>
    where T : class, new()
{
    public static T Instance => Runtime.Current.Get<T>();
}
