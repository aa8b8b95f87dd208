using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The loaded main level as the world objects ask for it: none once its object is gone or belongs to another world.</summary>
internal static class CurrentLevel
{
    public static LevelManager? Main
    {
        get
        {
            var level = LevelManager.Instance;
            return level.Exists() && World.HasCurrent && level!.GameObject.World == World.Current ? level : null;
        }
    }
}
