using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>Binding helpers of the start-up windows: children by path, fading groups, click actions.</summary>
internal static class StartupUi
{
    /// <summary>The child at <paramref name="path"/>; a missing one is an error of the scene content.</summary>
    public static GameObject Child(Component owner, string path)
        => owner.Transform.Find(path)?.GameObject
            ?? throw new InvalidOperationException("start-up window " + owner.Name + " has no child " + path);

    public static T Child<T>(Component owner, string path) where T : class
        => Child(owner, path).GetComponent<T>()
            ?? throw new InvalidOperationException("start-up window " + owner.Name + ": " + path + " has no " + typeof(T).Name);

    public static CanvasGroup Group(Component owner) => owner.GetComponent<CanvasGroup>() ?? owner.AddComponent<CanvasGroup>();

    /// <summary>Alpha 1 or 0 and pointer blocking on or off.</summary>
    public static void Fade(CanvasGroup group, bool show)
    {
        group.Alpha = show ? 1f : 0f;
        group.BlocksRaycasts = show;
    }

    /// <summary>Runs the action when the object's UI button is clicked.</summary>
    public static void OnClick(GameObject button, Action action)
        => (button.GetComponent<Button>() ?? button.AddComponent<Button>()).OnClick.AddListener(action);

    /// <summary>The game's button on the object, added when the scene left it out.</summary>
    public static sbutton Game(GameObject button) => button.GetComponent<sbutton>() ?? button.AddComponent<sbutton>();

    /// <summary>Runs the action when the object's game button is clicked.</summary>
    public static void OnTap(GameObject button, Action action) => Game(button).AddClickEvent(_ => action());
}
