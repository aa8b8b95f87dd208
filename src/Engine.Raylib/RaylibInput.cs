/*
 * Copies the current keyboard, mouse, typed text and touch state from raylib into an InputState on
 * each Poll. Keys go through a fixed table of engine and raylib key pairs. Touches need memory
 * between polls: the fingers of the previous poll are compared with the present ones, so that a
 * finger that has vanished is reported as lifted.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>Reads the window's keyboard and mouse into the engine's input state.</summary>
internal sealed class RaylibInput : IInputSource
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeyMap();
    private readonly List<int> down = new();
    /// <summary>
    /// Fingers fed by the previous poll with their positions, since a lifted finger no longer has
    /// one to ask for.
    /// </summary>
    private readonly List<(int Id, System.Numerics.Vector2 At)> last = new();

    public void Poll(InputState state, GameTime time)
    {
        foreach (var (key, raylibKey) in Keys) state.SetKey(key, IsKeyDown(raylibKey));
        state.MousePosition = Space.FromRaylibScreen(GetMousePosition(), GetScreenHeight());
        state.SetMouseButton(0, IsMouseButtonDown(MouseButton.Left));
        state.SetMouseButton(1, IsMouseButtonDown(MouseButton.Right));
        state.SetMouseButton(2, IsMouseButtonDown(MouseButton.Middle));
        state.Scroll = GetMouseWheelMoveV();
        // Each call takes one code point off raylib's queue and 0 means it is empty; a code point
        // above U+FFFF becomes a string of two chars.
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed()) state.AddTypedText(char.ConvertFromUtf32(c));
        PollTouches(state);
    }

    /// <summary>
    /// Feeds the window's touch points as fingers, and lifts the ones that are gone. Points that are only the
    /// pressed mouse (raylib reports mouse buttons as touches at the mouse) are left to the mouse.
    /// </summary>
    private void PollTouches(InputState state)
    {
        var height = GetScreenHeight();
        var count = GetTouchPointCount();
        down.Clear();
        // Stays true only while a button is held and each touch lies within half a pixel of the
        // mouse. A second finger 200 pixels away makes it false, and then both points are fed as
        // touches.
        var mouseOnly = IsMouseButtonDown(MouseButton.Left) || IsMouseButtonDown(MouseButton.Right) || IsMouseButtonDown(MouseButton.Middle);
        for (var i = 0; i < count && mouseOnly; i++)
            mouseOnly = System.Numerics.Vector2.Distance(GetTouchPosition(i), GetMousePosition()) < 0.5f;
        for (var i = 0; i < count && !mouseOnly; i++)
        {
            var id = GetTouchPointId(i);
            var at = Space.FromRaylibScreen(GetTouchPosition(i), height);
            state.SetTouch(id, at, true);
            down.Add(id);
        }
        // When the points count as the mouse only, down is empty, so the fingers still remembered
        // are lifted here too.
        foreach (var (id, at) in last)
            if (!down.Contains(id)) state.SetTouch(id, at, false);
        last.Clear();
        for (var i = 0; i < count && !mouseOnly; i++) last.Add((GetTouchPointId(i), Space.FromRaylibScreen(GetTouchPosition(i), height)));
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        // Relies on both enums numbering these keys consecutively: i = 2 pairs Key.A + 2 with
        // KeyboardKey.C. The digit and function key loops need the same.
        for (var i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) map.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        map.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Delete, KeyboardKey.Delete),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
        ]);
        return map.ToArray();
    }
}
