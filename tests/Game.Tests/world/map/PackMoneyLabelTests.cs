/*
 * Checks that the money bag's label takes the camera's rotation plus a roll set by its horizontal
 * place on the screen. The theory shows the bag, stops the scripts that move the camera, shifts
 * the camera sideways and works out the expected rotation separately.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>The money bag's label on stage 1 as the camera moves past it.</summary>
public sealed class PackMoneyLabelTests : IDisposable
{
    private readonly MapFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(-12f)]
    [InlineData(0f)]
    [InlineData(12f)]
    public void The_label_faces_the_camera_and_leans_away_from_the_screen_centre(float cameraShift)
    {
        f.Level.SceneData.TimePackMoney = 0;
        f.Level.CheckpackMoney();
        var label = f.Level.packMoneyUI!;
        Assert.True(label.ActiveInHierarchy);
        var cam = GameConst.MCam!;
        // The camera holds still where the test puts it.
        foreach (var follow in f.Ui.World.FindObjectsOfType<CamFollowBack>()) follow.Enabled = false;
        var bag = f.Level.packmoney!.Transform.Position;
        GameConst.tCamera!.Position = bag + new Vector3(cameraShift, 14f, -16f);
        f.Frames(2);

        var half = Screen.Width / 2;
        var x = cam.WorldToScreenPoint(label.Transform.Position).X;
        // With a half width of 640, a label at x 960 rolls (960 - 640) * -15 / 640 = -7.5 degrees,
        // and one at the centre 0.
        var roll = (x - half) * -15f / half;
        var expected = cam.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, so only the size of the dot product
        // counts.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, label.Transform.Rotation)) > 0.99999f, $"the label at x {x} is turned {label.Transform.Rotation}, not {expected}");
        if (cameraShift != 0f) Assert.True(MathF.Abs(roll) > 3f, $"the label at x {x} hardly leans");
        Assert.InRange(roll, -15.5f, 15.5f);
    }
}
