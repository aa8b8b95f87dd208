using System.Numerics;

namespace FishShore.Game;

/// <summary>What the hall asks of a viewer waiting in its line: the look point it is given, and a walk to its place.</summary>
public interface IHallViewer
{
    /// <summary>The waypoint of the viewer's look point; -1 for none.</summary>
    int payPos { get; set; }

    /// <summary>Walks straight to <paramref name="pos"/> (and switches its collider on).</summary>
    void MoveStep(Vector3 pos);
}
