using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the effect components keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// Shows an effect object placed with a raw image through a camera under that object (its child "eCamera", or one
/// made from "EditorUI/eCamera" filming layer 8) and a render texture of its own; a new texture size rebuilds both.
/// </summary>
public sealed class effectui : Behaviour
{
    public const string CameraPath = "EditorUI/eCamera";
    public const string MaterialPath = "materials/vurn_rt";
    private const int EffectLayer = 8;

    public GameObject? effectObj;
    public int effectid;
    public string abnames = "";
    public float CamSize = 1f;
    public int RenderTexSize = 256;
    public Vector3 CamLocalPos = new(0f, 0f, -5f);
    public Camera? effectCam;
    public RenderTexture? renTex;
    public RawImage? rImage;

    protected override void Start() => Init();

    public void Init()
    {
        rImage ??= GetComponent<RawImage>();
        if (effectObj == null || effectCam != null) return;
        var existing = effectObj.Transform.Find("eCamera");
        if (existing != null) effectCam = existing.GameObject.GetComponent<Camera>();
        else if (SourceManager.Ins?.Down<GameObject>(CameraPath) is { } template)
        {
            var go = Instantiate(template, effectObj.Transform);
            go.Name = "eCamera";
            go.Transform.LocalPosition = CamLocalPos;
            effectCam = go.GetComponent<Camera>();
            if (effectCam != null)
            {
                effectCam.CullingMask = 1 << EffectLayer;
                effectCam.OrthographicSize = 80f;
            }
            SetLayer(effectObj.Transform);
        }
        if (effectCam == null || effectCam.TargetTexture != null) return;
        renTex = new RenderTexture(RenderTexSize, RenderTexSize, 8);
        effectCam.TargetTexture = renTex;
        if (rImage == null) return;
        rImage.Texture = renTex;
        var image = rImage;
        SourceManager.Ins?.Load(MaterialPath, typeof(MaterialAsset), m =>
        {
            if (m is MaterialAsset asset && image.Exists()) image.Material = asset.Material;
        });
    }

    protected override void Update()
    {
        if (effectObj == null)
        {
            if (effectid > 0) abnames = "effect/";
            return;
        }
        if (effectCam == null) Init();
        if (effectCam == null) return;
        if (effectCam.OrthographicSize != CamSize) effectCam.OrthographicSize = CamSize;
        if (Vector3.DistanceSquared(effectCam.Transform.LocalPosition, CamLocalPos) >= 1e-10f) effectCam.Transform.LocalPosition = CamLocalPos;
        if (renTex != null && renTex.Width == RenderTexSize) return;
        effectCam.TargetTexture = null;
        // off the effect first: destroying waits for the end of the frame, and Init looks for "eCamera" under it
        effectCam.Transform.SetParent(null);
        Destroy(effectCam.GameObject);
        effectCam = null;
        ReleaseTexture();
        Init();
    }

    /// <summary>Drops the effect shown now; the id and prefix are kept for the next one.</summary>
    public void RePlayNewEffect(int effectid)
    {
        this.effectid = effectid;
        Destroy(effectObj);
        effectObj = null;
        if (abnames.Length > 0) abnames = "";
    }

    protected override void OnDestroy()
    {
        if (effectObj != null)
        {
            if (effectObj.Transform.Find("eCamera") is { } cam) Destroy(cam.GameObject);
            Destroy(effectObj);
        }
        ReleaseTexture();
    }

    private void ReleaseTexture()
    {
        renTex?.Release();
        renTex = null;
    }

    private static void SetLayer(Transform t)
    {
        t.GameObject.Layer = EffectLayer;
        foreach (var child in t.Children) SetLayer(child);
    }
}
