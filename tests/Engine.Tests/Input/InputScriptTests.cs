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
        Assert.Equal(["--0", "L-0", "L-0", "--0", "-B10", "-B10", "-B30", "-B30", "--30", "--30"], seen);
    }

    [Fact]
    public void TapsAUiObjectByItsPath()
    {
        var ui = new UiFixture();
        var button = ui.Box("Buy", new Vector2(120, -80), new Vector2(100, 40)).AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.World.Services.InputSource = InputScript.Parse(["0.1 tap Canvas/Buy", "0.5 drag 10 10 60 10 0.2"]);
        ui.Step(60);
        Assert.Equal(1, clicks);
    }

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
    public void RejectsMalformedLines(string line, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse([line]));
        Assert.StartsWith(message, e.Message);
    }
}
