/*
 * Gives game code static access to input by forwarding each call to the input state of
 * World.Current. It holds no state of its own, so answers follow whichever world is current.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>The current world's input.</summary>
public static class Input
{
    /// <summary>
    /// Looked up anew on each use; throws InvalidOperationException when no world is current.
    /// </summary>
    private static InputState State => World.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
    public static bool AnyKey => State.AnyKey;
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
    public static Vector2 MousePosition => State.MousePosition;
    public static Vector2 MouseScrollDelta => State.Scroll;
    public static int TouchCount => State.Touches.Count;
    /// <summary>
    /// The index is a position in Touches, from 0 to TouchCount - 1.
    /// </summary>
    public static Touch GetTouch(int index) => State.Touches[index];
    public static IReadOnlyList<Touch> Touches => State.Touches;
    public static string InputString => State.TypedText;
}
