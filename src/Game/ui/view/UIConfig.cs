using System.Reflection;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Maps a top-level view number to its view class: the class whose <see cref="ViewTemplateAttribute"/> names it.</summary>
public sealed class UIConfig : BaseManager<UIConfig>
{
    private readonly Dictionary<UIID, Type> views = typeof(UIConfig).Assembly.GetTypes()
        .Where(static t => !t.IsAbstract && typeof(UIViewBase).IsAssignableFrom(t))
        .Select(static t => (Type: t, Template: t.GetCustomAttribute<ViewTemplateAttribute>()))
        .Where(static v => v.Template is { Uid: not UIID.None })
        .ToDictionary(static v => v.Template!.Uid, static v => v.Type);

    /// <summary>The view class of the number, or null when the game has none.</summary>
    public Type? ViewType(UIID uid) => views.GetValueOrDefault(uid);

    /// <summary>Adds the view component that belongs to <paramref name="uid"/> to the template clone.</summary>
    public UIViewBase? GetUICtrl(UIID uid, GameObject viewObj)
    {
        if (uid == UIID.None)
        {
            Log.Error("UIID is None");
            return null;
        }
        if (ViewType(uid) is not { } type)
        {
            Log.Error("No UIID: " + (int)uid);
            return null;
        }
        return (UIViewBase)viewObj.AddComponent(type);
    }
}
