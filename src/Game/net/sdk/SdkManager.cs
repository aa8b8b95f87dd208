namespace FishShore.Game;

/// <summary>Holds the SDK's login result for the login panel; nothing in the game's flow fills it.</summary>
public sealed class SdkManager : BaseManagerBehaviour<SdkManager>
{
    public U8LoginResult sdkresult = new();

    public override void InitData()
    {
    }
}
