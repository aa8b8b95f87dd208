using System.Globalization;
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine;

/// <summary>
/// Reads a scripted input file: one event a line, "TIME WHAT ARGS", TIME in seconds from the start, "#" starts a
/// comment. Points are screen pixels from the bottom left, or a UI object's path (its centre when the event runs).
///   1.5 key Left down | 2 key Left up
///   3 press 640 360 | 3.2 release 640 360 | 3.1 move 700 360
///   4 tap 640 360 | 4 tap Canvas/Main/Button      (pressed, released 0.05 s later)
///   5 drag 100 100 300 100 0.5                     (pressed, moved over 0.5 s in ten steps, released)
///   6 touch 1 down 400 300 | 6.2 touch 1 move 420 300 | 6.5 touch 1 up 420 300   (finger 1; fingers are separate from the mouse)
/// </summary>
public static class InputScript
{
    public const double TapSeconds = 0.05;
    private const int DragSteps = 10;
    private const double MaxPixel = 100_000;

    public static ScriptedInput Load(string path) => Parse(File.ReadAllLines(path));

    /// <summary>Parses the lines; a malformed line throws a FormatException naming its number.</summary>
    public static ScriptedInput Parse(IEnumerable<string> lines)
    {
        var script = new ScriptedInput();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var hash = raw.IndexOf('#');
            var words = (hash < 0 ? raw : raw[..hash]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            try
            {
                Add(script, Number(words[0]), words[1..]);
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
            {
                throw new FormatException($"input line {number}: {e.Message} in '{raw.Trim()}'");
            }
        }
        return script;
    }

    private static void Add(ScriptedInput script, double at, string[] w)
    {
        if (w.Length == 0) throw new FormatException("missing event");
        switch (w[0])
        {
            case "key" when w.Length == 3:
                var key = KeyNamed(w[1]);
                var down = w[2] switch { "down" => true, "up" => false, _ => throw new FormatException("key takes down or up") };
                script.At(at, s => s.SetKey(key, down));
                break;
            case "press":
                var pressAt = Point(w[1..]);
                script.At(at, s => { s.MousePosition = pressAt(); s.SetMouseButton(0, true); });
                break;
            case "release":
                var releaseAt = Point(w[1..]);
                script.At(at, s => { s.MousePosition = releaseAt(); s.SetMouseButton(0, false); });
                break;
            case "move":
                var moveTo = Point(w[1..]);
                script.At(at, s => s.MousePosition = moveTo());
                break;
            case "tap":
                var tapAt = Point(w[1..]);
                var spot = Vector2.Zero;
                script.At(at, s => { spot = tapAt(); s.MousePosition = spot; s.SetMouseButton(0, true); });
                script.At(at + TapSeconds, s => { s.MousePosition = spot; s.SetMouseButton(0, false); });
                break;
            case "touch" when w.Length >= 4:
                var finger = int.TryParse(w[1], NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id <= 1000
                    ? id : throw new FormatException("touch takes a finger number from 0 to 1000");
                var fingerAt = Point(w[3..]);
                Action<InputState> touch = w[2] switch
                {
                    "down" => s => s.SetTouch(finger, fingerAt(), true),
                    "move" => s => s.SetTouch(finger, fingerAt(), s.IsTouching(finger)),
                    "up" => s => s.SetTouch(finger, fingerAt(), false),
                    _ => throw new FormatException("touch takes down, move or up"),
                };
                script.At(at, touch);
                break;
            case "drag" when w.Length == 6:
                var from = new Vector2(Pixel(w[1]), Pixel(w[2]));
                var to = new Vector2(Pixel(w[3]), Pixel(w[4]));
                var length = Number(w[5]);
                script.MouseDown(at, from);
                for (var i = 1; i <= DragSteps; i++) script.MouseMove(at + length * i / DragSteps, Vector2.Lerp(from, to, i / (float)DragSteps));
                script.MouseUp(at + length + TapSeconds, to);
                break;
            default:
                throw new FormatException($"unknown event '{string.Join(' ', w)}'");
        }
    }

    /// <summary>"X Y" in pixels, or one UI path resolved when the event runs.</summary>
    private static Func<Vector2> Point(string[] w)
    {
        if (w.Length == 2 && double.TryParse(w[0], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        {
            var p = new Vector2(Pixel(w[0]), Pixel(w[1]));
            return () => p;
        }
        if (w.Length != 1) throw new FormatException("expected X Y or a UI path");
        var path = w[0];
        return () => UiCentre(path);
    }

    private static Vector2 UiCentre(string path)
    {
        var world = World.Current;
        UiSystem.Ensure(world).Refresh();
        if (world.Find(path)?.Transform is not RectTransform rect)
        {
            Log.Warning($"input script: no UI object '{path}'");
            return world.Input.MousePosition;
        }
        var camera = rect.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.EventCamera;
        return RectTransformUtility.ScreenRect(rect, camera)?.Center ?? world.Input.MousePosition;
    }

    /// <summary>A key by its name; numbers, which the enum parser would take as any value, are not names.</summary>
    private static Key KeyNamed(string name)
        => !name.All(char.IsAsciiDigit) && !name.StartsWith('-') && Enum.TryParse<Key>(name, ignoreCase: true, out var k) && k != Key.None && Enum.IsDefined(k)
            ? k
            : throw new FormatException($"unknown key '{name}'");

    /// <summary>A screen coordinate: a number of zero or more that a window could have.</summary>
    private static float Pixel(string text)
    {
        var v = Number(text);
        return v <= MaxPixel ? (float)v : throw new FormatException($"'{text}' is off any screen");
    }

    private static double Number(string text)
        => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) && v >= 0
            ? v
            : throw new FormatException($"'{text}' is not a number of zero or more");
}
