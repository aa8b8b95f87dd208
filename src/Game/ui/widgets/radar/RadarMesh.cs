/*
 * Holds the error text that both radar charts log below three values.
 */
namespace FishShore.Game;

internal static class RadarMesh
{
    public const string TooFewSides = "边数不能小于3";
}
