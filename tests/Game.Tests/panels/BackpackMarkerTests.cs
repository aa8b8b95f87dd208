using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The backpack-full marker over the player: in the player's language, and under every pop-up.</summary>
public sealed class BackpackMarkerTests : IDisposable
{
    private readonly TutorialStage stage = new(step: GuideManager.LastStep);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, "满级")]
    [InlineData(1, "MAX")]
    public void A_full_backpack_shows_its_marker_in_the_players_language_below_the_pop_up_roots(int language, string word)
    {
        var f = stage.F;
        TableManager.LangType = language;
        f.Data.AllPackFishCount = stage.Player.GetNowPackMax();
        stage.Player.CheckPackMax();
        f.Frames(2);

        var marker = stage.Player.ItemMax!;
        Assert.True(marker.ActiveSelf);
        Assert.Equal(word, marker.Transform.Find("imagemax/Text")!.GameObject.GetComponent<Text>()!.Value);
        var layer = f.Hud.mview!.GroupHP!.Transform;
        Assert.Same(layer, marker.Transform.Parent);
        // The aquarium is a full-screen scene under the HUD, which hides the markers' layer while it is open.
        var popUps = f.Hud.Transform.Children.Where(static c => c.Name.StartsWith("Pops_", StringComparison.Ordinal) && c.Name != "Pops_secret_aquarium").ToList();
        Assert.NotEmpty(popUps);
        Assert.All(popUps, p => Assert.True(layer.GetSiblingIndex() < p.GetSiblingIndex(), p.Name + " draws under the markers"));
    }
}
