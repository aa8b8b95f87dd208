using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Small operations shared by world objects and panels; holds no state.</summary>
public sealed partial class Util : BaseManager<Util>
{
    private const string LargeImageFolder = "ui/largeimage/";
    private static readonly Color ProYellow = new(1f, 235f / 255f, 4f / 255f);

    /// <summary>Whether the word filter finds a filtered word in the text.</summary>
    public static bool isContainsFilterword(string s) => TrieFilter.Instance.FindOne(s).Length > 0;

    /// <summary>Detaches and destroys every child.</summary>
    public void ClearChild(Transform trans) => trans.DestroyChildren();

    public GameObject? GetChildObj(Transform tparent, int index)
        => index >= 0 && index < tparent.ChildCount ? tparent.GetChild(index).GameObject : null;

    public void ShowObj(GameObject? obj, bool active)
    {
        if (obj != null && obj.ActiveSelf != active) obj.SetActive(active);
    }

    /// <summary>Red through yellow (at 0.5) to green as <paramref name="v"/> goes from 0 to 1.</summary>
    public Color getProColor(float v)
    {
        var f = Math.Clamp(v, 0f, 1f);
        return f < 0.5f ? Color.Lerp(Color.Red, ProYellow, f * 2f) : Color.Lerp(ProYellow, Color.Green, (f - 0.5f) * 2f);
    }

    /// <summary>The colour of a hex text such as "#FF8800" ("#" optional); white when the text is no colour.</summary>
    public Color StrToColor(string str)
    {
        Color.TryParseHex(str.StartsWith('#') ? str : "#" + str, out var color);
        return color;
    }

    /// <summary>Seconds as "hh:mm:ss"; from one day on, the days and the lang text 2249 come first.</summary>
    public string TimeToS(long tnum)
    {
        if (tnum <= 0) return "00:00:00";
        var clock = Two(tnum / 3600 % 24) + ":" + Two(tnum / 60 % 60) + ":" + Two(tnum % 60);
        if (tnum < 86400) return clock;
        return (tnum / 86400).ToString(CultureInfo.InvariantCulture) + FoundationServices.Lang(2249) + clock;
    }

    public int GetPlantTimeIndex(int step) => step switch
    {
        6 or 7 => 2,
        8 => 3,
        _ => step - 3,
    };

    /// <summary>The main camera's world point under a screen point, at the depth of <paramref name="targetPos"/> along its view.</summary>
    public Vector3 MyScreenPointToWorldPoint(Vector3 mousePos, Vector3 targetPos)
    {
        var camera = GameConst.MCam ?? throw new InvalidOperationException("no main camera");
        var forward = camera.Transform.Forward;
        var depth = forward.LengthSquared() < float.Epsilon
            ? 0f
            : MathF.Abs(Vector3.Dot(targetPos - camera.Transform.Position, Vector3.Normalize(forward)));
        return CTUtils.Screen2World(new Vector3(mousePos.X, mousePos.Y, depth), camera);
    }

    /// <summary>Runs the action once after <paramref name="time"/> seconds of game time.</summary>
    public void WaitInvoke(float time, Action? func)
        => FoundationServices.Require(FoundationServices.Assets, "the resource facade").WaitInvoke(time, func);

    /// <summary>Opens the OK dialog with the text and its OK and cancel actions.</summary>
    public void CreateOKPop(string txt, Action? okfunc, Action? cancelfunc = null)
        => FoundationServices.Require(FoundationServices.OkDialog, "the OK dialog").Open(txt, okfunc, cancelfunc);

    /// <summary>The sprite of that name in the general UI atlas, or null.</summary>
    public Sprite? GetSprite(string spritename) => FoundationServices.GeneralAtlas()?.GetSprite(spritename);

    /// <summary>Loads the large sprite "ui/largeimage/" + name and hands it to the callback.</summary>
    public void LoadLargeSprite(string spritename, Action<Sprite?>? callback)
        => FoundationServices.Require(FoundationServices.Assets, "the resource facade")
            .Load(LargeImageFolder + spritename, typeof(Sprite), asset => callback?.Invoke(asset as Sprite));

    /// <summary>Plays a full-screen movie on phones; the desktop build has no movie player.</summary>
    public void OpenMovie(string movieName)
    {
    }

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}
