using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Players;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// Stage 1 with the HUD and a player at the born point, given what the game manager and the entry scene give a
/// level (the people's templates, the world canvas); the saved step then runs again as at a level start.
/// </summary>
internal sealed class TutorialStage : IDisposable
{
    public TutorialStage(int step = 1)
    {
        F.Data.dailyRewardClaimed = 1;
        Player = PlayerWorld.BuildPlayer();
        Player.Transform.Position = F.Level.bornPoint?.Transform.Position ?? Vector3.Zero;
        Player.Init();
        var people = new BundleLoader(GameConst.AppStreamPath).Load<GameObject>("prefabs/allpeople")!.Transform;
        F.Level.ResourceTemplate[Type.Customer] = people.Find("customer")!.GameObject;
        F.Level.ResourceTemplate[Type.CustomerViewer] = people.Find("customerViewer")!.GameObject;
        var world = UiObjects.Create<Canvas>("worldcanvas", null);
        world.RenderMode = RenderMode.WorldSpace;
        world.RectTransform.LocalScale = new Vector3(0.01f);
        GameConst.tworldcanvas = world.Transform;
        F.Data.CurrentGuideId = step;
        GuideManager.Ins.Init();
    }

    public HudFixture F { get; } = new();

    public Player Player { get; }

    public void Dispose()
    {
        GameConst.tworldcanvas = null;
        F.Dispose();
    }
}
