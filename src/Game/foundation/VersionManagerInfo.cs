namespace FishShore.Game;

/// <summary>The parsed version file; the server paths in their review and normal variants.</summary>
public sealed class VersionManagerInfo
{
    public string Exa_NoticePath = "";
    public string Now_NoticePath = "";
    public string Exa_ServerPath = "";
    public string Now_ServerPath = "";
    public string Exa_HotPath = "";
    public string Now_HotPath = "";
    public string Exa_FilelistPath = "";
    public string Now_FilelistPath = "";
}
