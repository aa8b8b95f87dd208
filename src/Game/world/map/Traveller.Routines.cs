/*
 * Plays a boat's two voyages as coroutines: out from its anchor to the "end" node, and home again
 * with the chest. Apart from clearing the first-trip flag they only move objects; the trip's state
 * and clock are handled by StartTravel(int) and Update, which stop a running voyage so that two
 * never steer the boat together.
 */
using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Traveller
{
    private const float SailSpeed = 30f;

    /// <summary>The departure: turns to sail along the map, then sails to "end"; at once when resuming a trip.</summary>
    public IEnumerator StartTravel(bool immediatly)
    {
        if (Data.firstTravell)
        {
            // Cleared and saved before the cash is thrown, so a later departure does not throw it
            // again.
            Data.firstTravell = false;
            Data.SaveTravellers();
            LevelSelectManager.Instance?.ThrowFirstTravellingCash();
        }
        if (Anchor.Find("end") is not { } end) yield break;
        var root = Anchor.Parent ?? Anchor;
        var goal = Transform.Rotation * Euler.FromToRotation(Anchor.Forward, -root.Right);
        if (!immediatly)
        {
            while (Euler.Angle(Transform.Rotation, goal) > 5f)
            {
                // Each frame turns by a DeltaTime share of the angle left, which slows towards the
                // goal without reaching it; hence the 5 degree limit and the exact assignment
                // after the loop.
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goal, Math.Clamp(Time.DeltaTime, 0f, 1f));
                yield return null;
            }
        }
        Transform.Rotation = goal;
        var direction = end.Position - Transform.Position;
        // Normalizing a zero vector gives NaN, so a boat already at "end" keeps the tiny
        // difference as it is.
        if (direction.LengthSquared() > 1e-8f) direction = Vector3.Normalize(direction);
        if (!immediatly)
        {
            while (Vector3.Distance(Transform.Position, end.Position) > 0.5f)
            {
                // The step is capped at the distance left to prevent overshooting: a 0.02 s frame
                // allows 0.6 units, but with 0.55 left it moves 0.55.
                Transform.Position += direction * MathF.Min(SailSpeed * Time.DeltaTime, Vector3.Distance(Transform.Position, end.Position));
                yield return null;
            }
        }
        Transform.Position = end.Position;
    }

    /// <summary>The return: from 50 units behind the anchor the boat sails home, then the chest jumps onto its anchor.</summary>
    public IEnumerator WithBonusEnter()
    {
        Transform.LocalPosition = new Vector3(0f, 0f, -50f);
        Transform.Rotation = start;
        var direction = Vector3.Normalize(-Transform.LocalPosition);
        while (Transform.LocalPosition.Length() > 1f)
        {
            Transform.LocalPosition += direction * MathF.Min(SailSpeed * Time.DeltaTime, Transform.LocalPosition.Length());
            yield return null;
        }
        while (travellerBonus == null) yield return null;
        // Read before the next line moves the chest to the boat, because this is where the jump
        // has to land.
        var home = travellerBonus.Transform.Position;
        travellerBonus.Transform.Position = Transform.Position;
        travellerBonus.SetActive(true);
        TweenPosition.BeginParabola(travellerBonus, 0.5f, home, 5f);
    }
}
