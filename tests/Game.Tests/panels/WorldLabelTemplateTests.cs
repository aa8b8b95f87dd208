using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's label templates hold the children the world objects write into.</summary>
public sealed class WorldLabelTemplateTests : IDisposable
{
    private readonly HudFixture f = new();

    public void Dispose() => f.Dispose();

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
        Assert.NotNull(root!.Find(child)?.GameObject.GetComponent(component));
    }

    [Fact]
    public void A_placed_tank_price_keeps_a_dark_backing_behind_its_figure()
    {
        var canvas = new GameObject("worldcanvas").AddComponent<RectTransform>();
        var template = f.Hud.mview!.GroupPre!.Transform.Find(WorldLabels.TankPrice)!.GameObject;

        var label = Util.Ins.SetWorldUI(canvas, template).Transform;

        var figure = label.Find("Text_money")!;
        var backing = Enumerable.Range(0, figure.GetSiblingIndex()).Select(label.GetChild)
            .Select(static t => (Rect: (RectTransform)t, Image: t.GameObject.GetComponent<Image>()))
            .Single(static c => c.Image is { } image && image.Color.R + image.Color.G + image.Color.B < 0.8f);
        Assert.True(backing.Rect.Rect.Width >= ((RectTransform)figure).Rect.Width);
        Assert.True(backing.Rect.Rect.Height >= ((RectTransform)figure).Rect.Height);
    }

    [Fact]
    public void The_upgrade_sign_shows_its_icon_in_its_third_child()
    {
        var sign = f.Hud.mview!.GroupPre!.Transform.Find(LevelManager.UpdateSign)!;
        Assert.NotNull(sign.GetChild(2).GameObject.GetComponent<Image>());
    }
}
