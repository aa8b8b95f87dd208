/*
 * Builds a small UI view and a monitor object in code, writes them to bundles, and checks the copy
 * that a BundleLoader reads back. Load does the whole trip: it puts the shared texture, sprite and
 * render texture in one bundle and the tree from BuildView in another, writes the files, tears
 * down the source tree and loads the view. The expected numbers in the tests follow from the sizes
 * and insets set in BuildView, so the two must be changed together.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.Bundles;

/// <summary>Engine components whose settings hold UI rectangles, records, materials and render textures survive a bundle.</summary>
public sealed class EngineComponentBundleTests : IDisposable
{
    private const string Assets = "texture/probe";
    private const string View = "ui/view/view_probe";
    private readonly World world = new();
    private readonly string folder = Directory.CreateTempSubdirectory("bundles").FullName;
    private readonly RenderTexture screen = new(64, 32, 16);
    /// <summary>
    /// Border and rectangle are set here and checked after loading; the sprite's texture is added
    /// to the bundle set separately in Load.
    /// </summary>
    private readonly Sprite sprite = new(new Texture2D(4, 4), new RectF(0, 0, 4, 4), new Vector4(1, 1, 1, 1));

    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(true);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void UiRectanglesAndWidgetRecordsComeBackPlacedAndLinked()
    {
        var view = Load();

        var panel = view.Transform.Find("panel")!.GameObject;
        var rect = Assert.IsType<RectTransform>(panel.Transform);
        Assert.Same(rect, panel.GetComponent<RectTransform>());
        Assert.Equal((new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(420, 660)), (rect.AnchorMin, rect.AnchoredPosition, rect.SizeDelta));
        var row = view.Transform.Find("panel/row")!.GameObject.GetComponent<RectTransform>()!;
        // The panel is 420 by 660 and the row is inset by 6, 10, 6 and 6, which leaves 420 - 12 =
        // 408 by 660 - 16 = 644, centred on its pivot. The insets of 10 and 6 differ by 4, so the
        // centre moves up by half of that, 2.
        Assert.Equal(new RectF(-204, -322, 408, 644), row.Rect);
        Assert.Equal(new Vector3(0, 2, 0), row.LocalPosition);

        var button = row.GameObject.GetComponent<Button>()!;
        // Equality here is by value: a block with only PressedColor changed must match in its
        // other colours as well.
        Assert.Equal(new ColorBlock { PressedColor = new Color(0.7f, 0.7f, 0.7f) }, button.Colors);
        Assert.Equal(new RectOffset(1, 2, 3, 4), panel.GetComponent<VerticalLayoutGroup>()!.Padding);
        Assert.Same(row.GameObject.GetComponent<Image>(), button.TargetGraphic);
        var image = row.GameObject.GetComponent<Image>()!;
        Assert.Equal((new Vector4(1, 1, 1, 1), ImageType.Sliced), (image.Sprite!.Border, image.Type));
        // The scroll area's content is the panel it sits on, so this covers a reference from a
        // component to its own object.
        Assert.Equal(rect, panel.GetComponent<ScrollRect>()!.Content);

        var clone = EngineObject.Instantiate(view);
        // A root of 1280 by 720 centred on its pivot starts at -640, -360. The loaded view and its
        // clone must both give this, so cloning may not disturb the layout.
        Assert.Equal(new RectF(-640, -360, 1280, 720), ((RectTransform)view.Transform).Rect);
        Assert.Equal(new RectF(-640, -360, 1280, 720), ((RectTransform)clone.Transform).Rect);
        Assert.Equal(row.Rect, clone.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<RectTransform>()!.Rect);
    }

    [Fact]
    public void MaterialsParticleBurstsAndRenderTexturesComeBackSharedByReference()
    {
        var view = Load();

        var monitor = view.Transform.Find("monitor")!.GameObject;
        var material = monitor.GetComponent<MeshRenderer>()!.SharedMaterial;
        Assert.Equal(("screen", false, new Vector2(2, 1)), (material.Name, material.Lit, material.MainTextureScale));
        var texture = Assert.IsType<RenderTexture>(material.MainTexture);
        Assert.Equal((64, 32, 16), (texture.Width, texture.Height, texture.Depth));
        // The material and the camera were given one render texture, and they must share one again
        // instead of each getting an equal copy.
        Assert.Same(texture, monitor.GetComponent<Camera>()!.TargetTexture);
        Assert.Equal([new ParticleBurst(0f, 40), new ParticleBurst(0.5f, 3)], monitor.GetComponent<ParticleSystem>()!.Bursts);
    }

    /// <summary>
    /// Writes the bundles and returns the view as loaded from them. The assets go under a different
    /// path from the view, so its links to the sprite and the render texture cross from one bundle
    /// to another.
    /// </summary>
    private GameObject Load()
    {
        var set = new BundleSet();
        set.Add(Assets, "probe_tex", sprite.Texture);
        set.Add(Assets, "rounded", sprite);
        set.Add(Assets, "screen", screen);
        set.Add(View, "view_probe", BuildView());
        foreach (var (path, bytes) in set.Write())
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        // The source tree goes before loading, so objects found afterwards come from the files.
        // The name has to match the holder made in BuildView.
        world.TearDown(GameObject.Find("holder")!);
        var view = new BundleLoader(folder).Load<GameObject>(View)!;
        Assert.NotNull(view);
        return view;
    }

    /// <summary>
    /// Builds the source tree under an inactive holder, so the UI part is not active in the
    /// hierarchy while it is being set up. It returns the canvas root and not the holder, which
    /// therefore stays out of the bundle and serves Load as the handle for tearing the tree down.
    /// </summary>
    private GameObject BuildView()
    {
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var root = UiObjects.Create<Canvas>("probe", holder.Transform).RectTransform;
        root.SizeDelta = new Vector2(1280, 720);
        var panel = UiObjects.Create("panel", root);
        // Both anchors are the same point, so SizeDelta is the panel's full size and does not
        // depend on its parent.
        panel.AnchorMin = panel.AnchorMax = new Vector2(1f, 0.5f);
        panel.SizeDelta = new Vector2(420, 660);
        panel.AnchoredPosition = new Vector2(-24, 0);
        panel.GameObject.AddComponent<VerticalLayoutGroup>().Padding = new RectOffset(1, 2, 3, 4);
        panel.GameObject.AddComponent<ScrollRect>().Content = panel;
        var image = UiObjects.Create<Image>("row", panel);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.RectTransform.Stretch(6, 10, 6, 6);
        var button = image.GameObject.AddComponent<Button>();
        button.Colors = new ColorBlock { PressedColor = new Color(0.7f, 0.7f, 0.7f) };
        button.TargetGraphic = image;

        var monitor = new GameObject("monitor");
        monitor.Transform.SetParent(root, false);
        var material = monitor.AddComponent<MeshRenderer>().Material;
        material.Name = "screen";
        material.Lit = false;
        // The same render texture is used here and as the camera's target below, which gives the
        // test a shared reference to check.
        material.MainTexture = screen;
        material.MainTextureScale = new Vector2(2, 1);
        monitor.AddComponent<Camera>().TargetTexture = screen;
        monitor.AddComponent<ParticleSystem>().Bursts.AddRange([new ParticleBurst(0f, 40), new ParticleBurst(0.5f, 3)]);
        return root.GameObject;
    }
}
