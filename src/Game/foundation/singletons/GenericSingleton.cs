namespace FishShore.Game;

/// <summary>Base of plain singletons made on first access.</summary>
public abstract class GenericSingleton<T> where T : GenericSingleton<T>, new()
{
    private static T? _ins;

    public static T Ins => _ins ??= new T();
}
