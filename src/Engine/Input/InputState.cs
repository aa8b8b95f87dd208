using System.Numerics;
using System.Text;

namespace FishShore.Engine;

/// <summary>
/// Keys, mouse and touches for the current frame. Sources set held state; the state works out what went
/// down and up this frame. The mouse's left button stands in for a touch when no real touches come in.
/// </summary>
public sealed class InputState
{
    private const int Buttons = 3;
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> heldBefore = new();
    private readonly bool[] mouseHeld = new bool[Buttons];
    private readonly bool[] mouseHeldBefore = new bool[Buttons];
    private readonly List<Touch> touches = new();
    private readonly List<Touch> realTouches = new();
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
        heldBefore.Clear();
        heldBefore.UnionWith(held);
        Array.Copy(mouseHeld, mouseHeldBefore, Buttons);
        mousePositionBefore = MousePosition;
        Scroll = Vector2.Zero;
        typed.Clear();
        realTouches.Clear();
    }

    internal void EndPoll()
    {
        MouseDelta = MousePosition - mousePositionBefore;
        touches.Clear();
        if (realTouches.Count > 0)
        {
            touches.AddRange(realTouches);
            return;
        }
        if (!SimulateTouchWithMouse) return;
        if (GetMouseButtonDown(0)) touches.Add(new Touch(0, MousePosition, Vector2.Zero, TouchPhase.Began));
        else if (GetMouseButtonUp(0)) touches.Add(new Touch(0, MousePosition, MouseDelta, TouchPhase.Ended));
        else if (GetMouseButton(0))
            touches.Add(new Touch(0, MousePosition, MouseDelta, MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
    }

    public void SetKey(Key key, bool down)
    {
        if (down) held.Add(key);
        else held.Remove(key);
    }

    public void SetMouseButton(int button, bool down)
    {
        if (button >= 0 && button < Buttons) mouseHeld[button] = down;
    }

    public void AddTouch(Touch touch) => realTouches.Add(touch);

    public void AddTypedText(string text) => typed.Append(text);

    public bool GetKey(Key key) => held.Contains(key);

    public bool GetKeyDown(Key key) => held.Contains(key) && !heldBefore.Contains(key);

    public bool GetKeyUp(Key key) => !held.Contains(key) && heldBefore.Contains(key);

    public bool AnyKey => held.Count > 0 || mouseHeld.Any(static b => b);

    public bool GetMouseButton(int button) => button is >= 0 and < Buttons && mouseHeld[button];

    public bool GetMouseButtonDown(int button) => GetMouseButton(button) && !mouseHeldBefore[button];

    public bool GetMouseButtonUp(int button) => button is >= 0 and < Buttons && !mouseHeld[button] && mouseHeldBefore[button];
}
