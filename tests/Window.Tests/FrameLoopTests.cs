using FishShore.Engine;

namespace FishShore.Window.Tests;

/// <summary>
/// The window steps the next frame while the one before is still being filled: what a frame shows is still
/// the world as that frame's step left it, and the run steps no frame past its limit.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FrameLoopTests
{
    private static readonly Color Marked = new(1f, 0f, 0f);
    private static readonly Color Other = new(0f, 0f, 1f);

    [WindowTheory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    public void A_frame_shows_the_world_as_its_own_step_left_it(int shown)
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var painter = camera.GameObject.AddComponent<PaintFrame>();
        painter.Frame = shown;

        WindowShot.Run(world, shot => shot.AssertNear(shot.Width / 2, shot.Height / 2, Marked, $"the picture of frame {shown}"),
            frames: 12, shown: shown);

        Assert.Equal(12, world.Time.FrameCount);
        Assert.Equal(12, painter.Updates);
    }

    /// <summary>Paints the background red in its frame, blue in every other, and counts the updates.</summary>
    private sealed class PaintFrame : Behaviour
    {
        public int Frame { get; set; }

        public int Updates { get; private set; }

        protected override void Update()
        {
            Updates++;
            GetComponent<Camera>()!.BackgroundColor = Time.FrameCount == Frame ? Marked : Other;
        }
    }
}
