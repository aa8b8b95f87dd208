using FishShore.Game;

namespace FishShore.Content;

/// <summary>The rows of the readable tables the level content is laid out from.</summary>
public static class GameTables
{
    private static readonly Lazy<Dictionary<int, fish>> FishRows = new(() => Read<fish>("fish").ToDictionary(static f => f.id));
    private static readonly Lazy<Dictionary<int, scene>> SceneRows = new(() => Read<scene>("scene").ToDictionary(static s => s.id));

    public static IReadOnlyDictionary<int, fish> Fish => FishRows.Value;

    public static IReadOnlyDictionary<int, scene> Scenes => SceneRows.Value;

    /// <summary>The stage's secret fish (kind 3 of that stage), or 0 when it has none.</summary>
    public static int SecretFishOf(int stage) => Fish.Values.FirstOrDefault(f => f.ntype == 3 && f.scene == stage)?.id ?? 0;

    private static IEnumerable<T> Read<T>(string table) => TableSource.Read(BuildCommand.TablesSourceDir, table).Cast<T>();
}
