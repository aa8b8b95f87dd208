using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Changes to single components of an object's local position, emptying an object of its children, and clip lengths.</summary>
public static class Extension
{
    public static void SetLocalPosX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalPosXY(this Transform t, float x, float y) => t.LocalPosition = t.LocalPosition with { X = x, Y = y };

    public static void SetLocalPosXZ(this Transform t, float x, float z) => t.LocalPosition = t.LocalPosition with { X = x, Z = z };

    public static void SetLocalPosYZ(this Transform t, float y, float z) => t.LocalPosition = t.LocalPosition with { Y = y, Z = z };

    public static float GetLocalPosX(this Transform t) => t.LocalPosition.X;

    public static float GetLocalPosY(this Transform t) => t.LocalPosition.Y;

    public static float GetLocalPosZ(this Transform t) => t.LocalPosition.Z;

    /// <summary>Detaches every child at once; they are destroyed at the end of the frame.</summary>
    public static void DestroyChildren(this Transform t)
    {
        while (t.ChildCount > 0)
        {
            var child = t.GetChild(0);
            child.SetParent(null);
            EngineObject.Destroy(child.GameObject);
        }
    }

    /// <summary>
    /// Seconds of the first clip of the animator's controller named exactly <paramref name="clip"/>; 0 without an
    /// animator, a name, a controller or such a clip.
    /// </summary>
    public static float GetClipLength(this Animator? animator, string? clip)
        => animator.Exists() ? animator!.GetClipLength(clip ?? "") : 0f;
}
