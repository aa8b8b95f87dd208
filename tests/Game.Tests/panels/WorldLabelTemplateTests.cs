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
    public void The_upgrade_sign_shows_its_icon_in_its_third_child()
    {
        var sign = f.Hud.mview!.GroupPre!.Transform.Find(LevelManager.UpdateSign)!;
        Assert.NotNull(sign.GetChild(2).GameObject.GetComponent<Image>());
    }
}
