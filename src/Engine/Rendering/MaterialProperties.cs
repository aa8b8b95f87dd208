using System.Numerics;

namespace FishShore.Engine;

/// <summary>One named shader property: a colour, a number, a vector, a list of vectors or a texture.</summary>
public readonly record struct MaterialProperty(string Name, Color Color = default, float Float = 0f, Vector4 Vector = default, Texture? Texture = null, Vector4[]? Vectors = null);

/// <summary>
/// Named shader values shared by materials and per-renderer overrides. The names the renderer knows:
/// "_Color" (also "_BaseColor"), "_TintColor", "_Cutoff", "_MainTex" and its "_MainTex_ST" scale and offset,
/// and "_NearFade": the depth in front of the camera inside which a line fades out (0: no fade).
/// </summary>
[Serializable]
public class MaterialProperties
{
    internal const string MainColorName = "_Color";
    public const string NearFadeName = "_NearFade";
    internal const string MainTextureName = "_MainTex";
    [SerializeField] private List<MaterialProperty> values = new();

    public bool HasProperty(string name) => Index(Canonical(name)) >= 0;

    public void SetColor(string name, Color color) => Set(Canonical(name), color, static (p, c) => p with { Color = c });

    public Color GetColor(string name) => Get(Canonical(name))?.Color ?? default;

    public void SetFloat(string name, float value) => Set(name, value, static (p, v) => p with { Float = v });

    public float GetFloat(string name) => Get(name)?.Float ?? 0f;

    public void SetVector(string name, Vector4 value) => Set(name, value, static (p, v) => p with { Vector = v });

    public Vector4 GetVector(string name) => Get(name)?.Vector ?? default;

    /// <summary>Whole numbers are kept as numbers, as shaders read them.</summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Stores a copy, so later changes to the caller's array reach the material only when set again.</summary>
    public void SetVectorArray(string name, Vector4[] values) => Set(name, (Vector4[])values.Clone(), static (p, v) => p with { Vectors = v });

    /// <summary>A copy of the stored list; empty when none is set.</summary>
    public Vector4[] GetVectorArray(string name) => Get(name)?.Vectors is { } v ? (Vector4[])v.Clone() : [];

    public void SetTexture(string name, Texture? texture) => Set(name, texture, static (p, t) => p with { Texture = t });

    public Texture? GetTexture(string name) => Get(name)?.Texture;

    public void SetTextureScale(string name, Vector2 scale)
    {
        var st = TextureTransform(name);
        SetVector(TransformName(name), new Vector4(scale.X, scale.Y, st.Z, st.W));
    }

    public void SetTextureOffset(string name, Vector2 offset)
    {
        var st = TextureTransform(name);
        SetVector(TransformName(name), new Vector4(st.X, st.Y, offset.X, offset.Y));
    }

    public Vector2 GetTextureScale(string name) => new(TextureTransform(name).X, TextureTransform(name).Y);

    public Vector2 GetTextureOffset(string name) => new(TextureTransform(name).Z, TextureTransform(name).W);

    public void Clear()
    {
        values.Clear();
        Version++;
    }

    /// <summary>Bumped on every change, so renderers know when to read the values again.</summary>
    internal int Version { get; private protected set; }

    public bool IsEmpty => values.Count == 0;

    internal Vector4 TextureTransform(string name) => Get(TransformName(name))?.Vector ?? new Vector4(1f, 1f, 0f, 0f);

    /// <summary>The name of a texture's scale and offset ("_MainTex_ST"), made once for each texture name.</summary>
    private static string TransformName(string name) => TransformNames.GetOrAdd(name, static n => n + "_ST");

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> TransformNames = new();

    internal MaterialProperty? Get(string name)
    {
        var i = Index(name);
        return i < 0 ? null : values[i];
    }

    internal IReadOnlyList<MaterialProperty> All => values;

    internal void CopyFrom(MaterialProperties other)
    {
        values.Clear();
        values.AddRange(other.values);
        Version++;
    }

    private void Set<T>(string name, T value, Func<MaterialProperty, T, MaterialProperty> change)
    {
        Version++;
        var i = Index(name);
        if (i < 0) values.Add(change(new MaterialProperty(name), value));
        else values[i] = change(values[i], value);
    }

    private int Index(string name)
    {
        for (var i = 0; i < values.Count; i++)
            if (values[i].Name == name) return i;
        return -1;
    }

    private static string Canonical(string name) => name == "_BaseColor" ? MainColorName : name;
}

/// <summary>Per-renderer overrides of material properties (set with <c>Renderer.SetPropertyBlock</c>).</summary>
[Serializable]
public sealed class MaterialPropertyBlock : MaterialProperties
{
}
