namespace FishShore.Game;

/// <summary>Base of plain manager singletons: made on first access, set up later by an explicit <see cref="InitData"/>.</summary>
public abstract class BaseManager<T> where T : BaseManager<T>, new()
{
    private static T? _ins;

    public static T Ins => _ins ??= new T();

    public virtual void InitData()
    {
    }
}
