/*
 * Checks the label templates kept under the HUD's GroupPre and the code that fills and places
 * them. Some tests only look up children by path, because users of a template find them by name or
 * position. Others call WorldLabels.ShowAmount on a bare Text to see when it writes, or place a
 * label on a canvas and inspect its layout. The money tip test runs a whole fade through the
 * level's cashier.
 */
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's label templates hold the children the world objects write into.</summary>
public sealed class WorldLabelTemplateTests : IDisposable
{
    private readonly HudFixture f = new();

    public void Dispose()
    {
        // The world canvas is static and one test points it at its own object, so it is cleared
        // before the next test runs.
        GameConst.tworldcanvas = null;
        f.Dispose();
    }

    [Theory]
    [InlineData(WorldLabels.TankPrice, "Text_money", typeof(Text))]
    [InlineData(WorldLabels.TankFish, "imageicon", typeof(Image))]
    [InlineData(WorldLabels.MoneyCount, "Text", typeof(Text))]
    [InlineData(WorldLabels.MoneyTip, "Text_money", typeof(Text))]
    [InlineData("Item_max", "imagemax", typeof(Image))]
    [InlineData("Item_hp", "Group_hp/Imagehpfill", typeof(Image))]
    [InlineData("Item_hp", "Group_hp", typeof(CanvasGroup))]
    [InlineData("Item_hp", "Group_lev", typeof(CanvasGroup))]
    [InlineData("Item_hp", "Group_lev/Text_lev", typeof(Text))]
    public void Each_template_holds_the_child_its_users_find(string template, string child, System.Type component)
    {
        var root = f.Hud.mview!.GroupPre!.Transform.Find(template);
        Assert.NotNull(root);
        // A missing child and a missing component both end as null here, so either one fails the
        // case.
        Assert.NotNull(root!.Find(child)?.GameObject.GetComponent(component));
    }

    /// <summary>
    /// Text that is empty or not a number counts as different from any amount, so an empty label
    /// with amount 0 is still written as "0".
    /// </summary>
    [Theory]
    [InlineData("1200", 1200, "1200", true)]
    [InlineData("1200", 900, "900", false)]
    [InlineData("", 0, "0", false)]
    [InlineData("x", 5, "5", false)]
    [InlineData("-40", -40, "-40", true)]
    public void A_price_label_is_written_only_when_its_amount_changes(string shown, int amount, string expected, bool kept)
    {
        var label = new GameObject("price").AddComponent<Text>();
        label.Value = shown;
        var before = label.Value;
        WorldLabels.ShowAmount(label, amount);
        Assert.Equal(expected, label.Value);
        // Comparing references tells an untouched label from one rewritten with equal text, since
        // formatting 1200 again would produce a new string object.
        Assert.Equal(kept, ReferenceEquals(before, label.Value));
    }

    /// <summary>
    /// The whole text has to match, digits and unit. "12$" does not pass for 120, "120" lacks its
    /// unit, and "$" without digits becomes "0$".
    /// </summary>
    [Theory]
    [InlineData("120$", 120, "$", "120$", true)]
    [InlineData("120¥", 120, "$", "120$", false)]
    [InlineData("12$", 120, "$", "120$", false)]
    [InlineData("120", 120, "$", "120$", false)]
    [InlineData("$", 0, "$", "0$", false)]
    public void A_label_with_a_unit_is_written_only_when_its_amount_or_unit_changes(string shown, int amount, string unit, string expected, bool kept)
    {
        var label = new GameObject("bag").AddComponent<Text>();
        label.Value = shown;
        var before = label.Value;
        WorldLabels.ShowAmount(label, amount, unit);
        Assert.Equal(expected, label.Value);
        Assert.Equal(kept, ReferenceEquals(before, label.Value));
    }

    [Theory]
    [InlineData(WorldLabels.TankPrice, "Text_money")]
    [InlineData(WorldLabels.MoneyCount, "Text")]
    public void A_placed_label_keeps_a_dark_backing_behind_its_figure(string template, string text)
    {
        var canvas = new GameObject("worldcanvas").AddComponent<RectTransform>();
        var source = f.Hud.mview!.GroupPre!.Transform.Find(template)!.GameObject;

        var label = Util.Ins.SetWorldUI(canvas, source).Transform;

        var figure = label.Find(text)!;
        // Earlier siblings are drawn first and so lie behind the figure. Among them exactly one
        // image must be dark, with red, green and blue adding up to less than 0.8; Single throws
        // if there is none or more than one.
        var backing = Enumerable.Range(0, figure.GetSiblingIndex()).Select(label.GetChild)
            .Select(static t => (Rect: (RectTransform)t, Image: t.GameObject.GetComponent<Image>()))
            .Single(static c => c.Image is { } image && image.Color.R + image.Color.G + image.Color.B < 0.8f);
        Assert.True(backing.Rect.Rect.Width >= ((RectTransform)figure).Rect.Width);
        Assert.True(backing.Rect.Rect.Height >= ((RectTransform)figure).Rect.Height);
    }

    [Fact]
    public void The_cashiers_money_tip_fades_away_whole_before_it_is_gone()
    {
        var canvas = new GameObject("worldcanvas");
        canvas.AddComponent<Canvas>();
        // Set before the tip is shown, because the tip is looked for under this canvas.
        GameConst.tworldcanvas = canvas.Transform;
        var driver = new UiDriver(f.Ui.Host);

        f.Level.cashier!.ShowMoneyTips(30, f.Level.cashier.Transform.Position);
        // The newest child is the last one, which is the tip just added.
        var tip = canvas.Transform.GetChild(canvas.Transform.ChildCount - 1);
        Assert.Equal("+30", tip.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        // Background, coin and text are followed separately, so a part that does not fade with the
        // others is caught.
        var parts = new[] { "Image_bg", "Image_coin", "Text" }.Select(p => tip.Find(p)!.Path).ToArray();
        Assert.All(parts, p => Assert.True(driver.IsVisible(p), p + " hidden at first"));

        // At 84 frames the tip still exists but none of its parts can be seen. Only after 60 more
        // is the object gone, so it does not vanish in mid-fade.
        f.Frames(84);
        Assert.True(tip.GameObject.Exists());
        Assert.All(parts, p => Assert.False(driver.IsVisible(p), p + " still shows after the fade"));
        f.Frames(60);
        Assert.False(tip.GameObject.Exists());
    }

    [Fact]
    public void The_upgrade_sign_shows_its_icon_in_its_third_child()
    {
        var sign = f.Hud.mview!.GroupPre!.Transform.Find(LevelManager.UpdateSign)!;
        // The icon is fetched by position, so adding or moving a child ahead of it in the template
        // breaks this lookup.
        Assert.NotNull(sign.GetChild(2).GameObject.GetComponent<Image>());
    }
}
