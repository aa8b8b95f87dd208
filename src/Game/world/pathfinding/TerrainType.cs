namespace FishShore.Game;

/// <summary>A walkable region: floor layers and the extra cost of walking on them.</summary>
public readonly record struct TerrainType(int terrainMask, int terrainPenalty);
