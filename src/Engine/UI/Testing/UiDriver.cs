using System.Numerics;

namespace FishShore.Engine.UI.Testing;

/// <summary>A UI driver step that could not be done: the object is missing, hidden, not interactable or covered.</summary>
public sealed class UiDriverException(string message) : Exception(message);

/// <summary>
/// Drives a headless world's UI by object path ("Canvas/Panel/Button") through the real event system: it moves
/// and presses the mouse, which stands in for touch 0, and steps frames. Before pressing it checks that the
/// object is shown, interactable and the first thing hit at its centre.
/// </summary>
public sealed class UiDriver
{
    private readonly HeadlessHost host;
    private readonly DriverInput input;

    public UiDriver(HeadlessHost host)
    {
        this.host = host;
        var services = host.World.Services;
        input = new DriverInput(services.InputSource);
        services.InputSource = input;
    }

    private World World => host.World;

    /// <summary>Press and release over the object in consecutive frames.</summary>
    public void Tap(string path)
    {
        Press(path);
        Release();
    }

    /// <summary>Press over the object and keep holding; <see cref="Release"/> lets go.</summary>
    public void Press(string path)
    {
        var at = PressPoint(path);
        input.Set(at, true);
        host.StepFrame();
    }

    /// <summary>Let go where the pointer is.</summary>
    public void Release()
    {
        input.Set(input.Position, false);
        host.StepFrame();
    }

    /// <summary>Press over the object, hold still for <paramref name="seconds"/> of game time, release.</summary>
    public void Hold(string path, double seconds)
    {
        Press(path);
        var until = World.Time.UnscaledTime + seconds;
        while (World.Time.UnscaledTime + 1e-9 < until) host.StepFrame();
        Release();
    }

    /// <summary>Press over the object, move by <paramref name="delta"/> pixels in even steps, release.</summary>
    public void Drag(string path, Vector2 delta, int steps = 10) => DragAt(PressPoint(path), delta, steps);

    /// <summary>Press and release at a screen point in consecutive frames (for things drawn in 3D, which have no path).</summary>
    public void TapAt(Vector2 point)
    {
        input.Set(point, true);
        host.StepFrame();
        Release();
    }

    /// <summary>Press at a screen point, move by <paramref name="delta"/> pixels in even steps, release.</summary>
    public void DragAt(Vector2 start, Vector2 delta, int steps = 10)
    {
        input.Set(start, true);
        host.StepFrame();
        for (var i = 1; i <= steps; i++)
        {
            input.Set(start + delta * (i / (float)steps), true);
            host.StepFrame();
        }
        Release();
    }

    /// <summary>The object's centre on screen.</summary>
    public Vector2 ScreenCenter(string path)
    {
        UiSystem.Ensure(World).Refresh();
        var rect = Locate(path).Transform as RectTransform ?? throw new UiDriverException($"'{path}' is not a UI object");
        var camera = rect.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.EventCamera;
        return RectTransformUtility.ScreenRect(rect, camera)?.Center ?? throw new UiDriverException($"'{path}' is behind the camera");
    }

    public string Text(string path)
    {
        var go = Locate(path);
        return go.GetComponent<Text>()?.Value ?? go.GetComponent<InputField>()?.Text
            ?? throw new UiDriverException($"'{path}' has no text");
    }

    /// <summary>Active, with a live graphic, not faded out by its colour, a toggle or a canvas group, under a live canvas.</summary>
    public bool IsVisible(string path)
    {
        var go = Find(path);
        if (go == null || !go.ActiveInHierarchy) return false;
        var canvas = go.GetComponentInParent<Canvas>();
        if (canvas == null || !canvas.IsActiveAndEnabled) return false;
        var alpha = 1f;
        if (go.GetComponent<Graphic>() is { } g)
        {
            if (!g.IsActiveAndEnabled) return false;
            alpha = g.Color.A * g.StateAlpha;
        }
        for (var t = go.Transform; t != null && alpha > 0f; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        return alpha > 0f;
    }

    public string? SpriteName(string path) => Graphic<Image>(path).Sprite?.Name;

    public Color Color(string path) => Graphic<Graphic>(path).Color;

    public float Fill(string path) => Graphic<Image>(path).FillAmount;

    private T Graphic<T>(string path) where T : Graphic
        => Locate(path).GetComponent<T>() ?? throw new UiDriverException($"'{path}' has no {typeof(T).Name}");

    private Vector2 PressPoint(string path)
    {
        var go = Locate(path);
        if (!IsShown(go)) throw new UiDriverException($"'{path}' is hidden");
        if (go.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable())
            throw new UiDriverException($"'{path}' is not interactable");
        var at = ScreenCenter(path);
        var hits = UiSystem.Ensure(World).Events.RaycastAll(at);
        if (hits.Count == 0) throw new UiDriverException($"nothing takes hits at the centre of '{path}' ({at.X:0.#}, {at.Y:0.#})");
        var top = hits[0].GameObject!;
        if (!top.Transform.IsChildOf(go.Transform)) throw new UiDriverException($"'{path}' is covered by '{top.Transform.Path}'");
        return at;
    }

    private static bool IsShown(GameObject go)
    {
        if (!go.ActiveInHierarchy) return false;
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group && (group.Alpha <= 0f || !group.BlocksRaycasts)) return false;
        return true;
    }

    private GameObject Locate(string path) => Find(path) ?? throw new UiDriverException($"no object at '{path}'");

    /// <summary>Finds by slash path from a root, inactive objects included.</summary>
    private GameObject? Find(string path)
    {
        var trimmed = path.Trim('/');
        var slash = trimmed.IndexOf('/');
        var rootName = slash < 0 ? trimmed : trimmed[..slash];
        foreach (var root in World.Roots)
        {
            if (root.Name != rootName || root.IsDestroyPending) continue;
            var found = slash < 0 ? root.Transform : root.Transform.Find(trimmed[(slash + 1)..]);
            if (found != null && !found.IsDestroyPending) return found.GameObject;
        }
        return null;
    }

    /// <summary>Plays the driver's mouse over whatever input the world had.</summary>
    private sealed class DriverInput(IInputSource? inner) : IInputSource
    {
        private bool down;

        public Vector2 Position { get; private set; }

        public void Set(Vector2 position, bool pressed)
        {
            Position = position;
            down = pressed;
        }

        public void Poll(InputState state, GameTime time)
        {
            inner?.Poll(state, time);
            state.MousePosition = Position;
            state.SetMouseButton(0, down);
        }
    }
}
