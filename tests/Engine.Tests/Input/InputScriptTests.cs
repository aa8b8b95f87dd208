/*
 * Plays written input scripts through a world and checks what the game sees of them in each frame.
 * A script is parsed into the world's InputSource, a headless host steps the frames, and the tests
 * read keys, mouse and touches from world.Input or count button clicks. An event shows in the
 * first frame whose end time has reached it, so the frame length decides which events arrive
 * together. Malformed lines are refused while parsing, before a frame is played.
 */
using System.Numerics;
using FishShore.Engine.Tests.UI;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.Input;

public class InputScriptTests
{
    [Fact]
    public void PlaysKeysAndPointerEventsAtTheirTimes()
    {
        var world = new World();
        var host = new HeadlessHost(world, 0.1) { RecordDraws = false };
        world.Services.InputSource = InputScript.Parse(
        [
            "# walk left, then press and drag",
            "0.2 key Left down",
            "0.4 key left up   # keys ignore case",
            "0.5 press 10 20",
            "0.7 move 30 20",
            "0.9 release 30 25",
        ]);
        var seen = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            host.StepFrame();
            var s = world.Input;
            seen.Add($"{(s.GetKey(Key.Left) ? "L" : "-")}{(s.GetMouseButton(0) ? "B" : "-")}{s.MousePosition.X}");
        }
        // Entry i is read at 0.1 * (i + 1) seconds: the key pressed at 0.2 shows in the second
        // entry and is gone in the fourth, at 0.4. The pointer keeps its last place after the
        // release.
        Assert.Equal(["--0", "L-0", "L-0", "--0", "-B10", "-B10", "-B30", "-B30", "--30", "--30"], seen);
    }

    [Fact]
    public void TapsAUiObjectByItsPath()
    {
        var ui = new UiFixture();
        var button = ui.Box("Buy", new Vector2(120, -80), new Vector2(100, 40)).AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The drag runs from (10,10) to (60,10) over 0.2 s and must not add a second click.
        ui.World.Services.InputSource = InputScript.Parse(["0.1 tap Canvas/Buy", "0.5 drag 10 10 60 10 0.2"]);
        ui.Step(60);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Messages count lines from 1. 1e400 is too large even for a double and is refused like
    /// Infinity, while 1e300 is finite but far too large for a coordinate. Bare numbers are refused
    /// as key names, though .NET's own enum parsing would accept them.
    /// </summary>
    [Theory]
    [InlineData("abc tap 1 2", "input line 1: 'abc' is not a number")]
    [InlineData("-1 tap 1 2", "input line 1: '-1' is not a number")]
    [InlineData("1 jump", "input line 1: unknown event 'jump'")]
    [InlineData("1 key Hyper down", "input line 1: unknown key 'Hyper'")]
    [InlineData("1 key Left sideways", "input line 1: key takes down or up")]
    [InlineData("1 tap 1 2 3", "input line 1: expected X Y or a UI path")]
    [InlineData("1 drag 1 2 3", "input line 1: unknown event 'drag 1 2 3'")]
    [InlineData("1", "input line 1: missing event")]
    [InlineData("1 tap NaN 2", "input line 1: 'NaN' is not a number")]
    [InlineData("1 press 1e400 2", "input line 1: '1e400' is not a number")]
    [InlineData("1 move 1e300 2", "input line 1: '1e300' is off any screen")]
    [InlineData("1 drag 1 2 3 Infinity 0.5", "input line 1: 'Infinity' is not a number")]
    [InlineData("1 key 5 down", "input line 1: unknown key '5'")]
    [InlineData("1 key -3 down", "input line 1: unknown key '-3'")]
    [InlineData("1 touch x down 1 2", "input line 1: touch takes a finger number")]
    [InlineData("1 touch -1 down 1 2", "input line 1: touch takes a finger number")]
    [InlineData("1 touch 1 hover 1 2", "input line 1: touch takes down, move or up")]
    [InlineData("1 touch 1 down", "input line 1: unknown event 'touch 1 down'")]
    public void RejectsMalformedLines(string line, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse([line]));
        // Compares only the start, so the message may go on after the expected text.
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void Two_fingers_play_as_touches_with_their_own_ids_and_phases()
    {
        var world = new World();
        var host = new HeadlessHost(world, 0.1) { RecordDraws = false };
        world.Services.InputSource = InputScript.Parse(
        [
            "0.1 touch 0 down 100 100",
            "0.2 touch 1 down 300 100",
            "0.3 touch 0 move 80 100",
            "0.3 touch 1 move 330 100",
            "0.5 touch 1 up 330 100",
            "0.6 touch 0 up 80 100",
        ]);
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            host.StepFrame();
            // Writes each touch as finger number, first letter of its phase, then x: 0M80 is
            // finger 0 moved to 80.
            seen.Add(string.Join(" ", world.Input.Touches.Select(static t => $"{t.FingerId}{t.Phase.ToString()[0]}{t.Position.X}")));
        }
        // A finger without an event in a frame is still listed, as S. A lifted one is listed once
        // more, as E, and then drops out: finger 1 ends at 0.5 and is missing at 0.6.
        Assert.Equal(["0B100", "0S100 1B300", "0M80 1M330", "0S80 1S330", "0S80 1E330", "0E80"], seen);
    }

    public static TheoryData<string[], string> OneFrameCases => new()
    {
        // Frames are 0.1 s long: each pair below lands within one frame.
        { ["0.31 press 10 10", "0.35 release 12 10"], "B10 E12" },
        { ["0.31 tap 10 10"], "B10 E10" },
        { ["0.31 touch 2 down 5 5", "0.33 touch 2 up 6 5"], "B5 E6" },
    };

    [Theory]
    [MemberData(nameof(OneFrameCases))]
    public void A_press_and_release_inside_one_frame_both_arrive(string[] lines, string touches)
    {
        var world = new World();
        var host = new HeadlessHost(world, 0.1) { RecordDraws = false };
        world.Services.InputSource = InputScript.Parse(lines);
        // Three frames reach 0.3 s, just short of the events; the next one covers 0.3 to 0.4 and
        // takes in both.
        host.StepFrames(3);
        // Pointer events count as touches too, but a scripted touch does not press the mouse
        // button, so its row expects no mouse edges.
        var mouseLines = lines[0].Contains("touch") ? "" : "down up";

        host.StepFrame();

        Assert.Equal(touches, string.Join(" ", world.Input.Touches.Select(static t => $"{t.Phase.ToString()[0]}{t.Position.X}")));
        var mouse = $"{(world.Input.GetMouseButtonDown(0) ? "down" : "")} {(world.Input.GetMouseButtonUp(0) ? "up" : "")}".Trim();
        Assert.Equal(mouseLines, mouse);
        host.StepFrame();
        // Both the start and the end were reported in the frame before, so nothing may linger into
        // this one.
        Assert.Empty(world.Input.Touches);
    }

    [Fact]
    public void A_button_tapped_within_one_long_frame_is_clicked()
    {
        var ui = new UiFixture();
        var button = ui.Box("Buy", Vector2.Zero, new Vector2(100, 40)).AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.World.Services.InputSource = InputScript.Parse(["0.1 tap Canvas/Buy"]);
        // With frames of 0.25 s, the whole tap at 0.1 falls into the first one, so the button sees
        // press and release together and must still click exactly once.
        var host = new HeadlessHost(ui.World, 0.25) { RecordDraws = false };
        host.StepFrames(3);
        Assert.Equal(1, clicks);
    }
}
