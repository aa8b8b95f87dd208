using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Keeps its object across scene loads. Of several markers on one object only the first stays.</summary>
public sealed class DonotDestory : Behaviour
{
    protected override void OnAwake()
    {
        // Markers created together are all present when each wakes, so the first live one keeps the object.
        foreach (var marker in GameObject.GetComponents<DonotDestory>())
        {
            if (marker.IsDestroyPending) continue;
            if (marker == this) DontDestroyOnLoad(GameObject);
            else Destroy(this);
            return;
        }
    }
}
