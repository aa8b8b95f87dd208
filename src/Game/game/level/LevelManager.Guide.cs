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
        // Tall enough to reach a player standing on the ground above a half-buried gem.
        box.Size = new Vector3(1.5f, 3f, 1.5f);
        box.Center = new Vector3(0f, 0.75f, 0f);
        gem.SetActive(true);
        return gem;
    }
}
