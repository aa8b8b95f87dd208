using System.Numerics;

namespace FishShore.Game.Tests.Panels;

/// <summary>Stage 1's first tank site as drawn: standing still anywhere on its pad pays in after a second.</summary>
public sealed class TankSiteEdgeTests : IDisposable
{
    private readonly TutorialStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>Points on the drawn pad (4.6 by 3.6), 0.15 in from its edge, from the tank's centre.</summary>
    public static TheoryData<float, float> EdgePoints => new()
    {
        { 2.15f, 1.65f }, { -2.15f, -1.65f }, { 2.15f, 0f }, { -2.15f, 0f }, { 0f, 1.65f }, { 0f, -1.65f }, { 2.45f, 0f }, { 0f, -1.95f }, { 2.45f, 1.95f },
    };

    [Theory]
    [MemberData(nameof(EdgePoints))]
    public void Standing_still_on_the_edge_of_the_drawn_site_pays_after_a_second(float x, float z)
    {
        var f = stage.F;
        var tank = f.Level.FishPonds!.fishPonds[0];
        var left = f.Level.SceneData.NeedMoney[0];
        var player = stage.Player;
        player.Transform.Position = tank.Transform.TransformPoint(new Vector3(x, 0f, z)) with { Y = player.Transform.Position.Y };
        f.Frames(40);
        Assert.Equal(left, f.Level.SceneData.NeedMoney[0]);

        f.Frames(60);

        Assert.True(f.Level.SceneData.NeedMoney[0] < left, $"nothing paid standing at {player.Transform.Position}, in the site {tank.isInTrigBuild}");
    }
}
