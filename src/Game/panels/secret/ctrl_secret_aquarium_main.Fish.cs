using System.Globalization;
using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

public sealed partial class ctrl_secret_aquarium_main
{
    public const string FishBundle = "fish/fish_";
    public const string TrailEffect = "prefabs/qipao_tuowei";
    private const float ArriveTime = 1f;

    /// <summary>Indices of the saved fish that have an object in the tank or on its way.</summary>
    private readonly HashSet<int> shownFish = new();

    /// <summary>Creates the object of the saved fish at that index; a fish newly caught arrives from the top.</summary>
    public void CreateFish(int index)
    {
        var fishes = Data.secretFishes;
        if (index < 0 || index >= fishes.Count || !shownFish.Add(index))
        {
            Log.Info("secret fish " + index.ToString(CultureInfo.InvariantCulture) + " has no record or is in the tank already");
            return;
        }
        var id = fishes[index].id;
        LoadFish(id, index, go =>
        {
            if (!catchedFish.Contains(id))
            {
                Attach(go, index);
                return;
            }
            Arrive(go, () => catchedFish.Remove(id), () => Attach(go, index));
        });
    }

    /// <summary>
    /// Creates a fish just caught: it arrives from the top and is attached to the newest record of its kind
    /// that no fish in the tank shows yet. Without such a record nothing is made.
    /// </summary>
    public void CreateFishById(int id)
    {
        var fishes = Data.secretFishes;
        var index = fishes.FindLastIndex(f => f.id == id);
        while (index >= 0 && shownFish.Contains(index)) index = index > 0 ? fishes.FindLastIndex(index - 1, f => f.id == id) : -1;
        if (index < 0)
        {
            Log.Info("caught secret fish " + id.ToString(CultureInfo.InvariantCulture) + " has no record of its own; not shown");
            return;
        }
        shownFish.Add(index);
        LoadFish(id, index, go => Arrive(go, null, () => Attach(go, index)));
    }

    private void LoadFish(int id, int index, Action<GameObject> placed)
    {
        SourceManager.Ins?.LoadGameObject(FishBundle + id.ToString("00", CultureInfo.InvariantCulture), go =>
        {
            if (go == null || !fishesRoot.Exists())
            {
                shownFish.Remove(index);
                if (go != null) Destroy(go);
                return;
            }
            go.Transform.SetParent(fishesRoot, false);
            ctrl_main.SetAllObjectAsUI(go);
            go.Transform.LocalScale = new Vector3(SecretFishCtrl.ModelFit * 100f);
            placed(go);
        });
    }

    /// <summary>Drops the fish in from the top of the screen with a trail of bubbles, growing as it sinks.</summary>
    private void Arrive(GameObject fish, Action? started, Action arrived)
    {
        var t = fish.Transform;
        t.LocalRotation = Euler.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        t.LocalPosition = new Vector3(0f, ScreenH / 2, 0f);
        t.LocalScale = new Vector3(SecretFishCtrl.ModelFit * 15f);
        SourceManager.Ins?.LoadGameObject(TrailEffect, effect =>
        {
            if (!fish.Exists())
            {
                if (effect != null) Destroy(effect);
                return;
            }
            if (effect != null) AddEffect(effect, fish.Transform, Vector3.Zero);
            TweenScale.Begin(fish, ArriveTime, new Vector3(SecretFishCtrl.ModelFit * 60f));
            var move = TweenPosition.Begin(fish, ArriveTime, new Vector3(0f, -ScreenH / 4, 0f));
            started?.Invoke();
            void End()
            {
                if (fish.Transform.Find("effect") is { } trail) Destroy(trail.GameObject);
                arrived();
            }
            if (move == null) End();
            else move.SetOnFinished(End);
        });
    }

    /// <summary>An effect as the child "effect" of the object, drawn by the tank's camera.</summary>
    internal static void AddEffect(GameObject effect, Transform parent, Vector3 at, string name = "effect")
    {
        effect.Name = name;
        effect.Transform.SetParent(parent, false);
        effect.Transform.LocalPosition = at;
        effect.Transform.LocalScale = Vector3.One;
        ctrl_main.SetAllObjectAsUI(effect);
    }

    private void Attach(GameObject fish, int index)
    {
        var ctrl = fish.GetComponent<SecretFishCtrl>() ?? fish.AddComponent<SecretFishCtrl>();
        ctrl.Init(fishesRoot!, index);
        var box = fish.GetComponent<BoxCollider>() ?? fish.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.2f, 1.2f, 2f);
        box.IsTrigger = true;
        if (index == 0 && Data.CurrentGuideId == 28) ctrl.StartADialog(new Vector3(ScreenW / 2, ScreenH / 2, 0f));
    }
}
