using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// The HUD on stage 1 after the tutorial, with the game manager's feed pellet and the touch questions the
/// aquarium asks, and helpers to open the tank through its HUD button and wait on it.
/// </summary>
public sealed class AquariumFixture : IDisposable
{
    public const string Tank = "Pops_secret_aquarium";

    public AquariumFixture(params int[] fish)
    {
        Hud = new HudFixture();
        ctrl_secret_aquarium_main.catchedFish.Clear();
        Decoration.clickedDecorations.Clear();
        var global = new GameObject("GlobalObj");
        var game = global.AddComponent<GameManager>();
        game.Enabled = false;
        GameManager.Ins = game;
        var people = new BundleLoader(GameConst.AppStreamPath).Load<GameObject>("prefabs/allpeople")!;
        game.Pre_food = EngineObject.Instantiate(people).Transform.Find("food")!.GameObject;
        global.AddComponent<InputManager>().InitData();
        Data.CurrentGuideId = GuideManager.LastStep;
        Data.FirstFeed = 1;
        Data.secretFishes = fish.Select(static id => new SecretFishData(id, 0)).ToList();
        Data.SaveSecretFish();
        Hud.Hud.RefreshUI();
        Hud.Frames(2);
    }

    public HudFixture Hud { get; }

    public LocalDataManager Data => LocalDataManager.Ins;

    public ctrl_secret_aquarium_main Aquarium => Hud.Hud.GetSecretAquariumControl()!;

    public IReadOnlyList<SecretFishCtrl> Fishes
        => Enumerable.Range(0, Aquarium.fishesRoot!.ChildCount).Select(i => Aquarium.fishesRoot.GetChild(i).GameObject.GetComponent<SecretFishCtrl>())
            .Where(static c => c != null).Select(static c => c!).ToList();

    public void Open()
    {
        Hud.Ui.Driver.Tap(Hud.At("BR_Layout/BT_Pet"));
        Hud.Frames(2);
    }

    public void Close()
    {
        Hud.Ui.Driver.Tap(Hud.At("TR_Layout_UI/BT_Secret_Close"));
        Hud.Frames(2);
    }

    /// <summary>Steps until the condition holds; fails after that many frames.</summary>
    public void Until(Func<bool> done, int frames = 2000)
    {
        Hud.Ui.Host.RunUntil(done, frames);
        Assert.True(done(), "waited " + frames + " frames");
    }

    /// <summary>A tap through the driver on a UI object that has no path of its own (bubbles share their name).</summary>
    public void TapOn(RectTransform rect) => Hud.Ui.Driver.TapAt(RectTransformUtility.ScreenRect(rect, null)!.Value.Center);

    /// <summary>Where a thing of the tank shows on screen.</summary>
    public Vector2 OnScreen(Transform thing) => Aquarium.tank!.WorldToScreen(thing.Position);

    public void Dispose()
    {
        ctrl_secret_aquarium_main.catchedFish.Clear();
        GameManager.Ins = null;
        Hud.Dispose();
    }
}
