using System.Numerics;

namespace FishShore.Content;

/// <summary>
/// Where things stand on the world map. The map camera looks down the map's length (towards −z) from high up
/// at its near end, so the stages climb away from it and the islands lie beyond them across the sea.
/// </summary>
public static class MapPlan
{
    /// <summary>The seven stage islands, 1 to 7, nearest first.</summary>
    public static readonly Vector3[] Stages =
    [
        new(-70f, 0f, -110f), new(0f, 0f, -125f), new(70f, 0f, -150f), new(25f, 0f, -195f),
        new(-55f, 0f, -225f), new(5f, 0f, -270f), new(70f, 0f, -300f),
    ];

    /// <summary>Where the figure stands at each stage: on the stage's beach, towards the camera.</summary>
    public static Vector3 Spot(int stage) => Stages[stage - 1] + new Vector3(0f, 1f, 16f);

    /// <summary>The path point of each stage, on the road between the stages.</summary>
    public static Vector3 PathPoint(int stage) => Stages[stage - 1] + new Vector3(0f, 1f, 24f);

    public static readonly Vector3 IslandsRoot = new(0f, 0f, -250f);

    /// <summary>The islands boats sail to, relative to "Islands"; numbered 1 to 6 as the travel rows.</summary>
    public static readonly Vector3[] Islands =
    [
        new(-120f, 0f, -170f), new(-45f, 0f, -190f), new(40f, 0f, -175f),
        new(115f, 0f, -200f), new(-80f, 0f, -260f), new(75f, 0f, -270f),
    ];

    /// <summary>The harbour of boat 1 beside stage 1, and where it lies while away.</summary>
    public static readonly Vector3 Harbour = new(-105f, 0f, -118f);
    public static readonly Vector3 Away = new(-140f, 0f, -260f);
}
