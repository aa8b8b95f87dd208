using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>
/// Something drawn on a canvas. Its mesh is built on demand in <see cref="OnPopulateMesh"/> and then passed
/// through every mesh effect on the object; it is rebuilt only after <see cref="SetVerticesDirty"/>.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    [SerializeField] private Color color = Color.White;
    [SerializeField] private bool raycastTarget = true;
    [SerializeField] private Material? material;
    private readonly UiMesh mesh = new();
    internal CanvasDraw.ScreenVertices? screenVertices;
    private bool verticesDirty = true;
    private Color stateTint = Color.White;
    private float stateAlpha = 1f;

    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether pointer hits can land on this graphic.</summary>
    public bool RaycastTarget { get => raycastTarget; set => raycastTarget = value; }

    /// <summary>What the mesh samples: a <see cref="Texture"/> (image or render texture), a <see cref="GlyphAtlas"/> or null (plain colour).</summary>
    public virtual object? MainTexture => material?.MainTexture;

    /// <summary>
    /// A material the graphic draws with: its colour tints the mesh, its main texture's scale and offset move
    /// the texture coordinates, its blend mode says how the graphic mixes with what is below. None by default.
    /// </summary>
    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            SetVerticesDirty();
        }
    }

    public BlendMode Blend => material?.BlendMode ?? BlendMode.Alpha;

    /// <summary>Counts mesh rebuilds, so cached drawing knows when the mesh changed.</summary>
    internal int MeshVersion { get; private set; }

    /// <summary>The mesh version once any pending rebuild has run.</summary>
    internal int CurrentMeshVersion
    {
        get
        {
            if (verticesDirty) Rebuild();
            return MeshVersion;
        }
    }

    /// <summary>The colour a selectable's transition lays over the graphic's own colour.</summary>
    public Color StateTint => stateTint;

    /// <summary>The alpha a toggle's check mark fades with.</summary>
    public float StateAlpha => stateAlpha;

    public Canvas? Canvas => GetComponentInParent<Canvas>()?.RootCanvas;

    public void CrossFadeColor(Color target) => stateTint = target;

    public void CrossFadeAlpha(float alpha) => stateAlpha = Math.Clamp(alpha, 0f, 1f);

    public void SetVerticesDirty() => verticesDirty = true;

    public virtual void SetAllDirty()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }

    internal bool IsMeshDirty => verticesDirty;

    /// <summary>The built mesh in local space, rebuilt first when it is out of date.</summary>
    public UiMesh Mesh
    {
        get
        {
            if (verticesDirty) Rebuild();
            return mesh;
        }
    }

    internal void Rebuild()
    {
        verticesDirty = false;
        MeshVersion++;
        var helper = UiSystem.Ensure(GameObject.World).SharedVertexHelper;
        helper.Clear();
        OnPopulateMesh(helper);
        foreach (var c in GameObject.Components)
            if (c is IMeshModifier modifier && c is not Behaviour { IsActiveAndEnabled: false }) modifier.ModifyMesh(helper);
        helper.FillMesh(mesh);
    }

    /// <summary>Builds the mesh; the default is one quad over the rectangle in the graphic's colour.</summary>
    protected virtual void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        AddQuad(vh, RectTransform.Rect, Rgba32.From(color), new RectF(0f, 0f, 1f, 1f));
    }

    /// <summary>Adds a quad covering <paramref name="r"/> with the texture coordinates of <paramref name="uv"/>.</summary>
    protected static void AddQuad(VertexHelper vh, RectF r, Rgba32 c, RectF uv)
    {
        var start = vh.CurrentVertCount;
        vh.AddVert(new Vector3(r.X, r.YMax, 0f), c, new Vector2(uv.X, uv.YMax));
        vh.AddVert(new Vector3(r.XMax, r.YMax, 0f), c, new Vector2(uv.XMax, uv.YMax));
        vh.AddVert(new Vector3(r.XMax, r.Y, 0f), c, new Vector2(uv.XMax, uv.Y));
        vh.AddVert(new Vector3(r.X, r.Y, 0f), c, new Vector2(uv.X, uv.Y));
        vh.AddTriangle(start, start + 1, start + 2);
        vh.AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Whether a hit at a screen point lands on this graphic (inside its rectangle and every filter agrees).</summary>
    public virtual bool Raycast(Vector2 screenPoint, Camera? eventCamera)
    {
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, screenPoint, eventCamera, out var local)) return false;
        if (!RectTransform.Rect.Contains(local)) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
                if (c is ICanvasRaycastFilter filter && c is not Behaviour { IsActiveAndEnabled: false }
                    && !filter.IsRaycastLocationValid(screenPoint, eventCamera)) return false;
            if (t.GameObject.GetComponent<Canvas>() != null && t.Parent?.GameObject.GetComponentInParent<Canvas>() == null) break;
        }
        return true;
    }

    protected internal override void OnRectTransformDimensionsChange() => SetVerticesDirty();

    protected override void OnEnable() => SetAllDirty();

    protected override void OnDisable() => SetLayoutDirty();
}
