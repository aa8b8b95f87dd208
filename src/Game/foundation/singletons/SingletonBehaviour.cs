using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Base of scene component singletons: the first instance created wins, a later one removes itself.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    private static T? m_Instance;

    public static T? Instance => m_Instance.Exists() ? m_Instance : null;

    protected override void OnAwake()
    {
        if (m_Instance.Exists() && m_Instance != this)
        {
            Destroy(this);
            Log.Error(typeof(T).Name + "is exist");
            return;
        }
        m_Instance = (T)this;
    }
}
