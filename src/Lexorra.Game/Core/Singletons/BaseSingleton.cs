namespace Corvantis.Lexorra.Core;

/// <summary>A plain service that comes into being on first use and lives for the whole run.</summary>
public abstract class BaseSingleton<T>
    where T : BaseSingleton<T>
{
    private static readonly Lazy<T> sInstance = new(CreateInstanceOfT);

    public static T Instance => sInstance.Value;

    public bool IsInitialized { get; private set; }

    public virtual void Initialize() => IsInitialized = true;

    private static T CreateInstanceOfT() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
