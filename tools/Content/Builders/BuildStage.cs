using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// Where content objects are assembled: a world that is never stepped, under an inactive holder, so no
/// component of the game or engine wakes up while its settings are filled in.
/// </summary>
public static class BuildStage
{
    private static GameObject? holder;

    public static GameObject Holder
    {
        get
        {
            if (!World.HasCurrent) _ = new World();
            if (holder.Exists() && holder!.World == World.Current) return holder;
            holder = new GameObject("build stage");
            holder.SetActive(false);
            return holder;
        }
    }
}
