using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>The level's pools of world objects by kind, as the world objects take from them and give back.</summary>
public interface ILevelPool
{
    /// <summary>A pooled object of the kind under <paramref name="parent"/> at local position 0, scale 1, no turn; null without a template.</summary>
    GameObject? AddObjToScene(Type name, Transform parent);

    /// <summary>Returns an object to the pool of the kind its <see cref="ColliderBase"/> names.</summary>
    void RecycleResource(GameObject go);

    /// <summary>Returns an object to the pool of <paramref name="type"/>, whatever components it carries.</summary>
    void RecycleResource(GameObject go, Type type);
}
