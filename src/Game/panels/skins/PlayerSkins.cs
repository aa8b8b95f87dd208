using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>How a player skin dresses the diver: shirt and sleeves, shorts, hair, and a hat when it has one.</summary>
public sealed record PlayerLook(Color Shirt, Color Shorts, Color Hair, Color? Hat = null);

/// <summary>
/// The player skins by skin id, put on any figure built like the player (the diver, the preview figure):
/// colours on its named parts and a hat on its head. Skin 1, the default, is the diver as built.
/// </summary>
public static class PlayerSkins
{
    public const int Default = 1;
    public const string HatName = "SkinHat";

    private static readonly string[] ShirtParts = ["Torso", "ArmLMesh", "ArmRMesh"];
    private static readonly string[] ShortsParts = ["LegLMesh", "LegRMesh"];

    public static readonly IReadOnlyDictionary<int, PlayerLook> Looks = new Dictionary<int, PlayerLook>
    {
        [Default] = new(Hex("#FF7A2E"), Hex("#2E86DE"), Hex("#3A2416")),
        [17] = new(Hex("#E53935"), Hex("#FFD54F"), Hex("#3A2416"), Hex("#FFFFFF")),
        [18] = new(Hex("#F5F7FA"), Hex("#1F3A68"), Hex("#6B4226"), Hex("#1F3A68")),
        [19] = new(Hex("#21C7C2"), Hex("#FF6FA8"), Hex("#F2C14E")),
        [20] = new(Hex("#2B2B33"), Hex("#8E2430"), Hex("#1B1B1B"), Hex("#D62E3A")),
    };

    public static PlayerLook LookOf(int skinId) => Looks.GetValueOrDefault(skinId) ?? Looks[Default];

    /// <summary>Dresses every part of the figure found by its name; the hat sits on the figure's head.</summary>
    public static void Dress(GameObject figure, int skinId)
    {
        var look = LookOf(skinId);
        foreach (var r in figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var name = r.GameObject.Name;
            if (ShirtParts.Contains(name)) r.Color = look.Shirt;
            else if (ShortsParts.Contains(name)) r.Color = look.Shorts;
            else if (name == "Hair") r.Color = look.Hair;
        }
        foreach (var t in figure.GetComponentsInChildren<Transform>(includeInactive: true))
            if (t.GameObject.Name == "Head") Hat(t, look.Hat);
    }

    private static void Hat(Transform head, Color? color)
    {
        var hat = head.Find(HatName);
        if (color is not { } c)
        {
            if (hat != null) EngineObject.Destroy(hat.GameObject);
            return;
        }
        if (hat == null)
        {
            var go = new GameObject(HatName) { Layer = head.GameObject.Layer };
            go.Transform.SetParent(head, false);
            go.Transform.LocalPosition = new Vector3(0f, 0.16f, -0.02f);
            go.Transform.LocalScale = new Vector3(0.4f, 0.1f, 0.4f);
            go.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Cylinder;
            var brim = new GameObject("brim") { Layer = head.GameObject.Layer };
            brim.Transform.SetParent(go.Transform, false);
            brim.Transform.LocalPosition = new Vector3(0f, -0.7f, 0.12f);
            brim.Transform.LocalScale = new Vector3(1.4f, 0.3f, 1.4f);
            brim.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Cylinder;
            hat = go.Transform;
        }
        foreach (var r in hat.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.Color = c;
    }

    private static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.White;
}

/// <summary>Keeps the diver in the equipped skin: dresses the player again whenever the player or the choice changes.</summary>
public sealed class PlayerSkinWearer : Behaviour
{
    private Player? dressed;
    private int skin;

    protected override void LateUpdate()
    {
        var player = Player.Ins;
        var equipped = LocalDataManager.Ins.currentSkinStyle;
        if (!player.Exists() || (player == dressed && equipped == skin)) return;
        dressed = player;
        skin = equipped;
        PlayerSkins.Dress(player!.GameObject, equipped);
    }
}
