using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The boat trigger's tutorial side: at step 19 the first ride is offered by the guide popup.</summary>
public sealed partial class Player
{
    private const int FirstBoatStep = 19;

    /// <summary>
    /// Entering the boat's trigger: nothing below player level 3; otherwise the boat swells, and at the first-boat
    /// step the guide popup stands over it.
    /// </summary>
    private static void EnterBoat(GameObject trigger)
    {
        if (LocalDataManager.Ins.PlayerLevel < 3) return;
        if (trigger.Transform.ChildCount > 0) TweenScale.Begin(trigger.Transform.GetChild(0).GameObject, 0.2f, new Vector3(5f, 5f, 5f));
        if (GuideManager.Ins.currentGuideId == FirstBoatStep) ctrl_Guide_main.Create(trigger.Transform);
    }
}
