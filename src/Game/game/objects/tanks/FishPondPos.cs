using System.Numerics;

namespace FishShore.Game;

/// <summary>One customer stand point at an open tank. Reserved by record, not by position.</summary>
public sealed class FishPondPos
{
    public int fishPondId;
    public Vector3 pos;
    public int fishId;

    /// <summary>Given to a customer: it may hold the record, so the record is never made over into another point.</summary>
    internal bool handedOut;
}
