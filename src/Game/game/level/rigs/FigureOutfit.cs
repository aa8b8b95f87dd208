using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Dresses a crowd figure in one of several outfits when it wakes, so the people drawn from one template
/// do not all look alike. The pick comes from where and when the figure appears, not from the world's
/// random source, so it never shifts the draws play makes.
/// </summary>
public sealed class FigureOutfit : Behaviour
{
    private static readonly string[] ShirtParts = ["Torso", "ArmLMesh", "ArmRMesh"];
    private static readonly string[] LegParts = ["LegLMesh", "LegRMesh"];

    // Kept for the next figure that wakes on this thread.
    [ThreadStatic] private static List<MeshRenderer>? found;

    private static readonly Color[] Shirts =
    [
        Hex("#E8574A"), Hex("#3FA9F5"), Hex("#2BB673"), Hex("#F2B233"), Hex("#9B59B6"),
        Hex("#FF8FB1"), Hex("#1ABC9C"), Hex("#F5F5F0"), Hex("#E67E22"), Hex("#34495E"),
    ];

    private static readonly Color[] Trousers =
    [
        Hex("#3B4D7A"), Hex("#2D2D3A"), Hex("#C8B68E"), Hex("#5D6D7E"), Hex("#6E4B3A"), Hex("#1F5F8B"), Hex("#8E8E8E"),
    ];

    private static readonly Color[] Hair =
    [
        Hex("#5A3A22"), Hex("#1E1410"), Hex("#E0B040"), Hex("#A0522D"), Hex("#3A2A1A"), Hex("#B8B8B8"),
    ];

    protected override void Awake()
    {
        var at = Transform.Position;
        var pick = (uint)((int)MathF.Round(at.X * 10f) * 73856093 ^ (int)MathF.Round(at.Z * 10f) * 19349663 ^ Time.FrameCount * 83492791);
        pick ^= pick >> 13;
        pick *= 0x5bd1e995u;
        pick ^= pick >> 15;
        Dress(Shirts[pick % (uint)Shirts.Length], Trousers[pick / 7u % (uint)Trousers.Length], Hair[pick / 131u % (uint)Hair.Length]);
    }

    private void Dress(Color shirt, Color legs, Color hair)
    {
        var parts = found ??= new List<MeshRenderer>();
        GameObject.GetComponentsInChildren(true, parts);
        foreach (var r in parts)
        {
            var name = r.GameObject.Name;
            if (Array.IndexOf(ShirtParts, name) >= 0) r.Color = shirt;
            else if (Array.IndexOf(LegParts, name) >= 0) r.Color = legs;
            else if (name == "Hair") r.Color = hair;
        }
        parts.Clear();
    }

    private static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.White;
}
