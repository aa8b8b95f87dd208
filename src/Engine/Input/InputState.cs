using System.Numerics;
using System.Text;

namespace FishShore.Engine;

/// <summary>
/// Keys, mouse and touches for the current frame. Sources set held state; the state works out what went
/// down and up this frame, and keeps both when something goes down and up again within one frame. Fingers
/// are held state too (<see cref="SetTouch"/>). The mouse's left button stands in for a touch when no real
/// touches come in.
/// </summary>
public sealed partial class InputState
{
    private const int Buttons = 3;
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly bool[] mouseHeld = new bool[Buttons];
    private readonly bool[] mousePressed = new bool[Buttons];
    private readonly bool[] mouseReleased = new bool[Buttons];
    private readonly List<Touch> touches = new();
    private readonly List<Touch> realTouches = new();
    private Vector2 mousePressedAt;
    private bool mouseReleasedFirst;
    private readonly StringBuilder typed = new();
    private Vector2 mousePositionBefore;

    public Vector2 MousePosition { get; set; }

    public Vector2 MouseDelta { get; private set; }

    public Vector2 Scroll { get; set; }

    /// <summary>Characters typed this frame, for text fields.</summary>
    public string TypedText => typed.ToString();

    public IReadOnlyList<Touch> Touches => touches;

    public bool SimulateTouchWithMouse { get; set; } = true;

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(mousePressed);
        Array.Clear(mouseReleased);
        BeginFingers();
        mousePositionBefore = MousePosition;
        Scroll = Vector2.Zero;
        typed.Clear();
        realTouches.Clear();
    }

    internal void EndPoll()
    {
        MouseDelta = MousePosition - mousePositionBefore;
        touches.Clear();
        touches.AddRange(realTouches);
        EndFingers(touches);
        if (touches.Count > 0 || !SimulateTouchWithMouse) return;
        AddPhases(touches, 0, mousePressed[0], mouseReleased[0], mouseReleasedFirst, mouseHeld[0], mousePressedAt, MousePosition, MouseDelta);
    }

    /// <summary>
    /// The touches of one finger this frame: a press and a release in one frame give both, in the order they
    /// came; otherwise the phase the held state shows.
    /// </summary>
    private static void AddPhases(List<Touch> into, int id, bool down, bool up, bool upFirst, bool held, Vector2 downAt, Vector2 at, Vector2 delta)
    {
        if (down && up)
        {
            if (upFirst) into.Add(new Touch(id, at, delta, TouchPhase.Ended));
            into.Add(new Touch(id, downAt, Vector2.Zero, TouchPhase.Began));
            if (!upFirst) into.Add(new Touch(id, at, at - downAt, TouchPhase.Ended));
        }
        else if (down) into.Add(new Touch(id, at, Vector2.Zero, TouchPhase.Began));
        else if (up) into.Add(new Touch(id, at, delta, TouchPhase.Ended));
        else if (held) into.Add(new Touch(id, at, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
    }

    public void SetKey(Key key, bool down)
    {
        if (down && held.Add(key)) pressed.Add(key);
        else if (!down && held.Remove(key)) released.Add(key);
    }

    public void SetMouseButton(int button, bool down)
    {
        if (button < 0 || button >= Buttons || mouseHeld[button] == down) return;
        mouseHeld[button] = down;
        if (down)
        {
            mousePressed[button] = true;
            if (button == 0) (mousePressedAt, mouseReleasedFirst) = (MousePosition, mouseReleased[0]);
        }
        else
        {
            mouseReleased[button] = true;
        }
    }

    public void AddTouch(Touch touch) => realTouches.Add(touch);

    public void AddTypedText(string text) => typed.Append(text);

    public bool GetKey(Key key) => held.Contains(key);

    /// <summary>Went down this frame (also when it came up again within the frame).</summary>
    public bool GetKeyDown(Key key) => pressed.Contains(key);

    /// <summary>Came up this frame (also when it went down within the frame).</summary>
    public bool GetKeyUp(Key key) => released.Contains(key);

    public bool AnyKey => held.Count > 0 || mouseHeld[0] || mouseHeld[1] || mouseHeld[2];

    public bool GetMouseButton(int button) => button is >= 0 and < Buttons && mouseHeld[button];

    public bool GetMouseButtonDown(int button) => button is >= 0 and < Buttons && mousePressed[button];

    public bool GetMouseButtonUp(int button) => button is >= 0 and < Buttons && mouseReleased[button];
}
