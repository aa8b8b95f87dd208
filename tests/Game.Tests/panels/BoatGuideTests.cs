/*
 * Checks when touching the boat is taken by one of the player's enter rules, and what that rule
 * then does. The test looks the rule up, runs it without a player and looks for a guide popup on
 * the world canvas and a boat mark grown from 1 to 5.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The player touching the boat: held back below level 3, the first-boat guide at step 19, else left to the offers.</summary>
public sealed class BoatGuideTests : IDisposable
{
    private readonly HudFixture f = new();
    private readonly GameObject boat = new("Boat");

    public BoatGuideTests()
    {
        var world = UiObjects.Create<Canvas>("worldcanvas");
        world.RenderMode = RenderMode.WorldSpace;
        GameConst.tworldcanvas = world.Transform;
        new GameObject("mark").Transform.SetParent(boat.Transform, false);
    }

    public void Dispose()
    {
        GameConst.tworldcanvas = null;
        f.Dispose();
    }

    /// <summary>
    /// At level 2 the rule takes the contact but shows nothing; at level 3 and step 20 no rule
    /// matches.
    /// </summary>
    [Theory]
    [InlineData(2, 19, true, false)]
    [InlineData(3, 19, true, true)]
    [InlineData(3, 20, false, false)]
    public void The_boat_rule_takes_the_contact_only_where_nothing_else_may_happen(int playerLevel, int step, bool taken, bool popup)
    {
        f.Data.PlayerLevel = playerLevel;
        f.Data.CurrentGuideId = step;
        // The nullable cast makes a missing match come back as null.
        var rule = FishShore.Game.Player.EnterRules.Where(r => r.Matches("Boat")).Select(r => (FishShore.Game.Player.TriggerRule?)r).FirstOrDefault();
        Assert.Equal(taken, rule != null);
        rule?.Run(null!, boat);
        f.Frames(20);

        Assert.Equal(popup, GameConst.tworldcanvas!.Children.Any(c => c.Name.StartsWith("Pops_Guide", StringComparison.Ordinal)));
        Assert.Equal(popup ? 5f : 1f, boat.Transform.GetChild(0).LocalScale.X, 3);
    }
}
