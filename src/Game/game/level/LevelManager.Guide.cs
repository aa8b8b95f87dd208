using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    /// <summary>A gem pickup "Gem" at <paramref name="pos"/> from the level's pool, with a trigger the player picks it up by.</summary>
    public GameObject? CreateGemObj(Vector3 pos)
    {
        if (AddObjToScene(Type.Gem) is not { } gem) return null;
        gem.Name = "Gem";
        gem.Transform.Position = pos;
        var box = gem.GetComponent<BoxCollider>() ?? gem.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        gem.SetActive(true);
        return gem;
    }
}
