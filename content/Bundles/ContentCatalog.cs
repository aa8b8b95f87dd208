/*
 * Passes one BundleSet through the content builders, each adding its share, and returns it filled.
 * The order matters where a result is handed on: the general atlas goes into the common and login
 * views, and the main view's hud into the panels.
 */
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>Every bundle of the game's content, assembled from the builders in this folder.</summary>
public static class ContentCatalog
{
    public static BundleSet Build()
    {
        TypeNames.RegisterAssembly(typeof(Game.Main).Assembly);
        var set = new BundleSet();
        var general = GeneralAtlas.AddTo(set);
        CommonViews.AddTo(set, general);
        LoginView.AddTo(set, general);
        FishIconAtlas.AddTo(set);
        SoundBank.AddTo(set);
        EnterScene.AddTo(set);
        LevelContent.AddTo(set);
        PlayerPrefabs.AddTo(set);
        // Must run before the panel builders below, which take hud as an argument.
        var hud = MainView.AddTo(set);
        DailyRewardPanel.AddTo(hud);
        DailyTaskPanel.AddTo(hud);
        SelectLevelPanel.AddTo(hud);
        LevelUnlockPanel.AddTo(hud);
        VipPanels.AddTo(set, hud);
        PetOfferPanel.AddTo(set, hud);
        SkinPanel.AddTo(set, hud);
        SkinPreviews.AddTo(set);
        WidgetEffects.AddTo(set);
        MapScene.AddTo(set);
        return set;
    }
}
