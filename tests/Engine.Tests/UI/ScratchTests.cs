/*
 * Builds one text object, steps the world a single frame, then prints the vertices of its mesh and
 * the cells of its glyph atlas; nothing is asserted, so the test fails only when something throws.
 */
using System.Numerics;
using FishShore.Engine.UI;
using Xunit.Abstractions;

namespace FishShore.Engine.Tests.UI;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        var world = new World();
        var canvas = UiObjects.Create<Canvas>("C");
        var text = UiObjects.Create<Text>("T", canvas.Transform);
        text.RectTransform.SizeDelta = new Vector2(300, 60);
        text.Value = "Crate";
        text.FontSize = 30;
        world.Step(0.016);
        var mesh = text.Mesh;
        foreach (var v in mesh.Vertices) output.WriteLine($"{v.Position} {v.Uv0}");
        foreach (var c in ((GlyphAtlas)text.MainTexture!).Cells) output.WriteLine(c.ToString());
    }
}
