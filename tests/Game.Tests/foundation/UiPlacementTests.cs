/*
 * Checks the Util helpers that place UI elements under a parent, add a clickable background to a
 * panel, and show or hide groups and images. The constructor makes a canvas in a fresh test world
 * and a driver that finds widgets by their path from that canvas, so the object names created in a
 * test must match the paths it taps. A test builds its widgets through UiObjects, calls a helper
 * on Util.Ins, then checks the resulting rectangle or taps and looks at what ran.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

/// <summary>Placing, showing and wiring widgets on a 1280 x 720 overlay canvas.</summary>
public sealed class UiPlacementTests : IDisposable
{
    /// <summary>
    /// Being a field initialiser, this runs before the constructor body, so the world exists when
    /// the canvas is created and the driver can take its host.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly RectTransform canvas;
    private readonly UiDriver driver;

    public UiPlacementTests()
    {
        canvas = UiObjects.Create<Canvas>("Canvas").RectTransform;
        driver = new UiDriver(world.Host);
    }

    public void Dispose() => world.Dispose();

    /// <summary>A 200 x 100 template anchored to the top right, moved, scaled and turned away from its anchor.</summary>
    private RectTransform Template()
    {
        // The offset, scale and rotation set below all differ from what the placement helpers must
        // leave behind, so a helper that skipped one of its resets would fail the test.
        var rect = UiObjects.Create("Item", UiObjects.Create("GroupPre", canvas));
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(200, 100);
        rect.AnchoredPosition = new Vector2(-150, -80);
        rect.LocalScale = new Vector3(2, 2, 2);
        rect.LocalEulerAngles = new Vector3(0, 0, 30);
        return rect;
    }

    /// <summary>
    /// Each row names a helper and the local scale, angles and size it must leave. The first two
    /// reset scale and rotation and keep the 200 x 100 size; SetWorldUI shrinks to 0.02, tilts 45
    /// degrees about X and drops the size to zero.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector2> Placements => new()
    {
        { nameof(Util.AddChildUI), Vector3.One, Vector3.Zero, new Vector2(200, 100) },
        { nameof(Util.SetParentUI), Vector3.One, Vector3.Zero, new Vector2(200, 100) },
        { nameof(Util.SetWorldUI), new Vector3(0.02f), new Vector3(45, 0, 0), Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void PlacedElementsSitOnTheirAnchorsUnderTheParent(string helper, Vector3 scale, Vector3 angles, Vector2 size)
    {
        var template = Template();
        var parent = UiObjects.Create("Panel", canvas);
        parent.SizeDelta = new Vector2(600, 400);
        var placed = helper switch
        {
            nameof(Util.AddChildUI) => Util.Ins.AddChildUI(parent, template.GameObject),
            nameof(Util.SetParentUI) => Util.Ins.SetParentUI(parent, template.GameObject),
            _ => Util.Ins.SetWorldUI(parent, template.GameObject),
        };

        var rect = (RectTransform)placed.Transform;
        Assert.Same(parent, rect.Parent);
        // SetParentUI moves the object it is given, while the other two helpers return a new one,
        // so identity with the template must hold for exactly that case.
        Assert.Equal(helper == nameof(Util.SetParentUI), placed == template.GameObject);
        Assert.Equal(scale, rect.LocalScale);
        Assert.True(Vector3.Distance(angles, rect.LocalEulerAngles) < 1e-3f, $"angles {rect.LocalEulerAngles}");
        Assert.Equal(size, rect.SizeDelta);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        // The anchor is the parent's top right corner and the offset from it is zero, so measured
        // from the parent's centre the element sits at (600 / 2, 400 / 2) = (300, 200).
        Assert.Equal(new Vector2(300, 200), new Vector2(rect.LocalPosition.X, rect.LocalPosition.Y));
        // Work on a clone must not reach the template. This matters most for SetWorldUI, which
        // sets the clone's own size to zero.
        if (placed != template.GameObject) Assert.Equal(new Vector2(200, 100), template.SizeDelta);
    }

    [Fact]
    public void AStretchedCloneCoversItsParentLessTheTemplatesInsets()
    {
        var template = UiObjects.Create("Strip", canvas).Stretch(10, 10, 10, 10);
        var parent = UiObjects.Create("Panel", canvas);
        parent.SizeDelta = new Vector2(600, 400);
        var clone = (RectTransform)Util.Ins.AddChildUI(parent, template.GameObject).Transform;
        // Insets of 10 on all four sides take 20 from each dimension: 600 - 20 = 580 and 400 - 20
        // = 380.
        Assert.Equal(new Vector2(580, 380), clone.Rect.Size);
        Assert.Equal("Strip(Clone)", clone.Name);
    }

    /// <summary>A popup panel with its content off to the side, so that its centre shows the background.</summary>
    private RectTransform Popup(string name, bool withBackground = false)
    {
        var panel = UiObjects.Create(name, canvas).Stretch();
        if (withBackground)
        {
            var bg = UiObjects.Create("Button_bg", panel).Stretch();
            bg.AddComponent<Image>();
            bg.AddComponent<Button>();
        }
        var content = UiObjects.Create<Image>("Content", panel);
        content.RectTransform.AnchoredPosition = new Vector2(400, 0);
        return panel;
    }

    /// <summary>
    /// The columns are whether the panel is cloned from a template that already has a Button_bg,
    /// and how many times CreateBackground is then called on the clone.
    /// </summary>
    public static TheoryData<bool, int> BackgroundCalls => new()
    {
        { false, 1 },
        { false, 2 },
        { false, 3 },
        { true, 1 },
        { true, 2 },
    };

    [Theory]
    [MemberData(nameof(BackgroundCalls))]
    public void BackgroundRunsTheLatestActionOncePerClickHoweverOftenItIsSetUp(bool fromTemplate, int calls)
    {
        var fitted = new List<string>();
        // Records the name of each background handed over for fitting, and stretches it so that it
        // fills the panel.
        FoundationServices.FitScreenBackground = bg => fitted.Add(((RectTransform)bg.Transform).Stretch().Name);
        var source = Popup("Template", fromTemplate);
        var templateRuns = 0;
        // Wires an action to the template's own background before cloning, to prove further down
        // that the clone does not run it.
        if (fromTemplate) Util.Ins.CreateBackground(source, () => templateRuns++);
        var panel = Util.Ins.AddChildUI(canvas, source.GameObject).Transform;
        // Switched off after cloning, so the clone stays active while the template's widgets,
        // which lie in the same place, are out of the way of the taps.
        source.GameObject.SetActive(false);
        var runs = new int[calls];
        GameObject? bg = null;
        for (var i = 0; i < calls; i++)
        {
            // The lambda needs its own copy of the index. Capturing i itself would make all the
            // actions share one variable, which equals calls once the loop ends and lies outside
            // the array.
            var call = i;
            bg = Util.Ins.CreateBackground(panel, () => runs[call]++);
        }

        driver.Tap("Canvas/Template(Clone)/Button_bg");
        driver.Tap("Canvas/Template(Clone)/Button_bg");

        Assert.Single(panel.Children, c => c.Name == "Button_bg");
        // The background must be the first child, so that it is drawn behind the content and does
        // not cover it.
        Assert.Same(bg, panel.GetChild(0).GameObject);
        // Two taps must give two runs of the last action and none of the earlier ones. With three
        // calls, runs ends as 0, 0, 2.
        Assert.Equal(2, runs[^1]);
        Assert.All(runs[..^1], r => Assert.Equal(0, r));
        Assert.Equal(0, templateRuns);
        // Fitting happens when a background is created, not when an existing one is reused: one
        // entry however many calls were made, and none when the panel brought its own.
        Assert.Equal(fromTemplate ? Array.Empty<string>() : ["Button_bg"], fitted);
        if (!fromTemplate) Assert.Equal(new Color(0, 0, 0, 0.6f), driver.Color("Canvas/Template(Clone)/Button_bg"));
    }

    [Fact]
    public void BackgroundMadeWithoutScreenFittingKeepsItsOwnSize()
    {
        var panel = Popup("Pop");
        // This test registers no fitting callback, so the background stays at 100 x 100. The null
        // action is part of the test too: the tap below must go through without an exception.
        var bg = (RectTransform)Util.Ins.CreateBackground(panel, null).Transform;
        Assert.Equal(new Vector2(100, 100), bg.Rect.Size);
        driver.Tap("Canvas/Pop/Button_bg");
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void HiddenGroupsLetTapsThroughToWhatLiesBehind(bool isShow, float alpha)
    {
        var behind = UiObjects.Create<Button>("Behind", canvas);
        behind.AddComponent<Image>();
        var taps = 0;
        behind.OnClick.AddListener(() => taps++);
        var group = UiObjects.Create<CanvasGroup>("Group", canvas);
        group.RectTransform.Stretch();
        group.AddComponent<Image>();
        // Setting the opposite state first means the second call has a real change to make,
        // whichever state the group started in.
        Util.Ins.ShowGroup(group, !isShow);
        Util.Ins.ShowGroup(group, isShow);
        Util.Ins.ShowGroup(null, isShow);

        Assert.Equal((alpha, isShow), (group.Alpha, group.BlocksRaycasts));
        Assert.Equal(isShow, driver.IsVisible("Canvas/Group"));
        if (isShow)
        {
            // The shown group covers the whole canvas and was created after the button, so it lies
            // on top and the driver refuses to tap what it hides.
            Assert.Throws<UiDriverException>(() => driver.Tap("Canvas/Behind"));
            return;
        }
        driver.Tap("Canvas/Behind");
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void ShowImageChangesOnlyTheAlpha(bool active, float alpha)
    {
        var image = UiObjects.Create<Image>("Icon", canvas);
        // The starting alpha of 0.5 is neither of the expected results, so both cases prove that
        // the alpha was written while red, green and blue were kept.
        image.Color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        Util.Ins.ShowImage(image, active);
        Util.Ins.ShowImage(null, active);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, alpha), image.Color);
        Assert.Equal(active, driver.IsVisible("Canvas/Icon"));
    }
}
