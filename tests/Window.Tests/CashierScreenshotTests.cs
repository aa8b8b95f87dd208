/*
 * Builds a stage from the game's own bundles, fills its pay queue, bills part of it and then
 * renders 90 frames to a screenshot. The test points the static table data and save store at its
 * own sources first, because the scene setup runs against them, and resets both at the end so
 * later tests don't inherit them. Desk does the setup and returns the desk and camera that the
 * checks use; NotePool supplies the notes for the pile.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Window.Tests;

/// <summary>
/// Stage 1's cashier desk with customers waiting in the pay queue and the pile their bills made behind the desk.
/// The picture is kept under the temp folder ("fishshore-cashier.png") to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CashierScreenshotTests
{
    [WindowFact]
    public void The_queue_waits_at_the_desk_and_the_bills_pile_up_behind_it()
    {
        var file = HudScreenshotTests.Shot("fishshore-cashier.png");
        var folder = Directory.CreateTempSubdirectory("fishshore-cashier-").FullName;
        var world = new World();
        var files = Path.Combine(world.Services.App.FilesPath, "assetsresources");
        TableManager.Ins.tabData = TableManager.ReadTableFile(Path.Combine(files, "databin", "table_data.bin"));
        using var store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = store;
        try
        {
            var (cashier, camera) = Desk(world, new BundleLoader(files));
            // Projected through the camera before the run; the range checks below only ask that
            // the desk falls within a 1280 by 720 picture.
            var desk = camera.WorldToScreenPoint(cashier.Transform.Position);
            Assert.Equal(0, new RaylibHost(world, new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 90 })
                .Run(new RunLimits(Frames: 90)));
            // Counted after 90 frames of 1/60 s, which gives the pile 1.5 simulated seconds to
            // build up.
            Assert.True(cashier.CashStack.Count >= 40, "the pile holds " + cashier.CashStack.Count);
            Assert.InRange(desk.X, 0, 1280);
            Assert.InRange(desk.Y, 0, 720);
        }
        finally
        {
            SaveStore.Prefs = null;
            TableManager.Ins.tabData = new Table();
            Directory.Delete(folder, true);
        }
    }

    /// <summary>Stage 1 with six customers of the people template queueing at the desk, billed while the player stands there.</summary>
    private static (CashierController, Camera) Desk(World world, BundleLoader loader)
    {
        TypeNames.RegisterAssembly(typeof(FigureRig).Assembly);
        var data = LocalDataManager.Ins;
        data.InitData();
        // Set before GetCurrentLevelData is called, so the level data is asked for with stage 1
        // current.
        data.Stage = 1;
        data.CurrentGuideId = 40;
        var level = data.GetCurrentLevelData();
        var root = EngineObject.Instantiate(loader.Load<GameObject>("scene/level1")!).Transform;
        var people = loader.Load<GameObject>("prefabs/allpeople")!;
        var pool = new NotePool(loader.Load<GameObject>("prefabs/cashnew")!);
        var deskObject = root.Find("EffectRoot/cashierTrigger")!.GameObject;
        var queue = root.GameObject.AddComponent<NpcCustomerController>();
        queue.Init(root.Find("Points/born")!, root.Find("Points/customererqueue")!, deskObject, level);
        var cashier = deskObject.AddComponent<CashierController>();
        cashier.Init(root.Find("Points/cashborn")!, level, queue, pool);
        var kinds = new[] { "customer", "vip_girl", "customer", "vip_man", "customer", "customer" };
        for (var n = 0; n < kinds.Length; n++)
        {
            // Read before AddCustomer and kept, so that the same id registers the customer and
            // later joins the queue.
            var id = queue.cunstomerId;
            var buyer = EngineObject.Instantiate(people.Transform.Find(kinds[n])!.GameObject, root);
            queue.AddCustomer(id, buyer);
            var place = queue.GetCustomerQueuePosId();
            buyer.Transform.Position = queue.GetPosById(place);
            buyer.Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);
            // Even turns carry two fish and odd turns three, so the three customers billed below
            // bring 2 + 3 + 2 = 7.
            queue.Enqueue(id, place, n % 2 == 0 ? [4, 5] : [6, 6, 5]);
        }
        // The last three stay in the queue: the desk bills the first three.
        var billed = new Queue<int>(queue.CustomerQueue.Take(3));
        var waiting = queue.CustomerQueue.Skip(3).ToList();
        // The queue holds only the first three while Charge runs; the other three are appended
        // afterwards, so they stand in the picture unbilled.
        queue.CustomerQueue = billed;
        cashier.isPlayerInCharge = true;
        cashier.Charge();
        foreach (var id in waiting) queue.CustomerQueue.Enqueue(id);

        // Aims halfway between the desk and queue place 3, to keep both the pile and the waiting
        // line in view.
        var look = (cashier.Transform.Position + queue.GetPosById(3)) / 2f;
        return (cashier, StagePreview.SunAndCamera(look, 40f, 14f));
    }

    /// <summary>Notes cloned from the game's note template.</summary>
    private sealed class NotePool(GameObject template) : ILevelPool
    {
        /// <summary>
        /// Ignores the requested type: whatever is asked for, the caller gets an active clone of
        /// the note template at the parent's origin.
        /// </summary>
        public GameObject? AddObjToScene(Type name, Transform parent)
        {
            var note = EngineObject.Instantiate(template, parent);
            note.SetActive(true);
            note.Transform.LocalPosition = Vector3.Zero;
            return note;
        }

        /// <summary>
        /// Nothing is kept for reuse; a recycled note is destroyed and the next request clones a
        /// new one.
        /// </summary>
        public void RecycleResource(GameObject go) => EngineObject.Destroy(go);

        public void RecycleResource(GameObject go, Type type) => EngineObject.Destroy(go);
    }
}
