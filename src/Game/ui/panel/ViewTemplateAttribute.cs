namespace FishShore.Game;

/// <summary>
/// Where a view class's template lives: a top-level view's bundle "ui/view/view_" + its name, or for a sub-panel
/// a bundle and the path of the panel's root inside it. The view manager and the content check read it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ViewTemplateAttribute : Attribute
{
    public const string ViewFolder = "ui/view/view_";

    /// <summary>The top-level view <paramref name="uid"/>, whose whole template is the view.</summary>
    public ViewTemplateAttribute(UIID uid)
    {
        Uid = uid;
        Bundle = ViewFolder + uid;
        Root = "";
    }

    /// <summary>A sub-panel rooted at <paramref name="root"/> (a slash path) inside the template of <paramref name="bundle"/>.</summary>
    public ViewTemplateAttribute(string bundle, string root)
    {
        Bundle = bundle;
        Root = root;
    }

    public UIID Uid { get; }

    public string Bundle { get; }

    public string Root { get; }
}
