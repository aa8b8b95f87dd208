using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the drag widgets keep their lower-case names

namespace FishShore.Game;

/// <summary>A UI element that remembers where it came from, so it can be sent back after a drag.</summary>
public class dragContainer : Behaviour
{
    public GameObject? mobj;
    public RectTransform? m_rt;
    public Vector3 orPos;
    public Transform? orParent;

    /// <summary>Records the element and its world position and parent; run before the first drag.</summary>
    public void Init()
    {
        if (m_rt == null)
        {
            mobj = GameObject;
            m_rt = Transform as RectTransform;
        }
        var t = mobj?.Transform ?? Transform;
        orPos = t.Position;
        orParent = t.Parent;
    }
}
