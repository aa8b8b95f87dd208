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
            if (holder.Exists()) return holder!;
            if (!World.HasCurrent) _ = new World();
            holder = new GameObject("build stage");
            holder.SetActive(false);
            return holder;
        }
    }
}
