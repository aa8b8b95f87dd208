using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The level area's bundles: shared templates, fish, effects, the stage scenes and the bonus scenes.</summary>
public static class LevelContent
{
    public static void AddTo(BundleSet set)
    {
        PeopleTemplates.AddTo(set);
        FishModels.AddTo(set);
        SharedPrefabs.AddTo(set);
        EffectPrefabs.AddTo(set);
        Rings.AddTo(set);
        Tiles.AddTo(set);
        SeaWaves.AddTo(set);
        Hazard.AddTo(set);
        StageScene.AddTo(set);
        BonusScenes.AddTo(set);
    }
}
