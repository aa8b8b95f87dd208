using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Base of component singletons that live on "GlobalObj": the first access after that object exists adds the
/// component to it. A destroyed instance counts as none and is made again on the next access.
/// </summary>
public abstract class BaseManagerBehaviour<T> : Behaviour where T : BaseManagerBehaviour<T>, new()
{
    private static T? _ins;

    /// <summary>The component, or null while "GlobalObj" does not exist.</summary>
    public static T? Ins
    {
        get
        {
            if (!_ins.Exists() && GameConst.GlobalObj.Exists()) _ins = GameConst.GlobalObj!.AddComponent<T>();
            return _ins.Exists() ? _ins : null;
        }
    }

    public virtual void InitData() => Log.Info("BaseManagerBehaviour InitData!!! " + this);
}
