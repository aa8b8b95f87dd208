namespace FishShore.Game;

public sealed partial class PlatCallback
{
    /// <summary>
    /// Runs the entry point of that name with the text, as the platform's message channel does; false when the
    /// receiver has no such entry point.
    /// </summary>
    public bool Deliver(string method, string text)
    {
        Action<string>? entry = method switch
        {
            nameof(OnInit) => OnInit,
            nameof(InitGameStatic) => InitGameStatic,
            nameof(ReadStateBack) => ReadStateBack,
            nameof(OnLogin) => OnLogin,
            nameof(OnLogout) => OnLogout,
            nameof(OnPaySuc) => OnPaySuc,
            nameof(getCountryCodeOrChannelCallBack) => getCountryCodeOrChannelCallBack,
            nameof(sdkShowAdCallBack) => sdkShowAdCallBack,
            nameof(OnFbBind) => OnFbBind,
            nameof(OnFbUnBind) => OnFbUnBind,
            nameof(OnFbShift) => OnFbShift,
            nameof(OnFbShare) => OnFbShare,
            nameof(OnFbInvite) => OnFbInvite,
            nameof(OnWebTimeBack) => OnWebTimeBack,
            _ => null,
        };
        if (entry == null) return false;
        entry(text);
        return true;
    }
}
